/*
 * Models the meadow's creatures, each from a new Sculpt that is filled bone by bone and closed by
 * Finish. Cap gives both mushroom creatures their spotted cap, and Teeth gives Snapjaw the rows of
 * both its jaws. Both helpers draw into the builder they are handed, within its current group, so
 * what was moved or turned before the call counts. Elsewhere, positions are mostly those of the
 * whole figure.
 */
using Varnhold.Content.Modelling;
using static Varnhold.Content.Characters.Shorthand;

namespace Varnhold.Content.Characters.Creatures;

/// <summary>The meadow's creatures, in reds and purples that stand out from its grass.</summary>
internal static class MeadowCreatures
{
    public static Figure Puffcap()
    {
        var red = Hex(0xFF4057);
        var s = new Sculpt();
        // The face belongs to the body, because the head bone carries nothing but the cap.
        s.Bone("Body", V(0f, 0.3f, 0f))
            .Paint(Hex(0xF2CF9E), Ivory).Lathe(V(0f, 0.14f, 0f), [(0.28f, 0f), (0.46f, 0.2f), (0.44f, 0.55f), (0.3f, 0.95f)], 8)
            .RoundEyes(V(0.18f, 0.6f, 0.37f), 0.14f);
        Cap(s.Bone("Head", V(0f, 1f, -0.05f)), Hex(0xD92448), red, Ivory, glow: 0.15f);
        s.Pair("Leg", V(0.22f, 0.3f, 0f), b => b.Paint(Hex(0xB9773F)).Dome(V(0.24f, 0f, 0.14f), V(0.18f, 0.2f, 0.27f), 6, 2), null);
        s.Pair("Arm", V(0.4f, 0.6f, 0f), b => b.Paint(Ivory).Ellipsoid(V(0.52f, 0.48f, 0.05f), V(0.1f, 0.18f, 0.1f), 5, 3, V(0f, 0f, 40f)));
        return s.Finish(red, radius: 0.55f, scale: 1.1f);
    }

    /// <summary>
    /// The large, fierce relative of Puffcap, with the same bones and cap but brows, tusks and
    /// small mushrooms growing on top.
    /// </summary>
    public static Figure ElderCap()
    {
        Color violet = Hex(0x9B4DFF), lime = Hex(0xC8FF5C), bark = Hex(0x8A5A36);
        var s = new Sculpt();
        var body = s.Bone("Body", V(0f, 0.3f, 0f))
            .Paint(Hex(0xC9A275), Hex(0xF2DDB8)).Lathe(V(0f, 0.14f, 0f), [(0.34f, 0f), (0.52f, 0.2f), (0.48f, 0.6f), (0.32f, 1f)], 10)
            .FierceEyes(V(0.18f, 0.7f, 0.41f), 0.1f, Hex(0xFF5A2B));
        body.Mirrored(_ => body.Paint(Ink).Box(V(0.19f, 0.8f, 0.42f), V(0.3f, 0.06f, 0.1f), V(0f, 20f, 22f))
            .Paint(Color.White).Spike(V(0.02f, 0.54f, 0.48f), V(0.42f, 0.36f, 0.6f), 0.11f));
        // The middle tusk lies on the axis, so it stays out of the mirrored part, which would draw
        // it twice.
        body.Paint(Color.White).Spike(V(0f, 0.48f, 0.42f), V(0f, 0.12f, 0.72f), 0.2f);

        var cap = s.Bone("Head", V(0f, 1f, -0.05f));
        Cap(cap, Hex(0x5B25B8), violet, lime, glow: 0.9f);
        // Cap has closed its groups by now, so these places are again in the space of the figure.
        // They are uneven on purpose of the shape and therefore not mirrored.
        foreach (var (at, size) in new[] { (V(0.3f, 1.42f, -0.4f), 0.24f), (V(-0.36f, 1.36f, -0.42f), 0.18f), (V(-0.02f, 1.5f, -0.3f), 0.14f) })
        {
            // The stem runs from 0.1 below the point to 0.22 above it, and the small cap starts at
            // 0.2, so the two overlap and leave no gap.
            cap.Paint(Ivory).Cylinder(at - V(0f, 0.1f, 0f), size * 0.35f, 0.32f, 5)
                .Paint(Hex(0xFF4057), Hex(0xFF8A5C)).Dome(at + V(0f, 0.2f, 0f), V(size, size * 0.7f, size), 7, 2);
        }

        s.Pair("Leg", V(0.26f, 0.3f, 0f), b => b.Paint(bark).Dome(V(0.3f, 0f, 0.14f), V(0.22f, 0.24f, 0.32f), 6, 2), null);
        s.Pair("Arm", V(0.42f, 0.72f, 0f), b => b
            .Paint(Hex(0xE0C298)).Rod(V(0.4f, 0.72f, 0f), V(0.76f, 0.44f, 0.2f), 0.1f, 0.14f, 5)
            .Paint(bark).Flat().Sphere(V(0.82f, 0.36f, 0.26f), 0.24f, 6, 4));
        return s.Finish(violet, radius: 0.52f, scale: 2.1f);
    }

