using Varnhold.Characters;
using Varnhold.Content.Enemies;
using static Varnhold.Content.Enemies.Bestiary;

namespace Varnhold.Content.World.LevelTwo;

/// <summary>Where level 2's creatures live: grazers just past the yard's gap, then fiercer kinds further in.</summary>
internal static class TideSpawns
{
    private static readonly Circle[] s_circles =
    [
        new(0, "Shallows", new Vector2(0f, 26f), 6f, Puffcap, 5, SpawnDelay: 4),
        new(0, "Glass Beds", new Vector2(-3f, 37f), 6f, Snapjaw, 4, SpawnDelay: 6),
        new(1, "Bloom Wood", new Vector2(28f, 25f), 6f, Wisp, 4, SpawnDelay: 7),
        new(1, "Petal Hollow", new Vector2(30f, 37f), 6f, Cinderhound, 3, SpawnDelay: 8) { Unique = MagmaGolem, UniqueCount = 1, UniqueDelay = 60 },
    ];

    public static EnemyManager Build()
    {
        var root = new SceneObject("Enemies");
        List<EnemyZone> zones = [];
        foreach (var circle in s_circles)
            zones.Add(BuildZone(root, circle));
        return root.Add(new EnemyManager { enemyZones = zones, beforeSpawnDelay = 2f, globalSpawnDelay = 1f });
    }

    private static EnemyZone BuildZone(SceneObject parent, Circle circle)
    {
        var plan = TideLayout.Zones[circle.Zone];
        var zone = parent.AddChild($"{plan.Name} {circle.Name}", TideLayout.At(circle.Centre.X, circle.Centre.Y));
        var bounds = zone.AddChild("Boundaries").Add(new SphereCollider { IsTrigger = true, Radius = circle.Radius });
        var regulars = zone.AddChild("Spawn Container");
        var uniques = zone.AddChild("Unique Spawn Container");
        return zone.Add(new EnemyZone
        {
            SpawnContainer = regulars.Transform,
            UniqueSpawnContainer = uniques.Transform,
            EnemyTemplate = EnemyTemplates.Of(circle.Kind),
            UniqueEnemiesTemplates = circle.Unique is { } unique ? EnemyTemplates.Of(unique) : null,
            Boundaries = bounds,
            MaxSimultaneousEnemies = circle.Count,
            MaxSimultaneousUniqueEnemies = circle.UniqueCount,
            SpawnDelay = circle.SpawnDelay,
            UniqueSpawnDelay = circle.UniqueDelay,
        });
    }

    private sealed record Circle(int Zone, string Name, Vector2 Centre, float Radius, EnemyKind Kind, int Count, int SpawnDelay)
    {
        public EnemyKind? Unique { get; init; }

        public int UniqueCount { get; init; }

        public int UniqueDelay { get; init; }
    }
}
