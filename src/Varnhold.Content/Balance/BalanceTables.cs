using Varnhold.Characters;
using Varnhold.Data;

namespace Varnhold.Content.Balance;

/// <summary>The game's numbers: the hero's stats and steps, the experience table and every price list.</summary>
internal sealed partial class BalanceTables
{
    public const string HeroFile = "hero.json";
    public const string LevelsFile = "levels.json";
    public const string UpgradesFile = "upgrades.json";

    public required CharacterStatsInfo HeroDefaults { get; init; }

    public required HeroSteps Steps { get; init; }

    /// <summary>The share of a hit that armour at its last level absorbs.</summary>
    public required float DamageReduction { get; init; }

    public required LevelsProgressionSO Levels { get; init; }

    /// <summary>The rows of the hero's upgrades panel, in display order.</summary>
    public required IReadOnlyList<UpgradeRow> Upgrades { get; init; }

    /// <summary>The rows of the lab panel, paid in DNA alone.</summary>
    public required IReadOnlyList<UpgradeRow> LabUpgrades { get; init; }

    /// <summary>The tables shipped with the game. Each call reads them afresh, so no caller shares another's objects.</summary>
    public static BalanceTables Load() => Read(Embedded);

    /// <summary>Reads the three files by name.</summary>
    /// <exception cref="BalanceException">A file is not as it must be.</exception>
    public static BalanceTables Read(Func<string, string> file)
    {
        var (defaults, steps, reduction) = ReadHero(file(HeroFile));
        var (upgrades, lab) = ReadUpgrades(file(UpgradesFile));
        return new BalanceTables
        {
            HeroDefaults = defaults,
            Steps = steps,
            DamageReduction = reduction,
            Levels = ReadLevels(file(LevelsFile)),
            Upgrades = upgrades,
            LabUpgrades = lab,
        };
    }

    /// <summary>A stats controller for a level scene, authored with these tables.</summary>
    public PlayerStatsController CreatePlayerStatsController() => new()
    {
        defaultStats = HeroDefaults,
        healthStep = Steps.Health,
        armorStep = Steps.Armor,
        attackDamageStep = Steps.AttackDamage,
        rangeStep = Steps.Range,
        capacityStep = Steps.Capacity,
        moveSpeedStep = Steps.MoveSpeed,
        incomeSpeedStep = Steps.IncomeSpeed,
        incomeCapacityStep = Steps.IncomeCapacity,
        DamageReductionValue = DamageReduction,
    };

    private static string Embedded(string name)
    {
        using var stream = typeof(BalanceTables).Assembly.GetManifestResourceStream($"Balance/{name}")
            ?? throw new BalanceException(name, "(document)", "is not in the build");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
