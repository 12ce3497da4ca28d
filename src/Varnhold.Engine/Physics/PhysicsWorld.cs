/*
 * Sorts colliders, as they are enabled and disabled, into the scenery tree or the lists of two
 * trackers, each pairing one layer of bodies with the sensors that look for it. Step syncs the
 * tree first, then runs both trackers.
 */
namespace Varnhold.Engine.Physics;

/// <summary>The enabled colliders of a run, sorted by their role. There are no rigid bodies: nothing moves by itself.</summary>
public sealed class PhysicsWorld
{
    private readonly TriggerTracker _heroSensors = new();
    private readonly TriggerTracker _enemySensors = new();

    public static Vector3 Gravity => new(0f, -9.81f, 0f);

    internal static PhysicsWorld Current => Application.State<PhysicsWorld>();

    internal SceneryTree Scenery { get; } = new();

    internal List<Collider> HeroBodies => _heroSensors.Bodies;

    internal void Add(Collider collider)
    {
        if (collider.IsSolidScenery)
            Scenery.Add(collider);
        else
            ListOf(collider.Layer)?.Add(collider);
    }

    /// <summary>
    /// Layer and IsTrigger can only be set at initialization, so this picks the same place as Add
    /// did.
    /// </summary>
    internal void Remove(Collider collider)
    {
        if (collider.IsSolidScenery)
            Scenery.Remove(collider);
        else
            ListOf(collider.Layer)?.Remove(collider);
    }

    internal void Step()
    {
        Scenery.Sync();
        _heroSensors.Step();
        _enemySensors.Step();
    }

    /// <summary>
    /// Null is the result for a trigger on the Scenery layer, which Add and Remove then skip.
    /// </summary>
    private List<Collider>? ListOf(CollisionLayer layer) => layer switch
    {
        CollisionLayer.Hero => _heroSensors.Bodies,
        CollisionLayer.HeroSensor => _heroSensors.Triggers,
        CollisionLayer.Enemy => _enemySensors.Bodies,
        CollisionLayer.EnemySensor => _enemySensors.Triggers,
        _ => null,
    };
}
