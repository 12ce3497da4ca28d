/*
 * Turns a fixed table of spawn circles into level 2's enemy manager, naming each circle's zone and
 * placing its centre through TideLayout.At.
 */
using Varnhold.Characters;
using Varnhold.Content.Enemies;
using static Varnhold.Content.Enemies.Bestiary;

namespace Varnhold.Content.World.LevelTwo;

/// <summary>Where level 2's creatures live: grazers just past the yard's gap, then fiercer kinds further in.</summary>
internal static class TideSpawns
{
    /// <summary>
    /// The first number indexes TideLayout.Zones, which leaves out the yard, so zone 0 here matches
    /// entry 1 of TideTerrain.Biomes.
    /// </summary>
    private static readonly SpawnCircle[] s_circles =
    [
        new(0, "Shallows", new Vector2(0f, 26f), 6f, Puffcap, 5, SpawnDelay: 4),
        new(0, "Glass Beds", new Vector2(-3f, 37f), 6f, Snapjaw, 4, SpawnDelay: 6),
        new(1, "Bloom Wood", new Vector2(28f, 25f), 6f, Wisp, 4, SpawnDelay: 7),
        new(1, "Petal Hollow", new Vector2(30f, 37f), 6f, Cinderhound, 3, SpawnDelay: 8) { Unique = MagmaGolem, UniqueCount = 1, UniqueDelay = 60 },
    ];

    public static EnemyManager Build() =>
        SpawnCircle.Manager(s_circles, circle => (TideLayout.Zones[circle.Zone].Name, TideLayout.At(circle.Centre.X, circle.Centre.Y)));
}