    public static Figure Skitter()
    {
        var gold = Hex(0xFFC81F);
        var s = new Sculpt();
        var shell = s.Bone("Body", V(0f, 0.35f, 0f)).Paint(Ink).Ellipsoid(V(0f, 0.38f, -0.12f), V(0.42f, 0.3f, 0.55f), 6, 3);
        // Each wing case is centred at x 0.2 and 0.33 wide to either side, so the two cross in the
        // middle and close the back. The spots are mirrored along with them.
        shell.Mirrored(_ => shell
            .Paint(Hex(0xFF8A14), gold).Dome(V(0.2f, 0.34f, -0.18f), V(0.33f, 0.46f, 0.6f), 8, 3, V(0f, -9f, -6f))
            .Paint(Ink).Dome(V(0.3f, 0.74f, -0.04f), V(0.12f, 0.06f, 0.13f), 6, 1, V(14f, 0f, -20f))
            .Dome(V(0.34f, 0.67f, -0.42f), V(0.1f, 0.06f, 0.11f), 6, 1, V(-24f, 0f, -26f)));
        var head = s.Bone("Head", V(0f, 0.45f, 0.3f))
            .Paint(Hex(0x3A3F8F), Hex(0x5B63D6)).Sphere(V(0f, 0.5f, 0.5f), 0.3f, 7, 4).RoundEyes(V(0.16f, 0.64f, 0.66f), 0.15f);
        head.Mirrored(_ => head.Paint(Ink).Rod(V(0.1f, 0.74f, 0.48f), V(0.32f, 1.12f, 0.62f), 0.03f, 0.025f, 3)
            .Paint(Hex(0x6BFFEA), 1f).Sphere(V(0.33f, 1.15f, 0.63f), 0.085f, 5, 2));
        // The bone names do not follow the places: on each side, Leg carries the front and the
        // rear leg, and Hind the middle one. The six legs therefore move in two sets.
        s.Pair("Leg", V(0.3f, 0.3f, 0f), b => b.Paint(Ink)
            .Stilt(V(0.3f, 0.3f, 0.2f), V(0.6f, 0.42f, 0.42f), 0.06f).Stilt(V(0.3f, 0.3f, -0.3f), V(0.62f, 0.42f, -0.6f), 0.06f));
        s.Pair("Hind", V(0.3f, 0.3f, -0.1f), b => b.Paint(Ink).Stilt(V(0.3f, 0.3f, -0.1f), V(0.7f, 0.42f, -0.1f), 0.06f));
        return s.Finish(gold, radius: 0.5f, scale: 1.1f);
    }

