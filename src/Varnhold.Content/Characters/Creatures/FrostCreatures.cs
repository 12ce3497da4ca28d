/*
 * Models the creatures of the frost, each from a new Sculpt whose bones are given coloured shapes
 * before Finish turns them into a Figure. Positions are those of the whole figure, with the ground
 * at 0 and +z in front. Mirrored parts are described for the right side alone, and shapes without
 * a Paint of their own keep the last colour set.
 */
using static Varnhold.Content.Characters.Shorthand;

namespace Varnhold.Content.Characters.Creatures;

/// <summary>The creatures of the frost, dark or warm enough to show against its snow.</summary>
internal static class FrostCreatures
{
    private static readonly Color Ice = Hex(0x4DD2FF);
    private static readonly Color Rime = Hex(0xD6FAFF);

    public static Figure Frostling()
    {
        Color blue = Hex(0x3572F0), beak = Hex(0xFFA01F), scarf = Hex(0xFF4565);
        var s = new Sculpt();
        // The white belly is narrower than the blue body but reaches z 0.51 against 0.45, so it
        // shows as a patch in front only.
        s.Bone("Body", V(0f, 0.25f, 0f))
            .Paint(Hex(0x2444B0), blue).Ellipsoid(V(0f, 0.52f, 0f), V(0.48f, 0.46f, 0.45f), 8, 5)
            .Paint(Color.White).Ellipsoid(V(0f, 0.48f, 0.18f), V(0.36f, 0.35f, 0.33f), 7, 4)
            .Paint(scarf).Torus(V(0f, 0.82f, 0f), 0.35f, 0.11f, 8, 3);
        var head = s.Bone("Head", V(0f, 0.85f, 0f))
            .Paint(blue, Hex(0x5C9DFF)).Sphere(V(0f, 1.14f, 0.02f), 0.39f, 8, 5).RoundEyes(V(0.17f, 1.25f, 0.28f), 0.14f)
            .Paint(beak).Spike(V(0f, 1.1f, 0.32f), V(0f, 1.08f, 0.68f), 0.14f)
            .Paint(Ice, Rime, 0.5f).Crystal(V(0f, 1.44f, -0.06f), 0.11f, 0.46f, V(-14f, 0f, 0f));
        // These side crystals take their colour from the one just before; a Paint put in between
        // would change them.
        head.Mirrored(_ => head.Crystal(V(0.12f, 1.42f, -0.08f), 0.08f, 0.34f, V(-14f, 0f, -34f)));
        // The loose end of the scarf, not a tail: it has a bone of its own and so can swing apart
        // from the body.
        s.Bone("Tail", V(0.1f, 0.82f, -0.35f)).Paint(scarf).Box(V(0.12f, 0.8f, -0.64f), V(0.22f, 0.06f, 0.5f), V(-12f, 0f, 0f));
        s.Pair("Wing", V(0.4f, 0.7f, 0f), b => b.Paint(blue).Ellipsoid(V(0.62f, 0.58f, 0f), V(0.3f, 0.07f, 0.17f), 6, 2, V(0f, 0f, -32f)));
        // The domes stand on height 0, so the feet are flat on the ground.
        s.Pair("Leg", V(0.2f, 0.3f, 0f), b => b.Paint(beak).Dome(V(0.22f, 0f, 0.2f), V(0.17f, 0.12f, 0.27f), 5, 1), null);
        return s.Finish(blue, radius: 0.48f, scale: 1.08f);
    }

    public static Figure Tusker()
    {
        Color fur = Hex(0xB0683A), dark = Hex(0x5E3526);
        var s = new Sculpt();
        var body = s.Bone("Body", V(0f, 0.6f, 0f)).Flat()
            .Paint(dark, fur).Ellipsoid(V(0f, 0.85f, -0.15f), V(0.68f, 0.62f, 0.85f), 8, 5)
            .Paint(Rime, Color.White).Dome(V(0f, 1.24f, -0.15f), V(0.5f, 0.28f, 0.62f), 7, 2)
            .Paint(Ice, Rime, 0.5f);
        // Each crystal sits lower, further back and more tilted than the last: the third is at
        // height 1.3 and z -0.5, 0.36 high and turned by 44 degrees.
        for (int i = 0; i < 3; i++)
            body.Crystal(V(0f, 1.42f - 0.06f * i, 0.1f - 0.3f * i), 0.15f - 0.02f * i, 0.52f - 0.08f * i, V(-12f - 16f * i, 0f, 0f));

        var head = s.Bone("Head", V(0f, 0.85f, 0.5f)).Flat()
            .Paint(dark, fur).Ellipsoid(V(0f, 0.85f, 0.76f), V(0.48f, 0.44f, 0.44f), 7, 4)
            .Paint(Hex(0xF29A8F)).Rod(V(0f, 0.74f, 1f), V(0f, 0.76f, 1.32f), 0.24f, 0.21f)
            .FierceEyes(V(0.22f, 1.08f, 1.04f), 0.11f, Hex(0x5CF2FF));
        // The tusk bends where the rod meets the spike. The spike starts slightly behind the rod's
        // end and is wider, 0.13 against 0.11, which hides the joint.
        head.Mirrored(_ => head
            .Paint(Ivory, 0.2f).Rod(V(0.26f, 0.64f, 1f), V(0.56f, 0.66f, 1.36f), 0.13f, 0.11f, 5).Spike(V(0.56f, 0.62f, 1.33f), V(0.5f, 1.2f, 1.68f), 0.13f)
            .Paint(dark).Spike(V(0.34f, 1.1f, 0.66f), V(0.72f, 1.36f, 0.6f), 0.17f));
        s.Bone("Tail", V(0f, 0.9f, -0.95f)).Paint(dark).Spike(V(0f, 0.9f, -0.92f), V(0f, 1f, -1.35f), 0.12f);
        // The darker colour comes first and so lies at the ground, which gives the look of hooves.
        s.Pair("Leg", V(0.42f, 0.5f, 0.3f), b => b.Paint(Ink, dark).Paw(V(0.42f, 0.5f, 0.3f), 0.21f));
        s.Pair("Hind", V(0.42f, 0.5f, -0.58f), b => b.Paint(Ink, dark).Paw(V(0.42f, 0.5f, -0.58f), 0.21f));
        return s.Finish(fur, radius: 0.68f, scale: 1.05f);
    }
}
