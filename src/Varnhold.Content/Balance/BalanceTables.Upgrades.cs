/*
 * Reads the upgrades file into the rows of the hero's panel and of the lab's, in the order of the
 * file. Both lists share one set of stats already seen: ReadRow refuses a stat that is in it, and
 * ReadUpgrades ends by refusing a stat that never got there. Together these give every stat
 * exactly one row, in the list where it belongs.
 */
using Varnhold.Characters;
using Varnhold.Data;

namespace Varnhold.Content.Balance;

internal sealed partial class BalanceTables
{
    /// <summary>
    /// Decides which list a stat belongs in; a stat that is not here is expected under "upgrades".
    /// </summary>
    private static readonly StatType[] s_labStats = [StatType.IncomeSpeed, StatType.IncomeCapacity];

    private static (UpgradeRow[], UpgradeRow[]) ReadUpgrades(string text)
    {
        var root = BalanceNode.Root(UpgradesFile, text, "upgrades", "lab");
        var seen = new HashSet<StatType>();

        UpgradeRow[] hero = [.. root.Objects("upgrades", "stat", "maxLevel", "prices")
            .Select(row => ReadRow(row, seen, isLab: false, "dna", "ore", "artifacts"))];
        UpgradeRow[] lab = [.. root.Objects("lab", "stat", "maxLevel", "prices").Select(row => ReadRow(row, seen, isLab: true, "dna"))];

        // Both arrays are filled by now, so the set is complete. The first missing stat throws.
        foreach (var stat in Enum.GetValues<StatType>().Where(stat => !seen.Contains(stat)))
            throw root.Fail(s_labStats.Contains(stat) ? "lab" : "upgrades", $"has no row for {stat}");

        return (hero, lab);
    }

    private static UpgradeRow ReadRow(BalanceNode row, HashSet<StatType> seen, bool isLab, params string[] currencies)
    {
        string name = row.Text("stat");
        // TryParse also accepts numbers as text, such as "1", so these are refused separately.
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
        // The currencies are also the allowed fields, so an ore price in a lab row is an unknown
        // field.
        var rows = owner.Objects("prices", currencies);
        // Rows run from level 0 to the last: a last level of 3 needs 4.
        if (rows.Count != maxLevel + 1)
            throw owner.Fail(owner.Join("prices"), $"has {rows.Count} rows; a last level of {maxLevel} needs {maxLevel + 1}");

        // Every level costs DNA, so it must be given; ore and artifacts may be left out.
        return [.. rows.Select(price => new UpgradePrice
        {
            DNAPrice = price.Int("dna", 0),
            OrePrice = price.OptionalInt("ore", 0),
            ArtifactsPrice = price.OptionalInt("artifacts", 0),
        })];
    }
}
