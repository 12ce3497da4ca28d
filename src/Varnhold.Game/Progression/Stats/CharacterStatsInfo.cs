namespace Varnhold.Characters;

/// <summary>A character's stats in four groups, every value 0 until set: the hero's defaults and current values, and each enemy's.</summary>
internal sealed class CharacterStatsInfo
{
    public VitalityStats Vitality { get; init; } = new();

    public CapabilityStats Capabilities { get; init; } = new();

    public CombatStats Combat { get; init; } = new();

    public LabStats Lab { get; init; } = new();
}

internal sealed class VitalityStats
{
    public int Health;
    public int Armor;
}

internal sealed class CapabilityStats
{
    /// <summary>What the backpack holds.</summary>
    public int Capacity;

    public float MoveSpeed;
}

internal sealed class CombatStats
{
    public int AttackDamage;
    public float Range;
    public int Lasers;
}

internal sealed class LabStats
{
    public float IncomePerSecond;
    public int MaxIncome;
}
