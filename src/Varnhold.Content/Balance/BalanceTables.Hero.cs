/*
 * Turns the texts of the hero file and the levels file into the objects that BalanceTables.Read
 * puts together. Both readers name the fields they accept, then read them through BalanceNode,
 * which throws at the first wrong one. Nothing is kept between calls, so each call gives new
 * objects.
 */
using Varnhold.Characters;
using Varnhold.Data;

namespace Varnhold.Content.Balance;

internal sealed partial class BalanceTables
{
    /// <summary>
    /// Read takes the tuple apart by position: the starting stats, the steps, then the damage
    /// reduction.
    /// </summary>
    private static (CharacterStatsInfo, HeroSteps, float) ReadHero(string text)
    {
        var root = BalanceNode.Root(HeroFile, text, "defaults", "steps", "damageReduction");
        var defaults = root.Object("defaults", "vitality", "capabilities", "combat", "lab");
        var vitality = defaults.Object("vitality", "health", "armor");
        var capabilities = defaults.Object("capabilities", "capacity", "moveSpeed");
        var combat = defaults.Object("combat", "attackDamage", "range", "lasers");
        var lab = defaults.Object("lab", "incomePerSecond", "maxIncome");
        var stats = new CharacterStatsInfo
        {
            Vitality = new VitalityStats { Health = vitality.Int("health", 1), Armor = vitality.Int("armor", 0) },
            Capabilities = new CapabilityStats
            {
                Capacity = capabilities.Int("capacity", 1),
                MoveSpeed = capabilities.Float("moveSpeed", 0f, leastAllowed: false),
            },
            Combat = new CombatStats
            {
                AttackDamage = combat.Int("attackDamage", 1),
                Range = combat.Float("range", 0f, leastAllowed: false),
                Lasers = combat.Int("lasers", 1),
            },
            Lab = new LabStats
            {
                IncomePerSecond = lab.Float("incomePerSecond", 0f, leastAllowed: false),
                MaxIncome = lab.Int("maxIncome", 1),
            },
        };

        // This list and the reads below must agree: a name that is only listed would be accepted
        // in the file and then ignored.
        var steps = root.Object(
            "steps", "health", "armor", "attackDamage", "range", "capacity", "moveSpeed", "incomeSpeed", "incomeCapacity");
        // The arguments go by position and several share a type, so two swapped lines would still
        // compile. A step may be 0, whereas of the starting stats only armour may.
        var heroSteps = new HeroSteps(
            steps.Int("health", 0),
            steps.Int("armor", 0),
            steps.Int("attackDamage", 0),
            steps.Float("range", 0f),
            steps.Int("capacity", 0),
            steps.Float("moveSpeed", 0f),
            steps.Float("incomeSpeed", 0f),
            steps.Int("incomeCapacity", 0));

        return (stats, heroSteps, root.Fraction("damageReduction"));
    }

    private static LevelsProgressionSO ReadLevels(string text)
    {
        var root = BalanceNode.Root(LevelsFile, text, "experienceForNextLevel");
        var needs = root.Ints("experienceForNextLevel", 1);
        // Ints checks the items one by one, so an empty list passes it and has to be refused here.
        if (needs.Count == 0)
            throw root.Fail("experienceForNextLevel", "must have at least one row");
        return new LevelsProgressionSO { Progression = [.. needs.Select(need => new LevelProgression { ExperienceForNextLevel = need })] };
    }
}
