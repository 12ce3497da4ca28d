namespace Varnhold.Content.Balance;

/// <summary>What one upgrade level adds to each of the hero's stats; the lasers always gain one.</summary>
internal sealed record HeroSteps(
    int Health,
    int Armor,
    int AttackDamage,
    float Range,
    int Capacity,
    float MoveSpeed,
    float IncomeSpeed,
    int IncomeCapacity);
