/*
 * Plants the starting area and lends its plant shapes to other zones. Build makes its own dice and
 * spends it in order on cliff trees, the path, grass tufts and bulb plants, so a change in one
 * step shifts all that follow. The public shape methods only add geometry to the builder they are
 * given: the caller picks the spot and adds any block. Their shorter overloads fill in this
 * class's own colours, while Frost passes snowy ones to Conifer.
 */
using Varnhold.Content.Modelling;

namespace Varnhold.Content.World;

/// <summary>What grows: trees on the cliff tops, tufts of grass and glowing bulb plants in the yard, and the stone path.</summary>
internal static class Flora
{
    private static readonly Color Bark = Color.Hex(0x8A5A3C);
    private static readonly Color Needles = Color.Hex(0x2E9C5A);
    private static readonly Color PineTip = Color.Hex(0x7FDB6A);
    private static readonly Color Crown = Color.Hex(0x4DB34F);
    private static readonly Color CrownTop = Color.Hex(0xB8EA6A);
    private static readonly Color Blade = Color.Hex(0x4FA844);
    private static readonly Color BladeTip = Color.Hex(0xC6F07A);
    private static readonly Color Stem = Color.Hex(0x3E8F5A);
    private static readonly Color[] s_bulbs = [Color.Hex(0xFF6FB5), Color.Hex(0x6FE8FF), Color.Hex(0xFFD25C)];
    private static readonly Color Slab = Color.Hex(0xCFC6B6);
    private static readonly Color SlabTop = Color.Hex(0xF1ECE2);

    public static void Build(SceneryKit kit)
    {
        // The fixed seed keeps the planting the same from one build to the next.
        var dice = new Dice(11);
        Trees(kit.Solids, dice);
        Path(kit.Details, dice);
        // This counts tries, not tufts: a point that fails the test is dropped without a
        // replacement, so fewer than 170 may grow.
        for (int i = 0; i < 170; i++)
        {
            var at = new Vector2(dice.Range(-19f, 19f), dice.Range(-23.5f, 60f));
            // The test keeps a strip 1.6 wide on either side of the middle bare. Slabs reach about
            // 1.09 from the middle at most, so grass stays clear of them; the strip also stays
            // bare behind the pad, where no path runs.
            if (IsOpenGrass(at))
                Tuft(kit.Details, dice, new Vector3(at.X, 0f, at.Y));
        }

        for (int i = 0; i < 40; i++)
        {
            var at = new Vector2(dice.Range(-19f, 19f), dice.Range(-22f, 60f));
            if (IsOpenGrass(at))
                Bulbs(kit.Details, dice, new Vector3(at.X, 0f, at.Y));
        }
    }

    /// <summary>Yard and meadow ground that no pad, path or prop stands on.</summary>
    private static bool IsOpenGrass(Vector2 at) =>
        BaseLayout.Yard.Contains(at)
        && at.Length() > Depot.PadRadius + 2.8f
        && Placement.IsClear(at, 0.5f)
        && MathF.Abs(at.X) > 1.6f
        && MathF.Abs(at.X) < 18.5f;

    private static void Trees(MeshBuilder b, Dice dice)
    {
        // Owner 0 selects the plateaus belonging to the starting area. Six trees in ten come out
        // as pines on average, and the yaw is drawn last in either case.
        foreach (var foot in Placement.Plateaus(owner: 0, dice, tries: 3000, share: 0.45f))
        {
            float scale = dice.Range(0.8f, 1.35f);
            if (dice.Next() < 0.6f)
                Conifer(b, foot, scale, dice.Range(0f, 360f));
            else
                Round(b, foot, scale, dice.Range(0f, 360f));
        }
    }

    public static void Conifer(MeshBuilder b, Vector3 foot, float scale, float yaw) => Conifer(b, foot, scale, yaw, Needles, PineTip);

    /// <summary>A pine of three stacked cones, painted from its foot to its tips.</summary>
    public static void Conifer(MeshBuilder b, Vector3 foot, float scale, float yaw, Color needles, Color tips)
    {
        // Each cone starts below the tip of the one beneath: they span 0.6 to 2.2, 1.5 to 2.9 and
        // 2.3 to 3.6. The overlaps hide the joins, and the trunk's top at 0.7 ends inside the
        // lowest cone.
        using var placed = b.Group(foot, new Vector3(0f, yaw, 0f), scale);
        b.Paint(Bark).Cylinder(default, 0.18f, 0.7f, 5)
            .Paint(needles, tips).Cone(new Vector3(0f, 0.6f, 0f), 1.15f, 1.6f, 7)
            .Cone(new Vector3(0f, 1.5f, 0f), 0.9f, 1.4f, 7)
            .Cone(new Vector3(0f, 2.3f, 0f), 0.6f, 1.3f, 7);
    }

