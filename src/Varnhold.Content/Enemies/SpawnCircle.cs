using Varnhold.Characters;

namespace Varnhold.Content.Enemies;

/// <summary>A circle of a zone where one kind of creature lives, with a unique one among them if it is given.</summary>
internal sealed record SpawnCircle(int Zone, string Name, Vector2 Centre, float Radius, EnemyKind Kind, int Count, int SpawnDelay)
{
    public EnemyKind? Unique { get; init; }

    public int UniqueCount { get; init; }

    public int UniqueDelay { get; init; }

    /// <summary>A level's enemy manager: a zone for each circle, named after its place and standing where the level puts it.</summary>
    public static EnemyManager Manager(IEnumerable<SpawnCircle> circles, Func<SpawnCircle, (string Place, Vector3 At)> where)
    {
        var root = new SceneObject("Enemies");
        List<EnemyZone> zones = [];
        foreach (var circle in circles)
        {
            var (place, at) = where(circle);
            zones.Add(circle.Build(root, place, at));
        }

        return root.Add(new EnemyManager { enemyZones = zones, beforeSpawnDelay = 2f, globalSpawnDelay = 1f });
    }

    /// <summary>The circle's zone, named after its place and standing there, with a container for each kind it spawns.</summary>
    public EnemyZone Build(SceneObject parent, string place, Vector3 at)
    {
        var zone = parent.AddChild($"{place} {Name}", at);
        var bounds = zone.AddChild("Boundaries").Add(new SphereCollider { IsTrigger = true, Radius = Radius });
        var regulars = zone.AddChild("Spawn Container");
        var uniques = zone.AddChild("Unique Spawn Container");
        return zone.Add(new EnemyZone
        {
            SpawnContainer = regulars.Transform,
            UniqueSpawnContainer = uniques.Transform,
            EnemyTemplate = EnemyTemplates.Of(Kind),
            UniqueEnemiesTemplates = Unique is { } unique ? EnemyTemplates.Of(unique) : null,
            Boundaries = bounds,
            MaxSimultaneousEnemies = Count,
            MaxSimultaneousUniqueEnemies = UniqueCount,
            SpawnDelay = SpawnDelay,
            UniqueSpawnDelay = UniqueDelay,
        });
    }
}
