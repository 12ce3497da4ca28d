namespace Varnhold.Engine.Physics;

/// <summary>What a collider is to the others.</summary>
public enum CollisionLayer
{
    /// <summary>Blocks the capsule mover and is cut out of the walkable ground. As a trigger it sees nothing.</summary>
    Scenery,

    Hero,

    Enemy,

    /// <summary>A trigger that sees only <see cref="Hero"/> bodies.</summary>
    HeroSensor,

    /// <summary>A trigger that sees only <see cref="Enemy"/> bodies.</summary>
    EnemySensor,
}
