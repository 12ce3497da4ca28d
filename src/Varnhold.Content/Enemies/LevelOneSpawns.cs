using Varnhold.Characters;
using Varnhold.Content.World;
using static Varnhold.Content.Enemies.Bestiary;

namespace Varnhold.Content.Enemies;

/// <summary>
/// Where level 1's creatures live. Each zone of the level holds a few spawn circles, so that one zone can have
/// several kinds: the first circle past the gap holds harmless grazers, for a fight within seconds of the cargo point.
/// </summary>
internal static class LevelOneSpawns
{
    private static readonly SpawnCircle[] s_circles =
    [
        new(0, "Grazers", new Vector2(0f, 39f), 7f, Puffcap, 5, SpawnDelay: 4),
        new(0, "Burrows", new Vector2(-2f, 54f), 7f, Skitter, 4, SpawnDelay: 6) { Unique = ElderCap, UniqueCount = 1, UniqueDelay = 40 },
        new(1, "Snapweed", new Vector2(-8f, 80f), 7f, Snapjaw, 4, SpawnDelay: 6),
        new(1, "Shard Field", new Vector2(8f, 97f), 7f, Shardback, 4, SpawnDelay: 6),
        new(2, "Ember Pools", new Vector2(34f, 82f), 8f, Cinderhound, 4, SpawnDelay: 7) { Unique = MagmaGolem, UniqueCount = 1, UniqueDelay = 60 },
        new(2, "Glow Marsh", new Vector2(50f, 100f), 8f, Wisp, 4, SpawnDelay: 7),
        new(3, "Ice Meadow", new Vector2(34f, 126f), 8f, Frostling, 4, SpawnDelay: 7),
        new(3, "Tusk Ridge", new Vector2(50f, 143f), 8f, Tusker, 3, SpawnDelay: 9),
        new(4, "Rift", new Vector2(-10f, 126f), 8f, Voidling, 4, SpawnDelay: 8),
        new(4, "Hive", new Vector2(4f, 146f), 8f, Stalker, 3, SpawnDelay: 9) { Unique = VoidQueen, UniqueCount = 1, UniqueDelay = 90 },

        // A few grazers in the base's yard, on the way to the first door, which opens once the newcomer has won a fight or two.
        new(-1, "Yard Grazers", new Vector2(0f, 18f), 5f, Puffcap, 3, SpawnDelay: 4),
    ];

    public static EnemyManager Build() => SpawnCircle.Manager(s_circles,
        circle => (circle.Zone < 0 ? "Base" : WorldLayout.Zones[circle.Zone].Name, new Vector3(circle.Centre.X, 0f, circle.Centre.Y)));
}
