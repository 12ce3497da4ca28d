using SaveLoadSystem;

namespace Varnhold.Characters;

/// <summary>
/// The hero's stats in a level: each is its default plus its saved upgrade level times its step. It takes no payment;
/// the panels charge first and then upgrade.
/// </summary>
internal sealed class PlayerStatsController : SceneSingleton<PlayerStatsController>
{
    internal required CharacterStatsInfo defaultStats;
    internal int healthStep;
    internal int armorStep;
    internal int attackDamageStep;
    internal float rangeStep;
    internal int capacityStep;
    internal float moveSpeedStep;
    internal float incomeSpeedStep;
    internal int incomeCapacityStep;

    [Inject]
    private ISaveLoadSystem saveLoadSystem = null!;

    private Dictionary<StatType, Action> upgradesActions = [];
    private Dictionary<StatType, Func<StatUpgradeData>> upgradesGetters = [];

    /// <summary>Read by the hero's damage rule: the share of a hit that armour at its maximum level absorbs.</summary>
    public float DamageReductionValue { get; internal set; }

    /// <summary>The hero's current stats, rebuilt from the save by every <see cref="UpdateStats"/>.</summary>
    public CharacterStatsInfo PlayerStats { get; private set; } = new();

    /// <summary>Raised with the upgraded stat, once the new level is saved.</summary>
    public event Action<StatType>? OnUpgradeChanged;

    private UpgradesData Levels => saveLoadSystem.Data.Upgrades;

    public void UpdateStats()
    {
        var levels = Levels;
        var stats = PlayerStats;
        stats.Vitality.Health = defaultStats.Vitality.Health + (healthStep * levels.HealthLevel);
        stats.Vitality.Armor = defaultStats.Vitality.Armor + (armorStep * levels.ArmorLevel);
        stats.Combat.AttackDamage = defaultStats.Combat.AttackDamage + (attackDamageStep * levels.AttackDamageLevel);
        stats.Combat.Range = defaultStats.Combat.Range + Times(rangeStep, levels.RangeLevel);
        stats.Capabilities.Capacity = defaultStats.Capabilities.Capacity + (capacityStep * levels.CapacityLevel);
        stats.Capabilities.MoveSpeed = defaultStats.Capabilities.MoveSpeed + Times(moveSpeedStep, levels.MoveSpeedLevel);
        stats.Combat.Lasers = defaultStats.Combat.Lasers + levels.LasersLevel;
        stats.Lab.IncomePerSecond = defaultStats.Lab.IncomePerSecond + Times(incomeSpeedStep, levels.IncomeSpeedLevel);
        stats.Lab.MaxIncome = defaultStats.Lab.MaxIncome + (incomeCapacityStep * levels.IncomeCapacityLevel);
    }

    /// <exception cref="KeyNotFoundException">The value is not one of the nine stats.</exception>
    public StatUpgradeData GetCurrentUpgradeLevel(StatType stat)
    {
        UpdateStats();
        return upgradesGetters[stat]();
    }

    /// <summary>One level more, without an upper bound; on disk and announced when this returns.</summary>
    /// <exception cref="KeyNotFoundException">The value is not one of the nine stats.</exception>
    public void UpgradeStat(StatType stat)
    {
        upgradesActions[stat]();
        UpdateStats();
        saveLoadSystem.SaveGame();
        OnUpgradeChanged?.Invoke(stat);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        PlayerStats = new CharacterStatsInfo();
        UpdateStats();

        upgradesActions = new Dictionary<StatType, Action>
        {
            [StatType.Health] = () => Levels.HealthLevel++,
            [StatType.Armor] = () => Levels.ArmorLevel++,
            [StatType.Damage] = () => Levels.AttackDamageLevel++,
            [StatType.Range] = () => Levels.RangeLevel++,
            [StatType.Capacity] = () => Levels.CapacityLevel++,
            [StatType.Speed] = () => Levels.MoveSpeedLevel++,
            [StatType.Lasers] = () => Levels.LasersLevel++,
            [StatType.IncomeSpeed] = () => Levels.IncomeSpeedLevel++,
            [StatType.IncomeCapacity] = () => Levels.IncomeCapacityLevel++,
        };

        upgradesGetters = new Dictionary<StatType, Func<StatUpgradeData>>
        {
            [StatType.Health] = () => Whole(Levels.HealthLevel, PlayerStats.Vitality.Health, defaultStats.Vitality.Health, healthStep),
            [StatType.Armor] = () => Whole(Levels.ArmorLevel, PlayerStats.Vitality.Armor, defaultStats.Vitality.Armor, armorStep),
            [StatType.Damage] = () =>
                Whole(Levels.AttackDamageLevel, PlayerStats.Combat.AttackDamage, defaultStats.Combat.AttackDamage, attackDamageStep),
            [StatType.Range] = () => Fractional(Levels.RangeLevel, PlayerStats.Combat.Range, defaultStats.Combat.Range, rangeStep),
            [StatType.Capacity] = () =>
                Whole(Levels.CapacityLevel, PlayerStats.Capabilities.Capacity, defaultStats.Capabilities.Capacity, capacityStep),
            [StatType.Speed] = () =>
                Fractional(Levels.MoveSpeedLevel, PlayerStats.Capabilities.MoveSpeed, defaultStats.Capabilities.MoveSpeed, moveSpeedStep),
            [StatType.Lasers] = () => Whole(Levels.LasersLevel, PlayerStats.Combat.Lasers, defaultStats.Combat.Lasers, 1),
            [StatType.IncomeSpeed] = () =>
                Fractional(Levels.IncomeSpeedLevel, PlayerStats.Lab.IncomePerSecond, defaultStats.Lab.IncomePerSecond, incomeSpeedStep),
            [StatType.IncomeCapacity] = () =>
                Whole(Levels.IncomeCapacityLevel, PlayerStats.Lab.MaxIncome, defaultStats.Lab.MaxIncome, incomeCapacityStep),
        };
    }

    // The product is rounded to single precision before the default is added.
    private static float Times(float step, int level) => (float)(step * (float)level);

    private static StatUpgradeData Whole(int level, int value, int baseValue, int step) =>
        new() { CurrentLevel = level, CurrentValue = value, NextValue = baseValue + (step * (level + 1)) };

    private static StatUpgradeData Fractional(int level, float value, float baseValue, float step) =>
        new() { CurrentLevel = level, CurrentValue = value, NextValue = baseValue + Times(step, level + 1) };
}
