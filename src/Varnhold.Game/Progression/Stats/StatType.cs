namespace Varnhold.Characters;

/// <summary>The upgradeable stats: the hero's seven, then the lab's two.</summary>
public enum StatType
{
    Health = 0,
    Armor = 1,
    Damage = 2,
    Range = 3,
    Capacity = 4,
    Speed = 5,
    Lasers = 6,
    IncomeSpeed = 7,
    IncomeCapacity = 8,
}
