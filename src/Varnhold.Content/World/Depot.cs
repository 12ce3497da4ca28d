/*
 * Builds the depot from fixed positions and sizes, with no dice, so it comes out the same each
 * time. Build places each prop, and the prop's method adds its shapes to the kit's Solids, or to
 * Details for the pad and lamps, then registers a Block; only the deck of the pad has none. Shapes
 * are often drawn inside a turned group, while blocks take world positions and their own yaw, so
 * the two must be changed together. LandingPad is public and takes a position, so a pad can be put
 * under other cargo points too.
 */
using Varnhold.Content.Modelling;

namespace Varnhold.Content.World;

/// <summary>The depot around the cargo point: the landing pad, its lamps, crates, a container, tanks, panels, a mast and pipes.</summary>
internal static class Depot
{
    /// <summary>
    /// Measured from the middle to a flat side, not to a corner; the corners lie at about 3.57.
    /// </summary>
    public const float PadRadius = 3.3f;

    private static readonly Color Hull = Color.Hex(0xF3F6FB);
    private static readonly Color HullShade = Color.Hex(0xB9C4DA);
    private static readonly Color Deck = Color.Hex(0x66739A);
    private static readonly Color DeckDark = Color.Hex(0x444F74);
    private static readonly Color Steel = Color.Hex(0x8893AE);
    private static readonly Color Hazard = Color.Hex(0xFFC93C);
    private static readonly Color Ink = Color.Hex(0x2B3150);
    private static readonly Color Orange = Color.Hex(0xFF8A2B);
    private static readonly Color OrangeDark = Color.Hex(0xD4561C);
    private static readonly Color Teal = Color.Hex(0x2FB7C9);
    private static readonly Color TealDark = Color.Hex(0x1E7F9E);
    private static readonly Color Panel = Color.Hex(0x2F5DB8);
    private static readonly Color PanelLight = Color.Hex(0x7FB4FF);
    private static readonly Color Cyan = Color.Hex(0x5CF6FF);
    private static readonly Color Red = Color.Hex(0xFF4D5E);

    public static void Build(SceneryKit kit)
    {
        LandingPad(kit, Vector3.Zero);
        Crates(kit, new Vector3(-7.6f, 0f, 5.2f), 20f);
        Crates(kit, new Vector3(9.8f, 0f, 20.5f), -35f);
        Container(kit, new Vector3(-12.6f, 0f, 10.5f), 78f);
        Tanks(kit, new Vector3(-14.5f, 0f, -4.5f));
        Panels(kit, new Vector3(13f, 0f, -17.5f));
        Mast(kit, new Vector3(15.2f, 0f, 13.5f));
        Pipes(kit, -18.7f, -15f, 9f);
    }

    /// <summary>The landing pad under a cargo point, with a lamp at each of its four corners.</summary>
    public static void LandingPad(SceneryKit kit, Vector3 at)
    {
        using (kit.Details.Group(at))
            Pad(kit.Details);
        for (int corner = 0; corner < 4; corner++)
        {
            // Half turns again: 0.25 is 45 degrees, so the lamps stand on the diagonals. At a
            // distance of 5.2 that is about 3.68 along each axis, clear of the deck.
            var (sin, cos) = float.SinCosPi(0.25f + corner * 0.5f);
            Lamp(kit, at + new Vector3(sin, 0f, cos) * 5.2f);
        }
    }

    /// <summary>An eight-sided deck with a hazard rim and lights. Its middle is kept bare for the cargo point.</summary>
    private static void Pad(MeshBuilder b)
    {
        Span<(float X, float Z)> outline = stackalloc (float, float)[8];
        for (int i = 0; i < 8; i++)
        {
            // The odd eighths put the corners at 22.5, 67.5 degrees and so on, which makes flat
            // sides face the axes. Dividing by the cosine of 22.5 degrees moves the corners out
            // until those sides lie at PadRadius.
            var (sin, cos) = float.SinCosPi((2f * i + 1f) / 8f);
            outline[i] = (sin * PadRadius / MathF.Cos(MathF.PI / 8f), cos * PadRadius / MathF.Cos(MathF.PI / 8f));
        }

        // The deck's top is at 0.06. The stripes at 0.065 and the ring at 0.07 lie just above it
        // so that the surfaces don't flicker through each other.
        b.Paint(DeckDark, Deck).Prism(new Vector3(0f, -0.1f, 0f), outline, 0.16f);
        // Has to be even, or two stripes of the same colour would meet where the circle closes.
        const int Stripes = 24;
        for (int i = 0; i < Stripes; i++)
        {
            float from = 2f * i / Stripes, to = 2f * (i + 1) / Stripes;
            var (s0, c0) = float.SinCosPi(from);
            var (s1, c1) = float.SinCosPi(to);
            Vector3 inner0 = new(s0 * 2.55f, 0.065f, c0 * 2.55f), inner1 = new(s1 * 2.55f, 0.065f, c1 * 2.55f);
            Vector3 outer0 = new(s0 * 3.05f, 0.065f, c0 * 3.05f), outer1 = new(s1 * 3.05f, 0.065f, c1 * 3.05f);
            // The corners are listed so that the face looks up; the reverse order would turn it
            // towards the deck.
            b.Paint(i % 2 == 0 ? Hazard : Ink).Face(outer0, outer1, inner1, inner0);
        }

        b.Paint(Cyan, 0.9f).Ring(new Vector3(0f, 0.07f, 0f), 1.85f, 2.0f, 24);
        // One light is described on the side facing Z and repeated for all eight. It spans 3.10 to
        // 3.26, between the stripes' outer edge at 3.05 and the rim at 3.3.
        b.Around(8, _ => b.Paint(Cyan, 1f).BevelBox(new Vector3(0f, 0.09f, PadRadius - 0.12f), new Vector3(0.5f, 0.08f, 0.16f), 0.03f));
    }

