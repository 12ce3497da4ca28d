using Varnhold.Content.Modelling;

namespace Varnhold.Content.World.LevelTwo;

/// <summary>
/// Level 2's scenery at dusk: teal moss and violet rock round the yard, a coral shore of glowing glass spires over
/// tide pools and shards, and a pink wood of bloom trees on a floor of fallen petals. Each place is a dormant object
/// of its own, so what is out of view is skipped whole.
/// </summary>
internal static class TideScenery
{
    private static readonly (Color Body, Color Tip)[] s_glass =
    [
        (Color.Hex(0x4FE3FF), Color.Hex(0xD8FFFF)), (Color.Hex(0xFF8A6A), Color.Hex(0xFFE0C8)), (Color.Hex(0xFFD45C), Color.Hex(0xFFF6D0)),
    ];

    private static readonly (Color Crown, Color Top)[] s_blooms =
    [
        (Color.Hex(0xFF6FA8), Color.Hex(0xFFC2DA)), (Color.Hex(0xB36BFF), Color.Hex(0xE6C8FF)), (Color.Hex(0xFF9E5C), Color.Hex(0xFFD8A8)),
    ];

    /// <summary>The sea's water where it lies shallow over sand: paler than the open sea, with the same warm crests.</summary>
    private static readonly Material s_shallows = new("Tide pool water", Shading.Water) { Color = Color.Hex(0x2E8FC8), Accent = Color.Hex(0xFFD2AA) };

    private static readonly Color Needles = Color.Hex(0x2F7F86);
    private static readonly Color NeedleTips = Color.Hex(0x8FE6D0);
    private static readonly Color Blade = Color.Hex(0x3E9A8A);
    private static readonly Color BladeTip = Color.Hex(0xB8F5E0);
    private static readonly Color Lamp = Color.Hex(0xFFC070);

    public static SceneObject Build()
    {
        var root = new SceneObject("Landscape");
        root.AddChild(Place(0, TideLayout.Yard, "Tide Yard", Yard));
        for (int zone = 0; zone < TideLayout.Zones.Count; zone++)
        {
            var plan = TideLayout.Zones[zone];
            root.AddChild(Place(zone + 1, plan.Ground, plan.Name, zone == 0 ? Glasswater : Bloomfall));
        }

        return root;
    }

    private static SceneObject Place(int owner, Rect ground, string name, Action<SceneryKit, Dice, Rect, Biome> props)
    {
        var kit = new SceneryKit();
        var biome = TideTerrain.Biomes[owner];
        var dice = new Dice(700 + owner * 53);
        TideTerrain.Build(kit.Ground, owner);
        TideWalls.Build(kit, dice, ground, biome, isYard: owner == 0);
        props(kit, dice, ground, biome);
        var place = kit.Finish(name, Landscape.Ground, Landscape.Scenery);
        if (owner == 1)
            place.AddChild("Tide Pools").Add(new MeshRenderer { Mesh = TidePools(dice, ground), Material = s_shallows, CastsShadows = false });
        return place;
    }

    private static void Yard(SceneryKit kit, Dice dice, Rect ground, Biome biome)
    {
        Depot.LandingPad(kit, TideLayout.Origin);
        foreach (var foot in Plateaus(0, dice, tries: 1800, share: 0.35f))
        {
            if (dice.Next() < 0.6f)
                Flora.Conifer(kit.Solids, foot, dice.Range(1f, 1.5f), dice.Range(0f, 360f), Needles, NeedleTips);
            else
                Bloom(kit.Solids, dice, foot, dice.Range(0.9f, 1.3f));
        }

        // Lamps at the yard's corners, warm against the dusk.
        foreach (var corner in new[] { ground.Min, ground.Max, new Vector2(ground.X, ground.Max.Y), new Vector2(ground.Max.X, ground.Y) })
        {
            var inward = Vector2.Normalize(ground.Center - corner) * 2.2f;
            var foot = new Vector3(corner.X + inward.X, 0f, corner.Y + inward.Y);
            kit.Solids.Paint(biome.StoneDark).Cylinder(foot, 0.14f, 2.2f, 6);
            kit.Solids.Paint(Lamp, 1f).Sphere(foot + Vector3.Up * 2.35f, 0.3f, 8, 5);
            kit.Block(foot, new Vector3(0.6f, 2.4f, 0.6f));
        }

        Tufts(kit, dice, ground, count: 70);
        foreach (var foot in Scatter(ground, dice, count: 22))
            ZoneArea.Pebbles(kit.Details, dice, biome, foot);
        foreach (var foot in Scatter(ground, dice, count: 10))
            Shards(kit.Details, dice, foot);
    }

