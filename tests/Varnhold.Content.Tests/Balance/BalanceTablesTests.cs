/*
 * Checks the balance tables from two sides: the shipped ones load and agree with themselves, and a
 * table with one field spoiled is refused with a message that names its file and field. The
 * refusal tests hand BalanceTables.Read a function from file name to text, which alters one file
 * and gives the rest as shipped. That text is read from the resources embedded beside
 * BalanceTables, so nothing on disk changes and no test affects another.
 */
using System.Text.Json.Nodes;
using Varnhold.Characters;
using Varnhold.Content.Balance;

namespace Varnhold.Content.Tests.Balance;

public sealed class BalanceTablesTests
{
    [Fact]
    public void The_shipped_tables_give_every_stat_a_row_with_a_price_for_each_level_up_to_its_last()
    {
        var tables = BalanceTables.Load();

        // Sorting both sides catches a stat with two rows as well as one with none, wherever its
        // row stands.
        Assert.Equal(Enum.GetValues<StatType>().Order(), tables.Upgrades.Concat(tables.LabUpgrades).Select(row => row.Stat).Order());
        // There is one price more than the last level's number: a MaxLevel of 3 needs 4 rows.
        Assert.All(tables.Upgrades.Concat(tables.LabUpgrades), row => Assert.Equal(row.MaxLevel + 1, row.BuyInfo.Prices.Count));
        Assert.All(tables.LabUpgrades, row => Assert.All(row.BuyInfo.Prices, price => Assert.Equal((0, 0), (price.OrePrice, price.ArtifactsPrice))));
        Assert.InRange(tables.DamageReduction, 0.01f, 0.99f);
        Assert.Equal((100, 5f, 4.5f), (tables.HeroDefaults.Vitality.Health, tables.HeroDefaults.Capabilities.MoveSpeed, tables.HeroDefaults.Combat.Range));
        Assert.All(tables.Levels.Progression, row => Assert.True(row.ExperienceForNextLevel > 0));
    }

    /// <summary>
    /// The value is raw JSON, so a string carries its own quotes, and null removes the field. The
    /// message may name another field than the edited one: a maxLevel of 3 is reported at the
    /// prices, whose 11 rows no longer fit.
    /// </summary>
    [Theory]
    [InlineData("hero.json", "defaults.vitality.health", "0", "defaults.vitality.health: must be at least 1")]
    [InlineData("hero.json", "defaults.combat.range", "\"far\"", "defaults.combat.range: must be a number")]
    [InlineData("hero.json", "defaults.combat.reach", "3", "defaults.combat.reach: is not a known field")]
    [InlineData("hero.json", "damageReduction", "1", "damageReduction: must be less than 1")]
    [InlineData("hero.json", "steps.moveSpeed", null, "steps.moveSpeed: is missing")]
    [InlineData("levels.json", "experienceForNextLevel", "[]", "experienceForNextLevel: must have at least one row")]
    [InlineData("levels.json", "experienceForNextLevel", "[10, -1]", "experienceForNextLevel[1]: must be at least 1")]
    [InlineData("upgrades.json", "upgrades[0].stat", "\"Luck\"", "upgrades[0].stat: names no stat: Luck")]
    [InlineData("upgrades.json", "upgrades[0].stat", "\"IncomeSpeed\"", "upgrades[0].stat: IncomeSpeed belongs in the lab list")]
    [InlineData("upgrades.json", "upgrades[1].stat", "\"Health\"", "upgrades[1].stat: Health has a row already")]
    [InlineData("upgrades.json", "upgrades[0].maxLevel", "3", "upgrades[0].prices: has 11 rows; a last level of 3 needs 4")]
    [InlineData("upgrades.json", "lab[0].prices[0].ore", "2", "lab[0].prices[0].ore: is not a known field")]
    [InlineData("upgrades.json", "labLevelUp", "{}", "labLevelUp: is not a known field")]
    public void A_broken_table_is_refused_with_its_file_and_field(string file, string field, string? value, string problem)
    {
        var error = Assert.Throws<BalanceException>(() => BalanceTables.Read(name => name == file ? Edit(Shipped(name), field, value) : Shipped(name)));

        Assert.Equal($"{file}: {problem}", error.Message);
    }

    [Fact]
    public void Text_that_is_not_json_names_the_file()
    {
        var error = Assert.Throws<BalanceException>(() => BalanceTables.Read(name => name == "levels.json" ? "{ \"experienceForNextLevel\": [1," : Shipped(name)));

        Assert.StartsWith("levels.json: (document): is not valid JSON", error.Message);
    }

    private static string Shipped(string name)
    {
        using var stream = typeof(BalanceTables).Assembly.GetManifestResourceStream($"Balance/{name}")!;
        return new StreamReader(stream).ReadToEnd();
    }

    /// <summary>Sets, adds or (with no value) removes the field at a dotted path with list indices.</summary>
    private static string Edit(string json, string path, string? value)
    {
        var root = JsonNode.Parse(json)!;
        // Gives each index a step of its own: "upgrades[0].stat" becomes "upgrades", "[0]" and
        // "stat".
        var steps = path.Replace("[", ".[").Split('.');
        JsonNode parent = root;
        foreach (var step in steps[..^1])
            parent = step.StartsWith('[') ? parent[int.Parse(step[1..^1])]! : parent[step]!;

        // The last step is set or removed by name on its parent, so a path must end in a field,
        // not in an index.
        var last = steps[^1];
        if (value is null)
            parent.AsObject().Remove(last);
        else
            parent[last] = JsonNode.Parse(value);
        return root.ToJsonString();
    }
}
