/*
 * Models the crystal creatures in code, each method building its own Figure from a new Sculpt.
 * Bone and Pair name a moving part and give its point, and the shapes added to that part are
 * placed in the space of the whole figure, not relative to the bone. A Paint holds for the shapes
 * after it until the next one, so the order within a chain matters. Finish comes last and takes
 * the main colour, the radius and, for some, a scale.
 */
using static Varnhold.Content.Characters.Shorthand;

namespace Varnhold.Content.Characters.Creatures;

/// <summary>The creatures of the crystal fields.</summary>
internal static class CrystalCreatures
{
    /// <summary>
    /// A low, broad walker under a domed shell, with one tall crystal in the middle and a ring of
    /// five around it.
    /// </summary>
    public static Figure Shardback()
    {
        Color skin = Hex(0xFFC56B), gem = Hex(0x3DF2DC);
        var s = new Sculpt();
        var shell = s.Bone("Body", V(0f, 0.4f, 0f)).Flat()
            .Paint(Hex(0x17607A), Hex(0x2496A8)).Dome(V(0f, 0.36f, -0.1f), V(0.72f, 0.56f, 0.8f), 8, 3)
            .Paint(Ivory).Frustum(V(0f, 0.24f, -0.1f), 0.66f, 0.84f, 0.15f)
            .Paint(Hex(0x1FA8D9), Hex(0xB8FFF4), 0.55f).Crystal(V(0f, 0.8f, -0.1f), 0.24f, 0.85f, V(-6f, 0f, 4f));
        // The group puts the centre of the ring on the shell's middle, at z -0.1, and turns it by
        // 36 degrees, half the step between five even places. The crystals keep the last paint and
        // alternate between 0.48 and 0.62 in height.
        using (shell.Group(V(0f, 0f, -0.1f), V(0f, 36f, 0f)))
            shell.Around(5, i => shell.Crystal(V(0f, 0.68f, 0.38f), 0.16f, 0.48f + 0.14f * (i % 2), V(36f, 0f, 0f)));
        s.Bone("Head", V(0f, 0.45f, 0.55f))
            .Paint(skin.Shaded(0.85f), skin).Ellipsoid(V(0f, 0.58f, 0.9f), V(0.33f, 0.29f, 0.38f), 8, 4).RoundEyes(V(0.18f, 0.74f, 1.04f), 0.13f);
        s.Bone("Tail", V(0f, 0.3f, -0.8f)).Paint(skin).Spike(V(0f, 0.3f, -0.8f), V(0f, 0.32f, -1.25f), 0.15f);
        // Paw builds up from the ground below the hip to 1.1 times its height, here 0.33, so the
        // leg ends inside the body. Raising the hip also lengthens the leg.
        s.Pair("Leg", V(0.58f, 0.34f, 0.42f), b => b.Paint(skin).Paw(V(0.58f, 0.3f, 0.42f), 0.2f));
        s.Pair("Hind", V(0.58f, 0.34f, -0.58f), b => b.Paint(skin).Paw(V(0.58f, 0.3f, -0.58f), 0.2f));
        return s.Finish(gem, radius: 0.7f, scale: 1.05f);
    }

