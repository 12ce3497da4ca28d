namespace Varnhold.Content.World;

/// <summary>
/// Where level 1's places lie on the ground: the base, then five zones, each opened by a door in the gap that leads
/// into it. The zones run north from the base, east, north again and back west, so that every one is a short walk
/// from the cargo point.
/// </summary>
internal static class WorldLayout
{
    /// <summary>The base's walkable yard around the cargo point, which stands at the origin.</summary>
    public static readonly Rect Base = BaseLayout.Yard;

    public static readonly IReadOnlyList<ZonePlan> Zones =
    [
        new("Zone 1", Rect.Between(new Vector2(-14f, 30f), new Vector2(14f, 64f)), Rect.Between(new Vector2(-3f, 26f), new Vector2(3f, 30f))),
        new("Zone 2", Rect.Between(new Vector2(-18f, 68f), new Vector2(18f, 108f)), Rect.Between(new Vector2(-3f, 64f), new Vector2(3f, 68f))),
        new("Zone 3", Rect.Between(new Vector2(22f, 70f), new Vector2(62f, 110f)), Rect.Between(new Vector2(18f, 85f), new Vector2(22f, 91f))),
        new("Zone 4", Rect.Between(new Vector2(22f, 114f), new Vector2(62f, 154f)), Rect.Between(new Vector2(39f, 110f), new Vector2(45f, 114f))),
        new("Zone 5", Rect.Between(new Vector2(-22f, 114f), new Vector2(18f, 158f)), Rect.Between(new Vector2(18f, 131f), new Vector2(22f, 137f))),
    ];
}

/// <summary>One zone: its walkable ground on the x–z plane, and the gap whose door lets the hero in.</summary>
internal sealed record ZonePlan(string Name, Rect Ground, Rect DoorGap)
{
    /// <summary>The middle of the door's gap, on the ground.</summary>
    public Vector3 DoorCentre => new(DoorGap.Center.X, 0f, DoorGap.Center.Y);
}
