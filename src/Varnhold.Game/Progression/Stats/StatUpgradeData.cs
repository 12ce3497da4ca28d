namespace Varnhold.Characters;

/// <summary>Where one stat stands: its upgrade level, its value, and its value one level higher.</summary>
internal sealed class StatUpgradeData
{
    public int CurrentLevel { get; init; }

    public float CurrentValue { get; init; }

    public float NextValue { get; init; }
}
