using Varnhold.Content.World;
using Varnhold.Interactable;

namespace Varnhold.Harness.Playthrough;

/// <summary>
/// The way between level 1's places on foot: the base and the zones are a chain, each zone entered through its door's
/// gap, so a walk passes every gap between where the hero is and where he goes, straight through its middle.
/// </summary>
internal static class Route
{
    /// <summary>How far before and after a gap the walk lines up with it.</summary>
    private const float Approach = 4f;

    /// <summary>0 in the base, i inside zone i; a point in a gap counts as the zone behind it.</summary>
    public static int PlaceOf(Vector3 point)
    {
        var flat = new Vector2(point.X, point.Z);
        for (int zone = WorldLayout.Zones.Count - 1; zone >= 0; zone--)
        {
            var plan = WorldLayout.Zones[zone];
            if (Inside(plan.Ground, flat, 1f) || Inside(plan.DoorGap, flat, 0.5f))
                return zone + 1;
        }

        return 0;
    }

    public static int Zones => WorldLayout.Zones.Count;

    /// <summary>The middle of a place: the cargo point for the base.</summary>
    public static Vector3 Middle(int place) => place == 0 ? Vector3.Zero : Flat(WorldLayout.Zones[place - 1].Ground.Center);

    /// <summary>The next point to walk to on the way from a point to a goal.</summary>
    public static Vector3 NextStep(Vector3 from, Vector3 goal)
    {
        int here = PlaceOf(from), there = PlaceOf(goal);
        if (here == there)
            return goal;

        // Out of a zone towards the base through its own gap, or on into the next zone through that one's.
        int gap = there > here ? here + 1 : here;
        var plan = WorldLayout.Zones[gap - 1];
        var inwards = Inwards(gap);
        var centre = plan.DoorCentre;
        var before = centre - (inwards * Approach);
        var after = centre + (inwards * Approach);
        var (near, far) = there > here ? (before, after) : (after, before);

        // Line up with the gap's middle first, then walk straight through it to the other side.
        var offset = from - centre;
        var across = offset - (inwards * Vector3.Dot(offset, inwards));
        return across.Length() > 1f ? near : far;
    }

    /// <summary>The farthest zone whose doors, and all the doors before it, stand open; 0 for the base alone.</summary>
    public static int Reachable()
    {
        var open = OpenZones();
        int zone = 0;
        while (zone < Zones && open.Contains(zone + 1))
            zone++;
        return zone;
    }

    /// <summary>The zones whose doors stand open.</summary>
    public static HashSet<int> OpenZones() =>
        [.. World.FindAll<Doors>().Where(door => door.IsOpen).Select(door => PlaceOf(door.Transform.Position))];

    private static Vector3 Inwards(int zone)
    {
        var direction = ZoneWalls.Inwards(zone - 1);
        return new Vector3(direction.X, 0f, direction.Y);
    }

    private static bool Inside(Rect rect, Vector2 point, float margin) =>
        point.X >= rect.X - margin && point.X <= rect.Max.X + margin && point.Y >= rect.Y - margin && point.Y <= rect.Max.Y + margin;

    private static Vector3 Flat(Vector2 point) => new(point.X, 0f, point.Y);
}
