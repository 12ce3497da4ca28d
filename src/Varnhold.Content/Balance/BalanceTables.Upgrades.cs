using Varnhold.Characters;
using Varnhold.Data;

namespace Varnhold.Content.Balance;

internal sealed partial class BalanceTables
{
    private static readonly StatType[] s_labStats = [StatType.IncomeSpeed, StatType.IncomeCapacity];

    private static (UpgradeRow[], UpgradeRow[], UpgradeBuyInfo) ReadUpgrades(string text)
    {
        var root = BalanceNode.Root(UpgradesFile, text, "upgrades", "lab", "labLevelUp");
        var seen = new HashSet<StatType>();

        UpgradeRow[] hero = [.. root.Objects("upgrades", "stat", "maxLevel", "prices")
            .Select(row => ReadRow(row, seen, isLab: false, "dna", "ore", "artifacts"))];
        UpgradeRow[] lab = [.. root.Objects("lab", "stat", "maxLevel", "prices").Select(row => ReadRow(row, seen, isLab: true, "dna"))];

        foreach (var stat in Enum.GetValues<StatType>().Where(stat => !seen.Contains(stat)))
            throw root.Fail(s_labStats.Contains(stat) ? "lab" : "upgrades", $"has no row for {stat}");

        var levelUp = root.Object("labLevelUp", "maxLevel", "prices");
        return (hero, lab, new UpgradeBuyInfo { Prices = ReadPrices(levelUp, "ore") });
    }

    private static UpgradeRow ReadRow(BalanceNode row, HashSet<StatType> seen, bool isLab, params string[] currencies)
    {
        string name = row.Text("stat");
        if (!Enum.TryParse(name, out StatType stat) || !Enum.IsDefined(stat) || int.TryParse(name, out _))
            throw row.Fail(row.Join("stat"), $"names no stat: {name}");
        if (s_labStats.Contains(stat) != isLab)
            throw row.Fail(row.Join("stat"), $"{stat} belongs in the {(isLab ? "upgrades" : "lab")} list");
        if (!seen.Add(stat))
            throw row.Fail(row.Join("stat"), $"{stat} has a row already");

        return new UpgradeRow(stat, row.Int("maxLevel", 1), new UpgradeBuyInfo { Prices = ReadPrices(row, currencies) });
    }

    /// <summary>A price list: one row for each level up to the last, whose price is shown but never paid.</summary>
    private static List<UpgradePrice> ReadPrices(BalanceNode owner, params string[] currencies)
    {
        int maxLevel = owner.Int("maxLevel", 1);
        var rows = owner.Objects("prices", currencies);
        if (rows.Count != maxLevel + 1)
            throw owner.Fail(owner.Join("prices"), $"has {rows.Count} rows; a last level of {maxLevel} needs {maxLevel + 1}");

        // The first currency of a list is the one it is paid in, so it must be given; the others may be left out.
        return [.. rows.Select(price => new UpgradePrice
        {
            DNAPrice = currencies[0] == "dna" ? price.Int("dna", 0) : 0,
            OrePrice = currencies[0] == "ore" ? price.Int("ore", 0) : price.OptionalInt("ore", 0),
            ArtifactsPrice = price.OptionalInt("artifacts", 0),
        })];
    }
}
