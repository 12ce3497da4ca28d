/*
 * Makes the quest givers' rigs from four designs that are built together when the class is first
 * used. Model sculpts a robot in a given colour and hat, and Animated adds one looping idle clip
 * with a wave of the right arm. Build picks a design by number and wraps it in a new object tree
 * with its own Animator, so givers share meshes and clips but not their place in the loop.
 */
using static Varnhold.Content.Characters.Shorthand;

namespace Varnhold.Content.Characters;

/// <summary>The quest givers: friendly hovering robots that wave, in several colours and hats.</summary>
internal static class GiverModel
{
    /// <summary>
    /// The colour's position in the list also picks the hat, so reordering the colours swaps hats
    /// too.
    /// </summary>
    private static readonly (Figure Figure, AnimationLayer[] Layers)[] s_variants =
        [.. new uint[] { 0xFFC22E, 0x2FD6B0, 0xFF6FA5, 0x5C9DFF }.Select((color, hat) => Animated(Model(Hex(color), hat)))];

    public static CharacterRig Build(int variant)
    {
        // Any whole number may come in as a variant: 6 gives design 2, and -5 gives design 1.
        var (figure, layers) = s_variants[Math.Abs(variant) % s_variants.Length];
        // The phase offset keeps lookalikes out of step. Variants 1 and 5 share a design but start
        // at 0.37 and 0.85 of the loop.
        return figure.Build("GiverModel", _ => new Animator { Layers = layers, PosesOnDemand = true, StartPhase = variant * 0.37f % 1f });
    }

    private static (Figure, AnimationLayer[]) Animated(Figure figure)
    {
        Vector3 raised = V(0f, 0f, 140f), tipped = V(0f, 0f, 100f);
        // The loop lasts 4 seconds, so the blink takes 0.14 of a second, and the right arm is up
        // at 0.4 seconds, tips twice and is down again at 1.84.
        Track[] idle =
        [
            Track.Move("Body", t => V(0f, 0.07f * Wave(t, 2f), 0f)),
            Track.Turn("Head", t => V(-14f, 14f * Wave(t), 6f * Wave(t, 2f))),
            Track.Scale("Eyes", t => V(1f, t is > 0.7f and < 0.735f ? 0.15f : 1f, 1f)),
            Track.Turn("ArmL", t => V(0f, 0f, -6f * Wave(t, 2f))),
            Track.Turn("ArmR", Track.Keys((0f, default), (0.1f, raised), (0.16f, tipped), (0.22f, raised), (0.28f, tipped), (0.34f, raised), (0.46f, default))),
        ];
        return (figure, [new AnimationLayer(new AnimationState("Idle", figure.Clip(4f, loops: true, idle)))]);
    }

    private static Figure Model(Color color, int hat)
    {
        var light = Hex(0x8CFFE8);
        var s = new Sculpt();
        s.Bone("Body", V(0f, 0.7f, 0f))
            .Paint(color.Shaded(0.8f), color).Lathe(V(0f, 0.35f, 0f), [(0.2f, 0f), (0.44f, 0.25f), (0.46f, 0.55f), (0.24f, 0.8f)], 8)
            .Paint(light, 1f).Cone(V(0f, 0.36f, 0f), 0.18f, 0.28f, 6, V(180f, 0f, 0f))
            .Paint(Ivory).Box(V(0f, 0.78f, 0.4f), V(0.34f, 0.24f, 0.1f));
        // The head boxes are flat shaded. The closing Paint and Smooth are for what follows: the
        // side caps and the hat shapes drawn before any new Paint.
        var b = s.Bone("Head", V(0f, 1.15f, 0f)).Flat()
            .Paint(Hex(0xD8E2F2), Color.White).BevelBox(V(0f, 1.55f, 0f), V(1.06f, 0.78f, 0.8f), 0.16f)
            .Paint(Ink).BevelBox(V(0f, 1.55f, 0.36f), V(0.82f, 0.52f, 0.16f), 0.07f)
            .Paint(color).Smooth();
        b.Mirrored(_ => b.Frustum(V(0.52f, 1.55f, 0f), 0.2f, 0.14f, 0.12f, 6, V(0f, 0f, -90f)));
        // The arms of the switch are run for what they draw, and their result is dropped. Hat 3
        // falls to the last case.
        _ = hat switch
        {
            0 => b.Dome(V(0f, 1.92f, 0f), V(0.42f, 0.3f, 0.38f)).Box(V(0f, 1.95f, 0.3f), V(0.6f, 0.06f, 0.36f)),
            1 => b.Mirrored(_ => b.Rod(V(0.2f, 1.9f, 0f), V(0.38f, 2.25f, 0f), 0.05f, 0.03f, 4).Sphere(V(0.4f, 2.3f, 0f), 0.13f, 6, 4)),
            2 => b.Mirrored(_ => b.Ellipsoid(V(0.32f, 2.1f, 0f), V(0.17f, 0.34f, 0.1f), 6, 4, V(0f, 0f, -18f))),
            _ => b.Frustum(V(0f, 1.92f, 0f), 0.08f, 0.42f, 0.24f, 8, V(20f, 0f, 0f)).Paint(light, 1f).Sphere(V(0f, 2.24f, 0.12f), 0.1f, 5, 3),
        };
        // Here b is still the same builder, which now draws on Eyes because that bone was added
        // last. Eyes are a bone of their own so that they can blink by scaling about a pivot at
        // their centre.
        s.Bone("Eyes", V(0f, 1.6f, 0.44f), "Head").Paint(light, 1f)
            .Mirrored(_ => b.Ellipsoid(V(0.19f, 1.6f, 0.44f), V(0.09f, 0.13f, 0.04f), 6, 4))
            .Box(V(0f, 1.41f, 0.44f), V(0.2f, 0.04f, 0.03f));
        s.Pair("Arm", V(0.44f, 1f, 0f), arm => arm
            .Paint(Hex(0x59648C)).Rod(V(0.42f, 1f, 0f), V(0.66f, 0.62f, 0.05f), 0.07f, 0.07f, 4)
            .Paint(Color.White).Sphere(V(0.69f, 0.55f, 0.06f), 0.16f, 6, 4));
        return s.Finish(color, radius: 0.55f);
    }
}
