/*
 * Models the creatures of coal and fire, each from a new Sculpt that is filled bone by bone and
 * closed by Finish. The colours below are shared, so changing one changes both creatures, and Lava
 * is also the main colour that both hand to Finish. A Paint lasts until the next one, which is why
 * some shapes that follow a chain set no colour of their own.
 */
using static Varnhold.Content.Characters.Shorthand;

namespace Varnhold.Content.Characters.Creatures;

/// <summary>The creatures of the ember wastes: coal and fire.</summary>
internal static class EmberCreatures
{
    /// <summary>
    /// Coal and Ash are mostly used as a pair for the rock, Lava and Flame for what glows.
    /// </summary>
    private static readonly Color Coal = Hex(0x2E2738);
    private static readonly Color Ash = Hex(0x655872);
    private static readonly Color Lava = Hex(0xFF5A14);
    private static readonly Color Flame = Hex(0xFFD83D);

    public static Figure Cinderhound()
    {
        var s = new Sculpt();
        var body = s.Bone("Body", V(0f, 0.6f, 0f)).Flat()
            .Paint(Coal, Ash).Ellipsoid(V(0f, 0.72f, 0.1f), V(0.44f, 0.42f, 0.5f), 6, 4).Ellipsoid(V(0f, 0.66f, -0.45f), V(0.34f, 0.32f, 0.44f), 6, 3)
            .Paint(Lava, Flame, 0.9f);
        // The body's last paint colours these crystals and the mirrored pair after them. They
        // shrink towards the tail: the first is 0.55 high, the third 0.35.
        for (int i = 0; i < 3; i++)
            body.Crystal(V(0f, 1f - 0.07f * i, 0.05f - 0.28f * i), 0.17f - 0.03f * i, 0.55f - 0.1f * i, V(-35f, 0f, 0f));
        body.Mirrored(_ => body.Crystal(V(0.24f, 0.9f, 0.25f), 0.15f, 0.55f, V(-40f, 0f, -48f)));

        // The nose reaches z 1.28 and the muzzle 1.26, so their front faces do not fall together.
        var head = s.Bone("Head", V(0f, 0.9f, 0.42f)).Flat()
            .Paint(Coal, Ash).BevelBox(V(0f, 1.05f, 0.66f), V(0.7f, 0.54f, 0.58f), 0.13f)
            .Paint(Hex(0xD9C7C2)).Box(V(0f, 0.98f, 1.06f), V(0.42f, 0.22f, 0.4f), taper: 0.85f)
            .Paint(Ink).Box(V(0f, 1.09f, 1.22f), V(0.18f, 0.1f, 0.12f))
            .FierceEyes(V(0.19f, 1.23f, 0.9f), 0.11f, Flame);
        head.Mirrored(_ => head.Paint(Lava, 0.5f).Spike(V(0.23f, 1.26f, 0.55f), V(0.38f, 1.72f, 0.42f), 0.17f));
        // The jaw names the head as its parent bone, so it follows the head. Its teeth are added
        // to the jaw's builder and so move with it.
        var jaw = s.Bone("Jaw", V(0f, 0.86f, 0.7f), "Head").Paint(Lava, 0.7f).Box(V(0f, 0.8f, 0.98f), V(0.4f, 0.12f, 0.5f));
        jaw.Mirrored(_ => jaw.Paint(Color.White).Spike(V(0.2f, 0.84f, 1.17f), V(0.25f, 1.06f, 1.2f), 0.06f));
        s.Bone("Tail", V(0f, 0.75f, -0.8f)).Paint(Lava, Flame, 1f).Lathe(V(0f, 0.72f, -0.8f), [(0.06f, 0f), (0.2f, 0.35f), (0f, 0.85f)], 5, V(-52f, 0f, 0f));
        // The first colour of a pair is the lower one, so the paws are lava at the ground and coal
        // at the top.
        s.Pair("Leg", V(0.32f, 0.55f, 0.28f), b => b.Paint(Lava, Coal, 0.2f).Paw(V(0.32f, 0.55f, 0.28f), 0.15f));
        s.Pair("Hind", V(0.28f, 0.55f, -0.55f), b => b.Paint(Lava, Coal, 0.2f).Paw(V(0.28f, 0.55f, -0.55f), 0.15f));
        return s.Finish(Lava, radius: 0.55f, scale: 1.1f);
    }

    public static Figure MagmaGolem()
    {
        var s = new Sculpt();
        // The molten core is covered by rock below and behind only, so it still shows in front.
        var body = s.Bone("Body", V(0f, 0.55f, 0f)).Flat()
            .Paint(Lava, Flame, 1f).Ellipsoid(V(0f, 0.95f, 0f), V(0.47f, 0.48f, 0.38f), 7, 4).Sphere(V(0f, 0.98f, 0.36f), 0.15f, 6, 3)
            .Paint(Coal, Ash).Ellipsoid(V(0f, 0.55f, 0f), V(0.42f, 0.22f, 0.36f), 6, 3).Ellipsoid(V(0f, 1.1f, -0.25f), V(0.46f, 0.42f, 0.3f), 6, 3);
        body.Mirrored(_ => body.Paint(Coal, Ash).Ellipsoid(V(0.3f, 1.08f, 0.16f), V(0.27f, 0.29f, 0.28f), 5, 3)
            .Frustum(V(0.24f, 1.25f, -0.32f), 0.2f, 0.13f, 0.4f, 5, V(-18f, 0f, -14f))
            .Paint(Lava, Flame, 1f).Crystal(V(0.32f, 1.58f, -0.43f), 0.11f, 0.36f, V(-18f, 0f, -14f)));
        s.Bone("Head", V(0f, 1.3f, 0.1f)).Flat()
            .Paint(Coal, Ash).BevelBox(V(0f, 1.5f, 0.18f), V(0.52f, 0.42f, 0.46f), 0.09f, V(-12f, 0f, 0f))
            .FierceEyes(V(0.13f, 1.6f, 0.39f), 0.08f, Flame)
            .Paint(Lava, 1f).Box(V(0f, 1.44f, 0.42f), V(0.26f, 0.06f, 0.05f));
        // The glowing rod starts inside the shoulder and ends inside the fist, so neither end
        // shows. The fist hangs low, with its centre at 0.52.
        s.Pair("Arm", V(0.55f, 1.25f, 0f), b => b.Flat()
            .Paint(Coal, Ash).Sphere(V(0.68f, 1.28f, 0f), 0.31f, 6, 4).Ellipsoid(V(0.88f, 0.52f, 0.16f), V(0.31f, 0.36f, 0.33f), 6, 4)
            .Paint(Lava, 1f).Rod(V(0.7f, 1.2f, 0f), V(0.86f, 0.7f, 0.12f), 0.16f, 0.2f, 5)
            .Paint(Lava, Flame, 0.9f).Crystal(V(0.76f, 1.48f, 0f), 0.1f, 0.32f, V(0f, 0f, -28f)).Crystal(V(0.9f, 1.36f, 0.06f), 0.07f, 0.24f, V(10f, 0f, -60f)));
        s.Pair("Leg", V(0.28f, 0.5f, 0f), b => b.Flat().Paint(Coal, Ash).Paw(V(0.3f, 0.48f, 0f), 0.23f), null);
        // The golem is modelled at about the size of the others and doubled here: a head at 1.5
        // ends up at 3.
        return s.Finish(Lava, radius: 0.58f, scale: 2f);
    }
}