    private static void Glasswater(SceneryKit kit, Dice dice, Rect ground, Biome biome)
    {
        foreach (var foot in Plateaus(1, dice, tries: 1800, share: 0.3f))
            Glass(kit.Solids, dice, foot, dice.Range(1.2f, 2f));

        foreach (var foot in Edges(ground, dice, tries: 16, room: 1.6f))
        {
            Glass(kit.Solids, dice, foot, dice.Range(0.7f, 1.1f));
            kit.Block(foot, new Vector3(1.8f, 2.4f, 1.8f));
        }

        foreach (var foot in Edges(ground, dice, tries: 6, room: 2f))
            ZoneArea.Boulder(kit, dice, biome, foot, dice.Range(0.9f, 1.3f));

        foreach (var foot in Scatter(ground, dice, count: 40))
            Shards(kit.Details, dice, foot);
        foreach (var foot in Scatter(ground, dice, count: 24))
            ZoneArea.Pebbles(kit.Details, dice, biome, foot);
        Tufts(kit, dice, ground, count: 50);
    }

    private static void Bloomfall(SceneryKit kit, Dice dice, Rect ground, Biome biome)
    {
        foreach (var foot in Plateaus(2, dice, tries: 1800, share: 0.4f))
            Bloom(kit.Solids, dice, foot, dice.Range(1.1f, 1.7f));

        foreach (var foot in Edges(ground, dice, tries: 14, room: 1.6f))
        {
            Bloom(kit.Solids, dice, foot, dice.Range(0.8f, 1f));
            kit.Block(foot, new Vector3(1.4f, 3f, 1.4f));
        }

        foreach (var foot in Edges(ground, dice, tries: 5, room: 2f))
            ZoneArea.Boulder(kit, dice, biome, foot, dice.Range(0.8f, 1.2f));
        Tufts(kit, dice, ground, count: 40);
        foreach (var foot in Scatter(ground, dice, count: 70))
            Petals(kit.Details, dice, foot);
        foreach (var foot in Scatter(ground, dice, count: 16))
            ZoneArea.Pebbles(kit.Details, dice, biome, foot);
    }

    /// <summary>A cluster of glowing glass spires, leaning outwards from one foot.</summary>
    private static void Glass(MeshBuilder b, Dice dice, Vector3 foot, float scale)
    {
        var (body, tip) = s_glass[dice.Below(s_glass.Length)];
        using var placed = b.Group(foot, new Vector3(0f, dice.Range(0f, 360f), 0f), scale);
        b.Paint(body, tip, 0.55f);
        for (int spire = 0; spire < 4; spire++)
        {
            float lean = spire == 0 ? 0f : 24f;
            float height = spire == 0 ? 2.4f : dice.Range(1f, 1.7f);
            b.Cone(new Vector3(MathF.Cos(spire * 2.1f) * 0.25f, 0f, MathF.Sin(spire * 2.1f) * 0.25f), spire == 0 ? 0.4f : 0.25f, height, 5,
                new Vector3(lean, spire * 120f, 0f));
        }
    }

    /// <summary>A bloom tree: a slender trunk under a wide crown of blossom, with a smaller one beside it.</summary>
    private static void Bloom(MeshBuilder b, Dice dice, Vector3 foot, float scale)
    {
        var (crown, top) = s_blooms[dice.Below(s_blooms.Length)];
        Flora.Round(b, foot, scale, dice.Range(0f, 360f), crown, top);
    }

    /// <summary>A few small glowing shards of glass poking out of the ground.</summary>
    private static void Shards(MeshBuilder b, Dice dice, Vector3 foot)
    {
        var (body, tip) = s_glass[dice.Below(s_glass.Length)];
        for (int i = 0; i < 3; i++)
        {
            var at = foot + new Vector3(dice.Range(-0.4f, 0.4f), 0f, dice.Range(-0.4f, 0.4f));
            float height = dice.Range(0.25f, 0.6f);
            b.Paint(body, tip, 0.6f).Lathe(at, [(0.08f, 0f), (0.1f, height * 0.7f), (0f, height)], 5, new Vector3(dice.Range(-25f, 25f), 0f, dice.Range(-25f, 25f)));
        }
    }

