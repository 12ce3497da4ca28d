using Varnhold.Content.Modelling;

namespace Varnhold.Content.World;

/// <summary>
/// What bounds a zone: solid strips along its four sides, open where a door's gap meets them, boulders along the
/// cliffs' feet and low rocks where the land is kept low or runs down to the sea, and the pylons either side of its door.
/// </summary>
internal static class ZoneWalls
{
    /// <summary>Thick enough that no step of the hero's passes through, and tall enough to stop a jump.</summary>
    private const float Thickness = 4f;

    private const float Height = 4f;
    private const float RockSpacing = 2.6f;

    /// <summary>How far from a gap's middle, across it, no rock of a row may stand, so that the door's posts keep their room.</summary>
    private const float GapClearance = 2.2f;

    private static readonly Color Metal = Color.Hex(0xE8EDF5);
    private static readonly Color MetalDark = Color.Hex(0x56617E);
    private static readonly Color Beacon = Color.Hex(0x59F2E6);

    /// <summary>A zone's four sides: the unit step out of it, and the way along the side.</summary>
    private static readonly (Vector2 Outwards, Vector2 Along)[] s_sides =
    [
        (new Vector2(0f, -1f), new Vector2(1f, 0f)), (new Vector2(0f, 1f), new Vector2(1f, 0f)),
        (new Vector2(-1f, 0f), new Vector2(0f, 1f)), (new Vector2(1f, 0f), new Vector2(0f, 1f)),
    ];

    /// <summary>Every rock of the zones' rows with the zone that draws it, laid out once so that neighbours share their ridges.</summary>
    private static readonly Lazy<List<(Vector2 At, int Zone)>> s_rocks = new(LayRocks);

    public static void Build(SceneryKit kit, int zone, Biome biome)
    {
        var ground = WorldLayout.Zones[zone].Ground;
        foreach (var (outwards, along) in s_sides)
        {
            var (from, to) = Edge(ground, outwards, along);
            foreach (var (start, end) in Open(from, to, along))
            {
                var middle = (start + end) / 2f + outwards * (Thickness / 2f);
                var size = along.X != 0f ? new Vector3(Vector2.Distance(start, end), Height, Thickness) : new Vector3(Thickness, Height, Vector2.Distance(start, end));
                kit.Block(new Vector3(middle.X, 0f, middle.Y), size);
            }
        }

        var dice = new Dice(101 + zone * 17);
        foreach (var (at, owner) in s_rocks.Value)
        {
            if (owner == zone)
                Rock(kit.Solids, dice, biome, at);
        }

        Pylons(kit.Solids, zone);
    }

    /// <summary>The way one walks through a zone's door, as a unit step on the ground: from the place before it into the zone.</summary>
    public static Vector2 Inwards(int zone)
    {
        var plan = WorldLayout.Zones[zone];
        var before = zone == 0 ? WorldLayout.Base : WorldLayout.Zones[zone - 1].Ground;
        var step = plan.DoorGap.Center - before.Center;
        return plan.IsCrossedAlongZ ? new Vector2(0f, MathF.Sign(step.Y)) : new Vector2(MathF.Sign(step.X), 0f);
    }


    /// <summary>A side of the ground, long enough at both ends to close the corners.</summary>
    private static (Vector2 From, Vector2 To) Edge(Rect ground, Vector2 outwards, Vector2 along)
    {
        var middle = ground.Center + outwards * Vector2.Dot(ground.Size / 2f, Vector2.Abs(outwards));
        float half = Vector2.Dot(ground.Size / 2f, along) + Thickness;
        return (middle - along * half, middle + along * half);
    }

    /// <summary>The stretches of a side that no door's gap crosses.</summary>
    private static List<(Vector2 Start, Vector2 End)> Open(Vector2 from, Vector2 to, Vector2 along)
    {
        List<(Vector2, Vector2)> stretches = [];
        float start = Vector2.Dot(from, along), end = Vector2.Dot(to, along);
        var cuts = WorldLayout.Zones.Select(zone => zone.DoorGap)
            .Where(gap => Touches(gap, from, to))
            .Select(gap => along.X != 0f ? (gap.X, gap.Max.X) : (gap.Y, gap.Max.Y))
            .OrderBy(cut => cut.Item1);
        var offset = from - along * Vector2.Dot(from, along);
        foreach (var (low, high) in cuts)
        {
            if (low > start)
                stretches.Add((offset + along * start, offset + along * low));
            start = MathF.Max(start, high);
        }

        if (end > start)
            stretches.Add((offset + along * start, offset + along * end));
        return stretches;
    }

    /// <summary>Whether a gap meets the line of a side between its ends.</summary>
    private static bool Touches(Rect gap, Vector2 from, Vector2 to)
    {
        var grown = gap.Grown(0.01f);
        int steps = (int)MathF.Ceiling(Vector2.Distance(from, to) * 4f);
        for (int i = 0; i <= steps; i++)
        {
            if (grown.Contains(Vector2.Lerp(from, to, (float)i / steps)))
                return true;
        }

        return false;
    }