    private static void Lamp(SceneryKit kit, Vector3 foot)
    {
        var b = kit.Details;
        // The parts are stacked by hand: the foot ends at 0.25, where the pole starts, and the
        // pole ends at 1.75, slightly inside the shade. A change to one height has to be carried
        // up through the rest.
        b.Paint(Steel).Cylinder(foot, 0.28f, 0.25f, 6)
            .Paint(Steel, Hull).Cylinder(foot + Vector3.Up * 0.25f, 0.1f, 1.5f, 6)
            .Paint(Hull).Frustum(foot + Vector3.Up * 1.7f, 0.24f, 0.14f, 0.12f, 6)
            .Paint(Cyan, 1f).Sphere(foot + Vector3.Up * 1.9f, 0.17f, 6, 3);
        kit.Block(foot, new Vector3(0.5f, 2f, 0.5f));
    }

    private static void Crates(SceneryKit kit, Vector3 at, float yaw)
    {
        var b = kit.Solids;
        using (b.Group(at, new Vector3(0f, yaw, 0f)))
        {
            Crate(b, new Vector3(0f, 0f, 0f), 0f, isOrange: true);
            Crate(b, new Vector3(1.3f, 0f, 0.1f), 8f, isOrange: false);
            // The upper crate sits at x 0.6, about halfway between the two below it, so it rests
            // on both.
            Crate(b, new Vector3(0.6f, 1.2f, 0.05f), -12f, isOrange: true);
            Crate(b, new Vector3(-0.2f, 0f, 1.35f), 20f, isOrange: false);
        }

        // The block is centred on the pile, not on its first crate. The offset is in the pile's
        // own axes, so it must be turned by the yaw before it is added to the world position.
        var middle = at + Quaternion.Euler(0f, yaw, 0f).Rotate(new Vector3(0.55f, 0f, 0.6f));
        kit.Block(middle, new Vector3(2.8f, 2.4f, 2.6f), yaw);
    }

    private static void Crate(MeshBuilder b, Vector3 foot, float yaw, bool isOrange)
    {
        var (body, dark) = isOrange ? (Orange, OrangeDark) : (Teal, TealDark);
        using (b.Group(foot, new Vector3(0f, yaw, 0f)))
        {
            // The centre is at half the height, which puts the crate's bottom at its foot. The
            // bands are 0.06 wider than the body, so they stand out by 0.03 on each side.
            b.Paint(dark, body).BevelBox(new Vector3(0f, 0.58f, 0f), new Vector3(1.16f, 1.16f, 1.16f), 0.12f)
                .Paint(HullShade, Hull).BevelBox(new Vector3(0f, 0.26f, 0f), new Vector3(1.22f, 0.16f, 1.22f), 0.04f)
                .BevelBox(new Vector3(0f, 0.92f, 0f), new Vector3(1.22f, 0.16f, 1.22f), 0.04f)
                .Paint(Hazard).Box(new Vector3(0f, 0.59f, -0.6f), new Vector3(0.5f, 0.22f, 0.04f));
        }
    }