    public static Figure Snapjaw()
    {
        Color pink = Hex(0xF23DA6), leaf = Hex(0x14875A);
        var s = new Sculpt();
        s.Bone("Body", V(0f, 0.3f, 0f))
            .Paint(leaf, Hex(0x3CC46B)).Lathe(V(0f, 0.15f, -0.1f), [(0.2f, 0f), (0.36f, 0.2f), (0.15f, 0.5f), (0.14f, 0.85f)], 6);
        var head = s.Bone("Head", V(0f, 1f, -0.25f));
        // Within this group, places count from the hinge at the back of the mouth, and the whole
        // upper jaw is tilted up by 22 degrees.
        using (head.Group(V(0f, 1.05f, -0.3f), V(-22f, 0f, 0f)))
        {
            head.Paint(Hex(0xB81F86), pink).Dome(V(0f, 0f, 0.45f), V(0.56f, 0.46f, 0.64f), 10, 3)
                .FierceEyes(V(0.24f, 0.36f, 0.72f), 0.13f, Hex(0xFFF04D));
            // The teeth must come before the Move and Turn below, which shift all that follows in
            // this group. The minus sign makes them point down.
            Teeth(head, -1f);
            // Seven petals stand around the back of the head, on a ring tilted by 75 degrees.
            head.Move(V(0f, 0.1f, 0.08f)).Turn(-75f, 0f, 0f).Flat().Paint(Hex(0xFFB01F), 0.1f)
                .Around(7, _ => head.Ellipsoid(V(0f, 0f, 0.52f), V(0.26f, 0.06f, 0.36f), 4, 2, V(0f, 0f, 0f)));
        }

        // The bone sits at the point from which the upper jaw is also measured, so the mouth opens
        // like a hinge.
        var jaw = s.Bone("Jaw", V(0f, 1.05f, -0.3f), "Head");
        using (jaw.Group(V(0f, 1.03f, -0.3f), V(8f, 0f, 0f)))
        {
            // Turned by 180 degrees, the dome hangs down like a bowl. The ring has an inner radius
            // of 0, so it is a full disc that closes the bowl as the dark inside of the mouth.
            jaw.Paint(pink, Hex(0xB81F86)).Dome(V(0f, 0f, 0.5f), V(0.56f, 0.32f, 0.7f), 10, 2, V(0f, 0f, 180f))
                .Paint(Hex(0x5C0F33)).Ring(V(0f, 0.01f, 0.5f), 0f, 0.5f, 8);
            // The shift of 0.12 follows the longer lower jaw and puts its teeth in front of the
            // upper ones.
            Teeth(jaw.Move(V(0f, 0f, 0.12f)), 1f);
        }

        s.Pair("Leg", V(0.2f, 0.3f, -0.1f), b => b.Paint(Hex(0x7A4A2B)).Dome(V(0.26f, 0f, 0.02f), V(0.17f, 0.22f, 0.3f), 5, 2), null);
        s.Pair("Arm", V(0.15f, 0.6f, -0.1f), b => b.Paint(leaf).Flat().Ellipsoid(V(0.55f, 0.62f, 0f), V(0.46f, 0.07f, 0.22f), 6, 2, V(0f, -15f, 12f)));
        return s.Finish(pink, radius: 0.55f, scale: 1.15f);
    }

    /// <summary>
    /// Sets five teeth along the front of a jaw; the sign of the last argument makes them point up
    /// or down.
    /// </summary>
    private static void Teeth(MeshBuilder b, float up)
    {
        for (int i = -2; i <= 2; i++)
        {
            // The angle is in half turns, so the steps are 36 degrees, from -72 to 72. The middle
            // tooth stands at z 0.98, the outer ones at about x 0.43 and z 0.61 on either side.
            var (sin, cos) = float.SinCosPi(i * 0.2f);
            var root = V(sin * 0.45f, 0f, 0.45f + cos * 0.53f);
            b.Paint(Color.White, 0.3f).Spike(root, root + V(0f, up * 0.22f, 0.02f), 0.09f);
        }
    }

    /// <summary>A spotted cap, worn far enough back for the face to show from above.</summary>
    private static void Cap(MeshBuilder b, Color rim, Color top, Color spots, float glow)
    {
        var radii = V(0.74f, 0.56f, 0.72f);
        // Lasts to the end of the method, so the spots are tilted along with the cap.
        using var worn = b.Group(V(0f, 0.95f, -0.12f), V(-20f, 0f, 0f));
        b.Paint(rim, top).Dome(default, radii, 12, 4).Paint(spots, glow);
        (float Tilt, float Yaw, float Size)[] marks = [(8f, 40f, 0.18f), (52f, 5f, 0.17f), (58f, 75f, 0.14f), (50f, 145f, 0.17f), (56f, 215f, 0.15f), (52f, 290f, 0.18f)];
        using var shaped = b.Group();
        // Squeezes a ball of radius 0.74 into the shape of the cap, so that the spots can be
        // placed as on a ball, by angles alone.
        b.Scale(radii / radii.X);
        foreach (var (tilt, yaw, size) in marks)
        {
            // The turn carries the spot from the top to its place. It starts 0.045 below the
            // surface and is 0.06 high, so its edge is sunk in and its middle stands out by 0.015.
            // The group undoes the turn before the next spot.
            using (b.Group(turn: V(tilt, yaw, 0f)))
                b.Dome(V(0f, radii.X - 0.045f, 0f), V(size, 0.06f, size), 7, 2);
        }
    }
}
