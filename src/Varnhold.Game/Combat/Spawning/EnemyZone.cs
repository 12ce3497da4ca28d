namespace Varnhold.Characters;

/// <summary>A round patch of ground with its own enemies, how many of them there may be and how fast they come back.</summary>
internal sealed class EnemyZone : Component
{
    public required Transform SpawnContainer { get; set; }

    public required Transform UniqueSpawnContainer { get; set; }

    public required Template<EnemyController> EnemyTemplate { get; set; }

    public Template<EnemyController>? UniqueEnemiesTemplates { get; set; }

    public required SphereCollider Boundaries { get; set; }

    public int MaxSimultaneousEnemies { get; set; }

    public int MaxSimultaneousUniqueEnemies { get; set; }

    /// <summary>In seconds.</summary>
    public int SpawnDelay { get; set; }

    /// <summary>In seconds.</summary>
    public int UniqueSpawnDelay { get; set; }

    /// <summary>A point on the ground inside the zone's circle, more often near its middle than near its edge.</summary>
    public Vector3 GetRandomPosition()
    {
        var centre = Transform.Position;
        float reach = Boundaries.Transform.LocalScale.X * Boundaries.Radius;
        var offset = Rng.InUnitSphere() * reach;
        return new Vector3(centre.X + offset.X, 0f, centre.Z + offset.Z);
    }
}