    private static void Container(SceneryKit kit, Vector3 foot, float yaw)
    {
        var b = kit.Solids;
        using (b.Group(foot, new Vector3(0f, yaw, 0f)))
        {
            b.Paint(TealDark, Teal).BevelBox(new Vector3(0f, 1.25f, 0f), new Vector3(2.5f, 2.5f, 5.6f), 0.14f);
            for (int rib = 0; rib < 9; rib++)
            {
                // Nine ribs at steps of 0.575 run from -2.3 to 2.3, evenly about the middle. A
                // different number of ribs needs a new step to stay centred.
                float z = -2.3f + rib * 0.575f;
                // The rib's outer face is at 1.32 and the wall at 1.25, so it stands 0.07 proud;
                // Mirrored adds the one on the other side.
                b.Mirrored(_ => b.Paint(TealDark).Box(new Vector3(1.27f, 1.25f, z), new Vector3(0.1f, 2.2f, 0.22f)));
            }

            b.Paint(HullShade, Hull).BevelBox(new Vector3(0f, 1.25f, 2.78f), new Vector3(2.3f, 2.3f, 0.12f), 0.05f)
                .Paint(Ink).Box(new Vector3(0f, 1.25f, 2.85f), new Vector3(0.08f, 2.1f, 0.04f))
                .Paint(Hazard).Box(new Vector3(0f, 2.55f, 0f), new Vector3(2.3f, 0.08f, 5.3f))
                .Paint(Orange, 0.6f).Box(new Vector3(0f, 2.1f, -2.82f), new Vector3(1.4f, 0.3f, 0.06f));
        }

        // Slightly larger than the body so that the ribs and end plates are mostly covered too.
        kit.Block(foot, new Vector3(2.6f, 2.7f, 5.7f), yaw);
    }

    private static void Tanks(SceneryKit kit, Vector3 foot)
    {
        var b = kit.Solids;
        for (int tank = 0; tank < 2; tank++)
        {
            // A tank is 1.7 across, so steps of 2.1 leave 0.4 between the two.
            var at = foot + new Vector3(0f, 0f, tank * 2.1f);
            b.Paint(Steel).Box(at + new Vector3(-1.1f, 0.25f, 0f), new Vector3(0.35f, 0.5f, 1.5f))
                .Box(at + new Vector3(1.1f, 0.25f, 0f), new Vector3(0.35f, 0.5f, 1.5f));
            // The -90 degree turn lays the profile along X; starting at -2 with a length of 4
            // centres the tank over its legs. Its underside is at 0.3 and the legs reach 0.5, so
            // they meet the curve.
            b.Paint(HullShade, Hull).Smooth().Lathe(at + new Vector3(-2f, 1.15f, 0f),
                [(0f, 0f), (0.55f, 0.15f), (0.85f, 0.55f), (0.85f, 3.45f), (0.55f, 3.85f), (0f, 4f)], 10, new Vector3(0f, 0f, -90f));
            // Radii just above the tank's 0.85 keep the bands visible. They are still drawn
            // smooth, and Flat at the end resets the builder for the pipes.
            b.Paint(Orange).Cylinder(at + new Vector3(-0.9f, 1.15f, 0f), 0.88f, 0.4f, 10, new Vector3(0f, 0f, -90f))
                .Paint(Ink).Cylinder(at + new Vector3(0.6f, 1.15f, 0f), 0.87f, 0.12f, 10, new Vector3(0f, 0f, -90f))
                .Flat();
        }

        // Height 2 is the top of the tanks, 1.15 + 0.85. The pipe joins both tops and then slants
        // down to the ground past the second one.
        b.Paint(Steel).Rod(foot + new Vector3(0.3f, 2f, 0f), foot + new Vector3(0.3f, 2f, 2.1f), 0.12f, 0.12f)
            .Rod(foot + new Vector3(0.3f, 2f, 2.1f), foot + new Vector3(0.3f, 0f, 3.6f), 0.12f, 0.12f);
        // Centred between the two tanks, at half of 2.1.
        kit.Block(foot + new Vector3(0f, 0f, 1.05f), new Vector3(4.2f, 2.1f, 4f));
    }

    private static void Panels(SceneryKit kit, Vector3 foot)
    {
        var b = kit.Solids;
        for (int panel = 0; panel < 3; panel++)
        {
            var at = foot + new Vector3((panel - 1) * 2.9f, 0f, 0f);
            // The slab, the cells and the dividing strip share one tilt and rise in small steps,
            // so they stay parallel and each shows above the last. Change the three angles
            // together.
            b.Paint(Steel).Cylinder(at, 0.12f, 1.1f, 5)
                .Paint(HullShade).BevelBox(at + new Vector3(0f, 1.2f, 0f), new Vector3(2.7f, 0.1f, 1.7f), 0.04f, new Vector3(-28f, 0f, 0f))
                .Paint(Panel, PanelLight, 0.1f).Box(at + new Vector3(0f, 1.27f, 0.03f), new Vector3(2.5f, 0.04f, 1.5f), new Vector3(-28f, 0f, 0f))
                .Paint(Ink).Box(at + new Vector3(0f, 1.3f, 0.04f), new Vector3(0.05f, 0.04f, 1.5f), new Vector3(-28f, 0f, 0f));
        }

        kit.Block(foot, new Vector3(8.4f, 1.8f, 1.8f));
    }

