namespace Varnhold.Content.World.LevelTwo;

/// <summary>
/// Where level 2's places lie: a small island far east of the first level's, so that both share one sea. The cargo
/// point stands in a yard open to the southern beach; one zone lies north of it and a second east of that one.
/// </summary>
internal static class TideLayout
{
    /// <summary>The cargo point; every other place is given relative to it.</summary>
    public static readonly Vector3 Origin = new(260f, 0f, 0f);

    /// <summary>The walkable yard around the cargo point.</summary>
    public static readonly Rect Yard = Local(-13f, -12f, 13f, 14f);

    public static readonly IReadOnlyList<ZonePlan> Zones =
    [
        new("Glasswater", Local(-13f, 18f, 13f, 44f), Local(-3f, 14f, 3f, 18f)),
        new("Bloomfall", Local(17f, 18f, 41f, 44f), Local(13f, 27f, 17f, 33f)),
    ];

    /// <summary>The whole island's extent; beyond it lies open sea.</summary>
    public static readonly Rect Extent = Local(-48f, -66f, 74f, 78f);

    /// <summary>The walkable ground of the whole level, with room to spare.</summary>
    public static readonly Rect Walkable = Local(-16f, -16f, 44f, 48f);

    /// <summary>The flat land at height 0, a little wider than where one walks; the yard's runs south under the beach.</summary>
    public static IReadOnlyList<(Rect Floor, int Owner)> Floors { get; } =
    [
        (Rect.Between(Yard.Min - new Vector2(1.5f, 24f), Yard.Max + new Vector2(1.5f)), 0),
        .. Zones.Select((zone, i) => (zone.Ground.Grown(ZonePlan.FloorMargin), i + 1)),
        .. Zones.Select((zone, i) => (zone.DoorGap.Grown(1f), i + 1)),
    ];

    /// <summary>Every place that one walks in, the yard first, each with the gaps along its edges.</summary>
    public static IEnumerable<Rect> Places => [Yard, .. Zones.Select(zone => zone.Ground)];

    public static IEnumerable<Rect> Gaps => Zones.Select(zone => zone.DoorGap);

    /// <summary>How far a point lies outside the nearest floor, and whose floor that is: 0 for the yard, then the zone's number.</summary>
    public static float OutsideFloors(Vector2 point, out int owner)
    {
        float nearest = float.MaxValue;
        owner = 0;
        foreach (var (floor, place) in Floors)
        {
            float beyond = WorldLayout.Outside(floor, point);
            if (beyond < nearest)
                (nearest, owner) = (beyond, place);
        }

        return nearest;
    }

    /// <summary>A point on the ground, given from the cargo point.</summary>
    public static Vector3 At(float x, float z) => Origin + new Vector3(x, 0f, z);

    private static Rect Local(float minX, float minZ, float maxX, float maxZ) =>
        Rect.Between(new Vector2(minX + Origin.X, minZ + Origin.Z), new Vector2(maxX + Origin.X, maxZ + Origin.Z));
}