    /// <summary>
    /// A floating creature without legs: its lowest shapes are the first two tail balls, which end
    /// at about 0.57 above the ground.
    /// </summary>
    public static Figure Wisp()
    {
        var light = Hex(0xFFE96B);
        var s = new Sculpt();
        // The lathe's pairs are radius and height. A radius of 0 at both ends closes the drop, and
        // the widest ring, 0.48, is the radius given to Finish, which leaves the wings out.
        var body = s.Bone("Body", V(0f, 1.1f, 0f))
            .Paint(Hex(0xFF9A3D), light, 0.55f)
            .Lathe(V(0f, 0.66f, 0f), [(0f, 0f), (0.34f, 0.1f), (0.48f, 0.4f), (0.38f, 0.72f), (0.14f, 0.95f), (0f, 1.3f)], 9, V(-14f, 0f, 0f));
        body.Mirrored(_ => body.Paint(Ink).Ellipsoid(V(0.17f, 1.27f, 0.28f), V(0.09f, 0.14f, 0.08f), 6, 4, V(-30f, 0f, 0f))
            .Paint(Hex(0xFF6B8F), 0.5f).Sphere(V(0.3f, 1.1f, 0.26f), 0.07f, 5, 2));
        // The balls shrink backwards and are spaced wider than their radii add up to, so they
        // trail apart, yet they share one bone.
        s.Bone("Tail", V(0f, 0.9f, -0.2f)).Paint(Hex(0xFF9A3D), 0.8f)
            .Sphere(V(0f, 0.76f, -0.62f), 0.19f, 6, 3).Sphere(V(0f, 0.7f, -0.98f), 0.13f, 5, 3).Sphere(V(0f, 0.74f, -1.25f), 0.08f, 5, 2);
        s.Pair("Wing", V(0.35f, 1.2f, -0.1f), b => b.Flat().Paint(Hex(0xE0FCFF), 0.6f)
            .Ellipsoid(V(0.76f, 1.34f, -0.1f), V(0.44f, 0.05f, 0.24f), 6, 2, V(0f, 8f, 18f))
            .Paint(Hex(0x7DEBFF), 0.6f).Ellipsoid(V(0.6f, 1.14f, -0.42f), V(0.32f, 0.04f, 0.16f), 6, 2, V(0f, 42f, 0f)));
        return s.Finish(light, radius: 0.48f);
    }

    public static Figure Stalker()
    {
        Color lime = Hex(0xA8F03D), dark = Hex(0x2B8A4A), blade = Hex(0xFF4D94);
        var s = new Sculpt();
        s.Bone("Body", V(0f, 0.6f, 0f)).Paint(dark, lime).Lathe(V(0f, 0.5f, -0.05f), [(0.2f, 0f), (0.17f, 0.35f), (0.28f, 0.7f), (0.1f, 0.9f)], 6, V(18f, 0f, 0f));
        s.Bone("Tail", V(0f, 0.6f, -0.1f)).Flat()
            .Paint(dark, lime).Ellipsoid(V(0f, 0.72f, -0.62f), V(0.36f, 0.3f, 0.64f), 6, 4, V(16f, 0f, 0f))
            .Paint(blade, 0.5f).Crystal(V(0f, 0.9f, -0.5f), 0.11f, 0.42f, V(-20f, 0f, 0f)).Crystal(V(0f, 0.95f, -0.85f), 0.09f, 0.36f, V(-42f, 0f, 0f));
        var head = s.Bone("Head", V(0f, 1.35f, 0.22f)).Flat()
            .Paint(lime).Ellipsoid(V(0f, 1.52f, 0.36f), V(0.42f, 0.25f, 0.3f), 6, 3).Spike(V(0f, 1.5f, 0.45f), V(0f, 1.3f, 0.85f), 0.22f)
            .FierceEyes(V(0.27f, 1.62f, 0.52f), 0.17f, Hex(0xFF2B4D));
        head.Mirrored(_ => head.Paint(dark).Spike(V(0.1f, 1.7f, 0.35f), V(0.36f, 2.15f, 0.05f), 0.05f));
        // The upper arm ends exactly where the forearm starts, at the elbow, so the two points
        // must be moved together.
        s.Pair("Arm", V(0.22f, 1.15f, 0.18f), b => b
            .Paint(lime).Rod(V(0.2f, 1.15f, 0.18f), V(0.55f, 0.9f, 0.35f), 0.07f, 0.08f, 4).Rod(V(0.55f, 0.9f, 0.35f), V(0.6f, 1.3f, 0.7f), 0.08f, 0.12f, 4)
            .Paint(blade, 0.45f).Spike(V(0.6f, 1.34f, 0.64f), V(0.48f, 0.7f, 1.35f), 0.18f));
        // Stilt works out the foot itself, half as far again beyond the knee and on the ground:
        // here at x 0.855 and z 0.18.
        s.Pair("Leg", V(0.15f, 0.6f, 0f), b => b.Paint(dark).Stilt(V(0.15f, 0.6f, 0f), V(0.62f, 0.8f, 0.12f), 0.075f));
        s.Pair("Hind", V(0.15f, 0.6f, -0.2f), b => b.Paint(dark).Stilt(V(0.15f, 0.6f, -0.2f), V(0.66f, 0.85f, -0.6f), 0.075f));
        return s.Finish(lime, radius: 0.55f, scale: 1.1f);
    }
}