    /// <summary>A lattice radio mast with a dish, and a red light at its top.</summary>
    private static void Mast(SceneryKit kit, Vector3 foot)
    {
        var b = kit.Solids;
        const float Height = 7.5f;
        b.Paint(DeckDark, Deck).BevelBox(foot + new Vector3(0f, 0.3f, 0f), new Vector3(2.2f, 0.6f, 2.2f), 0.12f);
        // This paint holds for every leg and brace in the loop, as nothing there sets another.
        b.Paint(Hull);
        // Listed in order round the square, so that the next entry is always a neighbouring leg;
        // the remainder below joins the last to the first.
        Span<Vector2> corners = [new(0.7f, 0.7f), new(0.7f, -0.7f), new(-0.7f, -0.7f), new(-0.7f, 0.7f)];
        for (int i = 0; i < 4; i++)
        {
            Vector2 a = corners[i], c = corners[(i + 1) % 4];
            b.Rod(foot + new Vector3(a.X, 0.6f, a.Y), foot + new Vector3(a.X * 0.25f, Height, a.Y * 0.25f), 0.08f, 0.06f, 4);
            for (int level = 0; level < 4; level++)
            {
                float low = 0.6f + level * 1.7f, high = low + 1.7f;
                // The legs narrow to a quarter of their spread at the top, and these shares follow
                // the same straight line, so brace ends land on the legs. At the first level high
                // is 2.3 and its share is 1 - 0.75 * 1.7 / 6.9, about 0.82.
                float lowShare = Scalar.Lerp(1f, 0.25f, (low - 0.6f) / (Height - 0.6f)), highShare = Scalar.Lerp(1f, 0.25f, (high - 0.6f) / (Height - 0.6f));
                // Each brace climbs one level while crossing to the next leg. Four levels of 1.7
                // end at 7.4, just below the top.
                b.Rod(foot + new Vector3(a.X * lowShare, low, a.Y * lowShare), foot + new Vector3(c.X * highShare, high, c.Y * highShare), 0.04f, 0.04f, 4);
            }
        }

        // The profile goes out to the rim and back to give the dish an inside, and the turn points
        // it up and towards negative Z, where the rod sticks out.
        b.Paint(HullShade, Hull).Smooth()
            .Lathe(foot + new Vector3(0f, 5.4f, -0.5f), [(0.05f, 0f), (0.9f, 0.35f), (1.3f, 0.7f), (1.2f, 0.75f), (0.1f, 0.2f)], 12, new Vector3(-60f, 0f, 0f))
            .Flat().Paint(Steel).Rod(foot + new Vector3(0f, 5.9f, -0.8f), foot + new Vector3(0f, 6.3f, -1.6f), 0.05f, 0.03f, 4)
            .Paint(Red, 1f).Sphere(foot + new Vector3(0f, Height + 0.15f, 0f), 0.22f, 6, 3);
        // As wide as the base but only 3 high, so the upper mast and most of the dish have no
        // block.
        kit.Block(foot, new Vector3(2.2f, 3f, 2.2f));
    }

    /// <summary>Two pipes along the foot of the western cliff, on stands, each end bending into the rock.</summary>
    private static void Pipes(SceneryKit kit, float x, float fromZ, float toZ)
    {
        var b = kit.Solids;
        foreach (var (height, radius, color) in (ReadOnlySpan<(float, float, Color)>)[(0.6f, 0.32f, Hull), (1.35f, 0.24f, Orange)])
        {
            // The two end pieces run 3 units towards negative X, into the cliff.
            b.Paint(color).Rod(new Vector3(x, height, fromZ), new Vector3(x, height, toZ), radius, radius, 8)
                .Rod(new Vector3(x, height, fromZ), new Vector3(x - 3f, height, fromZ), radius, radius, 8)
                .Rod(new Vector3(x, height, toZ), new Vector3(x - 3f, height, toZ), radius, radius, 8);
            for (float z = fromZ + 2f; z < toZ; z += 4f)
                b.Paint(Steel).Rod(new Vector3(x, height, z - 0.12f), new Vector3(x, height, z + 0.12f), radius + 0.08f, radius + 0.08f, 8);
        }

        // Uses the same start and step as the collars, so a stand is under each of them. From -15
        // to 9 that gives six, at -13, -9, -5, -1, 3 and 7.
        for (float z = fromZ + 2f; z < toZ; z += 4f)
            b.Paint(Steel).Box(new Vector3(x, 0.8f, z), new Vector3(0.2f, 1.6f, 0.3f)).Box(new Vector3(x, 0.05f, z), new Vector3(0.8f, 0.1f, 0.5f));
        // Spans x - 1.5 to x + 0.5 and half a unit past each end, so one block covers both pipes,
        // their stands and part of the bends.
        kit.Block(new Vector3(x - 0.5f, 0f, (fromZ + toZ) / 2f), new Vector3(2f, 1.8f, toZ - fromZ + 1f));
    }
}