    private static List<(Vector2 At, int Zone)> LayRocks()
    {
        List<(Vector2, int)> rocks = [];
        var dice = new Dice(57);
        for (int zone = 0; zone < WorldLayout.Zones.Count; zone++)
        {
            var ground = WorldLayout.Zones[zone].Ground;
            foreach (var (outwards, along) in s_sides)
            {
                var (from, to) = Edge(ground, outwards, along);
                int count = (int)MathF.Ceiling(Vector2.Distance(from, to) / RockSpacing);
                for (int i = 0; i <= count; i++)
                {
                    var at = Vector2.Lerp(from, to, (float)i / count) + outwards * 1.9f + new Vector2(dice.Range(-0.4f, 0.4f), dice.Range(-0.4f, 0.4f));
                    if (IsFreeForRock(at, rocks))
                        rocks.Add((at, zone));
                }
            }
        }

        return rocks;
    }

    private static bool IsFreeForRock(Vector2 at, List<(Vector2 At, int Zone)> rocks)
    {
        if (WorldLayout.Outside(BaseLayout.Yard, at) < 3f || rocks.Any(rock => Vector2.Distance(rock.At, at) < 1.8f))
            return false;
        foreach (var zone in WorldLayout.Zones)
        {
            if (WorldLayout.Outside(zone.Ground, at) < 1.2f)
                return false;
            var gap = zone.DoorGap;
            var across = zone.IsCrossedAlongZ ? MathF.Abs(at.X - gap.Center.X) - gap.Width / 2f : MathF.Abs(at.Y - gap.Center.Y) - gap.Height / 2f;
            if (WorldLayout.Outside(gap, at) < 3f && across < GapClearance)
                return false;
        }

        return true;
    }

    /// <summary>A boulder leaning on the cliff, or a low rounded rock where the camera looks over it or the sea lies beyond.</summary>
    private static void Rock(MeshBuilder b, Dice dice, Biome biome, Vector2 at)
    {
        bool isLow = Terrain.NorthOfLowBand(at) < 5f || Terrain.HeightAt(at + (at - Nearest(at)).Normalized * 3f) < 0.2f;
        float size = isLow ? dice.Range(0.9f, 1.4f) : dice.Range(1.3f, 2f);
        float height = isLow ? dice.Range(0.9f, 1.5f) : dice.Range(1.6f, 3.4f);
        bool isDark = dice.Next() < 0.3f;
        b.Paint(isDark ? biome.RockDeep : biome.StoneDark, isDark ? biome.RockLight : biome.Stone)
            .Rock(new Vector3(at.X, Terrain.HeightAt(at) * 0.8f - 0.3f, at.Y), new Vector3(size, height, size * dice.Range(0.8f, 1.1f)), dice.Below(9999), 7,
                new Vector3(0f, dice.Range(0f, 360f), 0f));
    }

    /// <summary>The nearest point of any zone's walkable ground.</summary>
    private static Vector2 Nearest(Vector2 at)
    {
        var best = at;
        float nearest = float.MaxValue;
        foreach (var zone in WorldLayout.Zones)
        {
            var point = Vector2.Clamp(at, zone.Ground.Min, zone.Ground.Max);
            if (Vector2.Distance(point, at) < nearest)
                (best, nearest) = (point, Vector2.Distance(point, at));
        }

        return best;
    }

    /// <summary>Two towers that frame a door's gap on the side one comes from, each with a beacon facing the comer.</summary>
    private static void Pylons(MeshBuilder b, int zone)
    {
        var plan = WorldLayout.Zones[zone];
        var inwards = Inwards(zone);
        var gap = plan.DoorGap;
        float halfWidth = plan.IsCrossedAlongZ ? gap.Width / 2f : gap.Height / 2f;
        float halfLength = plan.IsCrossedAlongZ ? gap.Height / 2f : gap.Width / 2f;
        float yaw = MathF.Atan2(inwards.X, inwards.Y) * Scalar.RadiansToDegrees;
        using (b.Group(plan.DoorCentre, new Vector3(0f, yaw, 0f)))
        {
            float z = -halfLength + 0.4f;
            b.Mirrored(_ =>
            {
                float x = halfWidth + 0.7f;
                b.Paint(MetalDark).BevelBox(new Vector3(x, 0.2f, z), new Vector3(1.6f, 0.4f, 1.6f), 0.1f)
                    .Paint(MetalDark, Metal).Box(new Vector3(x, 2.2f, z), new Vector3(1.1f, 3.6f, 1.1f), taper: 0.8f)
                    .Paint(Metal).BevelBox(new Vector3(x, 4.15f, z), new Vector3(1.3f, 0.3f, 1.3f), 0.08f)
                    .Paint(Beacon, 1f).Box(new Vector3(x - 0.3f, 2.4f, z - 0.56f), new Vector3(0.14f, 2.6f, 0.06f))
                    .Sphere(new Vector3(x, 4.55f, z), 0.28f, 6, 4);
            });
        }
    }
}
