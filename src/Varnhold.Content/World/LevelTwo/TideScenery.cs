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
    private static readonly Color Slab = Color.Hex(0xB9A6D0);
    private static readonly Color SlabTop = Color.Hex(0xEADFF5);
    private static readonly Color Shell = Color.Hex(0xF6E6D8);

    private static readonly Color[] s_coral = [Color.Hex(0xFF6F8E), Color.Hex(0xFF9E5C), Color.Hex(0xFFD45C), Color.Hex(0x7CF0D0)];

    /// <summary>The yard's tide pools, given from the cargo point: beside the path and off the pad, where the camera sees them.</summary>
    private static readonly (float X, float Z, float Radius)[] s_yardPools = [(-6.4f, 5f, 1.7f), (6.3f, 7.2f, 1.4f), (-6.6f, -4.6f, 1.4f), (6.8f, -3.8f, 1.9f)];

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
        var pools = owner switch
        {
            0 => YardPools(),
            1 => ScatteredPools(dice, ground),
            _ => [],
        };
        if (pools.Count > 0)
            place.AddChild("Tide Pools").Add(new MeshRenderer { Mesh = TidePools(pools), Material = s_shallows, CastsShadows = false });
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

        Path(kit, dice);
        foreach (var (centre, radius) in YardPools())
            Shore(kit.Details, dice, biome, centre, radius);

        // Two tall spires of glass and two bloom trees stand in the yard itself, where the camera over the pad sees them.
        foreach (var (x, z, scale) in new[] { (-6.2f, 10.6f, 1.3f), (6.6f, 11.8f, 1.1f) })
        {
            Glass(kit.Solids, dice, TideLayout.At(x, z), scale);
            kit.Block(TideLayout.At(x, z), new Vector3(1.8f, 2.6f, 1.8f));
        }

        foreach (var (x, z) in new[] { (-9.5f, 1.5f), (9.8f, 2.5f) })
        {
            Bloom(kit.Solids, dice, TideLayout.At(x, z), 1.05f);
            kit.Block(TideLayout.At(x, z), new Vector3(0.8f, 3f, 0.8f));
        }

        Tufts(kit, dice, ground, count: 90);
        foreach (var foot in Scatter(ground, dice, count: 22))
            ZoneArea.Pebbles(kit.Details, dice, biome, foot);
        var offThePath = Scatter(ground, dice, count: 50).Where(foot => MathF.Abs(foot.X - TideLayout.Origin.X) > 1.8f).ToList();
        foreach (var foot in offThePath.Take(26))
            Shards(kit.Details, dice, foot);
        foreach (var foot in offThePath.Skip(26))
            Coral(kit.Details, dice, foot, 0.8f);
    }

    /// <summary>Pale slabs in pairs from the pad to the northern gap, lit by low glowing posts on either side.</summary>
    private static void Path(SceneryKit kit, Dice dice)
    {
        var b = kit.Details;
        for (float z = Depot.PadRadius + 0.7f; z < 21f; z += 1.05f)
        {
            b.Mirrored(side =>
            {
                var at = TideLayout.At(0.55f + dice.Range(-0.06f, 0.06f), z + dice.Range(-0.08f, 0.08f)) + Vector3.Up * 0.01f;
                b.Paint(Slab, SlabTop).BevelBox(at, new Vector3(0.95f, 0.1f, 0.9f), 0.03f, new Vector3(0f, dice.Range(-6f, 6f), 0f));
            });
        }

        for (float z = 6.5f; z < 14f; z += 3.6f)
        {
            foreach (float x in new[] { -2.1f, 2.1f })
            {
                var foot = TideLayout.At(x, z);
                b.Paint(TideTerrain.Biomes[0].StoneDark).Cylinder(foot, 0.16f, 0.2f, 6)
                    .Paint(TideTerrain.Biomes[0].Stone).Cylinder(foot + Vector3.Up * 0.2f, 0.07f, 0.5f, 5)
                    .Paint(Lamp, 1f).Ellipsoid(foot + Vector3.Up * 0.8f, new Vector3(0.16f, 0.2f, 0.16f), 6, 3);
                kit.Block(foot, new Vector3(0.35f, 1f, 0.35f));
            }
        }
    }

    /// <summary>A tide pool's rim: a band of wet sand, shells, and coral growing out of the water's edge.</summary>
    private static void Shore(MeshBuilder b, Dice dice, Biome biome, Vector3 centre, float radius)
    {
        b.Paint(Color.Lerp(biome.WetSand, biome.Flat, 0.35f), Color.Lerp(biome.Sand, biome.Flat, 0.25f))
            .Ring(centre + Vector3.Up * 0.015f, radius * 0.92f, radius + 0.28f, 14);
        for (int i = 0; i < 5; i++)
        {
            float angle = dice.Range(0f, MathF.Tau);
            var rim = centre + new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * (radius + dice.Range(0.1f, 0.35f));
            if (i < 3)
                Coral(b, dice, rim, dice.Range(0.8f, 1.2f));
            else
                b.Paint(Shell, Color.White).Dome(rim, new Vector3(0.16f, 0.08f, 0.12f), 6, 2, new Vector3(0f, dice.Range(0f, 360f), 0f));
        }
    }

    /// <summary>A branching coral: a few bent rods from one foot, each ending in a glowing bud.</summary>
    private static void Coral(MeshBuilder b, Dice dice, Vector3 foot, float scale)
    {
        var color = dice.Pick(s_coral);
        var tip = Color.Lerp(color, Color.White, 0.55f);
        using var placed = b.Group(foot, new Vector3(0f, dice.Range(0f, 360f), 0f), scale);
        for (int branch = 0; branch < 4; branch++)
        {
            float angle = branch * 1.7f + dice.Range(0f, 0.6f);
            var top = new Vector3(MathF.Cos(angle) * 0.22f, dice.Range(0.35f, 0.7f), MathF.Sin(angle) * 0.22f);
            b.Paint(color, tip).Rod(default, top, 0.06f, 0.04f, 4)
                .Paint(tip, Color.White, 0.6f).Sphere(top, 0.07f, 5, 3);
        }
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

    private static List<(Vector3 Centre, float Radius)> YardPools() => [.. s_yardPools.Select(pool => (TideLayout.At(pool.X, pool.Z), pool.Radius))];

    /// <summary>Up to six pools strewn over a place, apart from each other.</summary>
    private static List<(Vector3 Centre, float Radius)> ScatteredPools(Dice dice, Rect ground)
    {
        List<(Vector3 Centre, float Radius)> pools = [];
        foreach (var centre in Scatter(ground.Grown(-2f), dice, count: 30))
        {
            float radius = dice.Range(1.2f, 2.4f);
            if (pools.Count == 6 || pools.Exists(pool => Vector3.Distance(pool.Centre, centre) < pool.Radius + radius + 1.5f))
                continue;
            pools.Add((centre, radius));
        }

        return pools;
    }

    /// <summary>Shallow pools of the sea's water left by the tide, each with a ring of foam at its edge.</summary>
    private static Mesh TidePools(List<(Vector3 Centre, float Radius)> pools)
    {
        var b = new MeshBuilder();
        foreach (var (centre, radius) in pools)
        {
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