    /// <summary>Blossom fallen from the bloom trees: a handful of petals lying flat.</summary>
    private static void Petals(MeshBuilder b, Dice dice, Vector3 foot)
    {
        var (crown, top) = s_blooms[dice.Below(s_blooms.Length)];
        for (int i = 0; i < 5; i++)
        {
            var at = foot + new Vector3(dice.Range(-0.6f, 0.6f), 0.02f, dice.Range(-0.6f, 0.6f));
            b.Paint(crown, top).Ring(at, 0f, dice.Range(0.07f, 0.13f), 5, new Vector3(dice.Range(-8f, 8f), dice.Range(0f, 72f), 0f));
        }
    }

    /// <summary>Shallow pools of the sea's water left by the tide, each with a ring of foam at its edge.</summary>
    private static Mesh TidePools(Dice dice, Rect ground)
    {
        var b = new MeshBuilder();
        List<(Vector3 Centre, float Radius)> pools = [];
        foreach (var centre in Scatter(ground.Grown(-2f), dice, count: 30))
        {
            float radius = dice.Range(1.2f, 2.4f);
            if (pools.Count == 6 || pools.Exists(pool => Vector3.Distance(pool.Centre, centre) < pool.Radius + radius + 1.5f))
                continue;
            pools.Add((centre, radius));
            var surface = centre + Vector3.Up * 0.03f;
            b.Paint(Color.White).Ring(surface, 0f, radius * 0.82f, 14);
            b.Paint(Color.White, 0.8f).Ring(surface, radius * 0.82f, radius, 14);
        }

        return b.Build();
    }

    private static void Tufts(SceneryKit kit, Dice dice, Rect ground, int count)
    {
        foreach (var foot in Scatter(ground, dice, count))
            Flora.Tuft(kit.Details, dice, foot, Blade, BladeTip);
    }

    /// <summary>Points on a place's ground for small things lying about, clear of the cargo point's pad and of the gaps.</summary>
    private static IEnumerable<Vector3> Scatter(Rect ground, Dice dice, int count)
    {
        var inner = ground.Grown(-1.5f);
        for (int i = 0; i < count; i++)
        {
            var at = new Vector2(dice.Range(inner.X, inner.Max.X), dice.Range(inner.Y, inner.Max.Y));
            if (Vector2.Distance(at, TideLayout.Origin.XZ) > 4f && TideLayout.Gaps.All(gap => WorldLayout.Outside(gap.Grown(2f), at) > 0f))
                yield return new Vector3(at.X, 0f, at.Y);
        }
    }

    /// <summary>Flat cliff tops of a place, out of the camera's way; the given share of them is taken.</summary>
    private static IEnumerable<Vector3> Plateaus(int owner, Dice dice, int tries, float share)
    {
        var extent = TideLayout.Extent;
        for (int i = 0; i < tries; i++)
        {
            var at = new Vector2(dice.Range(extent.X, extent.Max.X), dice.Range(extent.Y, extent.Max.Y));
            bool isTaken = dice.Next() < share;
            if (!isTaken || TideLayout.OutsideFloors(at, out _) < 4.5f || TideTerrain.OwnerAt(at) != owner || TideTerrain.IsInLowBand(at))
                continue;
            float height = TideTerrain.HeightAt(at);
            if (height >= 2.5f && MathF.Abs(TideTerrain.HeightAt(at + new Vector2(0.8f, 0f)) - height) < 0.3f
                && MathF.Abs(TideTerrain.HeightAt(at + new Vector2(0f, 0.8f)) - height) < 0.3f)
                yield return new Vector3(at.X, height - 0.1f, at.Y);
        }
    }

    /// <summary>Points just inside a place's edges, clear of its gaps, where a prop can stand.</summary>
    private static IEnumerable<Vector3> Edges(Rect ground, Dice dice, int tries, float room)
    {
        for (int i = 0; i < tries; i++)
        {
            int side = dice.Below(4);
            float inset = dice.Range(1.4f, 3f), along = dice.Next();
            var at = side switch
            {
                0 => new Vector2(Scalar.Lerp(ground.X, ground.Max.X, along), ground.Y + inset),
                1 => new Vector2(Scalar.Lerp(ground.X, ground.Max.X, along), ground.Max.Y - inset),
                2 => new Vector2(ground.X + inset, Scalar.Lerp(ground.Y, ground.Max.Y, along)),
                _ => new Vector2(ground.Max.X - inset, Scalar.Lerp(ground.Y, ground.Max.Y, along)),
            };
            if (ground.Grown(-room).Contains(at) && TideLayout.Gaps.All(gap => WorldLayout.Outside(gap.Grown(6f), at) > room))
                yield return new Vector3(at.X, 0f, at.Y);
        }
    }
}
