using Varnhold.Characters;
using Varnhold.Content.Characters;

namespace Varnhold.Content.Enemies;

/// <summary>Everything that sets one kind of creature apart: its figure, its temper, its strength and its worth.</summary>
internal sealed record EnemyKind(EnemyLook Look, EnemyBehaviourType Behaviour, int Health, int Damage, float WalkSpeed, DropInfo Drop)
{
    /// <summary>How fast it runs while it reacts to the hero.</summary>
    public float RunSpeed { get; init; } = 5f;

    /// <summary>How far off it notices the hero.</summary>
    public float Sight { get; init; } = 6f;

    /// <summary>Seconds between two wander destinations.</summary>
    public float WanderDelay { get; init; } = 3f;

    /// <summary>Seconds of one attack.</summary>
    public float AttackCycle { get; init; } = 1f;
}