    public static void Round(MeshBuilder b, Vector3 foot, float scale, float yaw) => Round(b, foot, scale, yaw, Crown, CrownTop);

    /// <summary>A broadleaf with a round crown and a smaller one beside it.</summary>
    public static void Round(MeshBuilder b, Vector3 foot, float scale, float yaw, Color crown, Color top)
    {
        // The trunk ends at 1.2, while the main crown, centred at 2 with a half height of 1.05,
        // comes down to 0.95 and so swallows its top.
        using var placed = b.Group(foot, new Vector3(0f, yaw, 0f), scale);
        b.Paint(Bark).Frustum(default, 0.22f, 0.14f, 1.2f, 5)
            .Paint(crown, top).Ellipsoid(new Vector3(0f, 2f, 0f), new Vector3(1.2f, 1.05f, 1.2f), 7, 4)
            .Ellipsoid(new Vector3(0.55f, 1.55f, 0.3f), new Vector3(0.7f, 0.6f, 0.7f), 6, 3);
    }

    public static void Tuft(MeshBuilder b, Dice dice, Vector3 foot) => Tuft(b, dice, foot, Blade, BladeTip);

    public static void Tuft(MeshBuilder b, Dice dice, Vector3 foot, Color blade, Color tip)
    {
        using var placed = b.Group(foot, new Vector3(0f, dice.Range(0f, 360f), 0f), dice.Range(0.7f, 1.2f));
        b.Paint(blade, tip);
        // The middle leaf is upright and 0.55 tall; leaves 0 and 2 sit 0.12 to either side, shrink
        // to 0.4 and tilt 22 degrees in opposite directions, giving a fan.
        for (int leaf = 0; leaf < 3; leaf++)
            b.Cone(new Vector3((leaf - 1) * 0.12f, 0f, 0f), 0.09f, 0.55f - MathF.Abs(leaf - 1) * 0.15f, 3, new Vector3((leaf - 1) * 12f, leaf * 40f, (leaf - 1) * -22f));
    }

    private static void Bulbs(MeshBuilder b, Dice dice, Vector3 foot)
    {
        // Picked once, before the loop, so that all three bulbs of a plant match.
        var color = dice.Pick(s_bulbs);
        using var placed = b.Group(foot, new Vector3(0f, dice.Range(0f, 360f), 0f));
        for (int bulb = 0; bulb < 3; bulb++)
        {
            float height = dice.Range(0.35f, 0.8f);
            // The same point ends the stem and centres the bulb, so the two cannot drift apart.
            var top = new Vector3(dice.Range(-0.25f, 0.25f), height, dice.Range(-0.25f, 0.25f));
            b.Paint(Stem).Rod(default, top, 0.04f, 0.03f, 4)
                .Paint(color, Color.Lerp(color, Color.White, 0.5f), 0.7f).Sphere(top, 0.12f, 5, 3);
        }

        // The stems all spring from one point, and this low mound of leaves covers it.
        b.Paint(Stem).Ellipsoid(new Vector3(0f, 0.05f, 0f), new Vector3(0.3f, 0.12f, 0.3f), 6, 2);
    }

    /// <summary>Stone slabs from the pad to the northern gap and on into the meadow.</summary>
    private static void Path(MeshBuilder b, Dice dice)
    {
        // Slabs 0.9 deep at steps of 1.05 leave a gap of about 0.15 before the jitter.
        for (float z = Depot.PadRadius + 0.7f; z < 44f; z += 1.05f)
        {
            // The jitter is drawn inside the callback, so each run of it gets its own rather than
            // a copy of the other side's. A slab 0.95 wide centred at 0.55 keeps its inner edge
            // 0.075 from the middle line.
            b.Mirrored(side =>
            {
                var at = new Vector3(0.55f + dice.Range(-0.06f, 0.06f), 0.01f, z + dice.Range(-0.08f, 0.08f));
                b.Paint(Slab, SlabTop).BevelBox(at, new Vector3(0.95f, 0.1f, 0.9f), 0.03f, new Vector3(0f, dice.Range(-6f, 6f), 0f));
            });
        }
    }
}
