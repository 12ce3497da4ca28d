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

    /// <summary>Where the lab stands in the base: open grass east of the pad, clear of the depot's props.</summary>
    public static readonly Vector3 LabSpot = new(10.5f, 0f, 2f);

    /// <summary>Where the first quest giver waits, beside the path to the first door, in view from the pad.</summary>
    public static readonly Vector3 QuestGiverSpot = new(-4.5f, 0f, 10.5f);

    /// <summary>Where the givers in the zones wait: near each zone's way in, but off its path and out of the creatures' rings.</summary>
    public static readonly IReadOnlyList<Vector3> ZoneGiverSpots =
    [
        new(-10f, 0f, 34f),
        new(9f, 0f, 34f),
        new(10f, 0f, 73f),
        new(-14f, 0f, 71f),
        new(27f, 0f, 100f),
        new(54f, 0f, 120f),
        new(12f, 0f, 120f),
    ];

    /// <summary>The energy cells' places: a far corner of zones 2, 3 and 5, away from their doors and their middles.</summary>
    public static readonly IReadOnlyList<Vector3> EnergyCellSpots =
    [
        new(-13f, 0f, 103f),
        new(57f, 0f, 75f),
        new(-17f, 0f, 153f),
    ];

    /// <summary>How far from a spot of the lab, the giver or a cell no prop may stand.</summary>
    public const float SpotClearance = 3f;

    /// <summary>The whole landscape's extent; beyond it lies open sea.</summary>
    public static readonly Rect Extent = Rect.Between(new Vector2(-64f, -80f), new Vector2(104f, 200f));

    /// <summary>The spots that props keep clear of.</summary>
    public static IReadOnlyList<Vector3> Spots { get; } = [LabSpot, QuestGiverSpot, .. ZoneGiverSpots, .. EnergyCellSpots];

    /// <summary>The flat land at height 0, a little wider than where one walks, so that rocks can stand at the walls' feet.</summary>
    public static IReadOnlyList<Rect> Floors { get; } = BuildFloors();

    /// <summary>Which place owns each floor: 0 for the base, then the zone's number.</summary>
    public static IReadOnlyList<int> FloorOwners { get; } = BuildOwners();

    /// <summary>How far a point lies outside the nearest floor; 0 on it.</summary>
    public static float OutsideFloors(Vector2 point) => OutsideFloors(point, out _);

    /// <summary>How far a point lies outside the nearest floor, and whose floor that is.</summary>
    public static float OutsideFloors(Vector2 point, out int owner)
    {
        float nearest = float.MaxValue;
        owner = 0;
        for (int i = 0; i < Floors.Count; i++)
        {
            float beyond = Outside(Floors[i], point);
            if (beyond < nearest)
                (nearest, owner) = (beyond, FloorOwners[i]);
        }

        return nearest;
    }

    /// <summary>How far a point lies outside a rectangle; 0 in it.</summary>
    public static float Outside(Rect rect, Vector2 point) =>
        Vector2.Max(Vector2.Max(rect.Min - point, point - rect.Max), Vector2.Zero).Length();

    public static Rect Grown(this Rect rect, float by) => Rect.Between(rect.Min - new Vector2(by), rect.Max + new Vector2(by));

    private static Rect[] BuildFloors() =>
    [
        .. BaseLayout.Floors,
        .. Zones.Select(zone => zone.Ground.Grown(ZonePlan.FloorMargin)),
        .. Zones.Select(zone => zone.DoorGap.Grown(1f)),
    ];

    private static int[] BuildOwners() =>
    [
        .. BaseLayout.Floors.Select(_ => 0),
        .. Zones.Select((_, i) => i + 1),
        .. Zones.Select((_, i) => i + 1),
    ];
}

/// <summary>One zone: its walkable ground on the x–z plane, and the gap whose door lets the hero in.</summary>
internal sealed record ZonePlan(string Name, Rect Ground, Rect DoorGap)
{
    /// <summary>How much wider the flat floor is than the ground that one walks on.</summary>
    public const float FloorMargin = 0.8f;

    /// <summary>The middle of the door's gap, on the ground.</summary>
    public Vector3 DoorCentre => new(DoorGap.Center.X, 0f, DoorGap.Center.Y);

    /// <summary>Whether one walks through the door's gap along z (north), rather than along x.</summary>
    public bool IsCrossedAlongZ => DoorGap.Height < DoorGap.Width;
}
