/*
 * Models two void figures as skeletons with painted shapes hung on their bones. Both methods start
 * a fresh Sculpt, add a bone, draw on it before adding the next, and close the model with Finish.
 * Body comes first and so becomes the root that the later bones hang from. EnemyModels pairs the
 * figures with a Gait, whose clips look bones up by name, so a renamed bone silently stops moving.
 */
using static Varnhold.Content.Characters.Shorthand;

namespace Varnhold.Content.Characters.Creatures;

/// <summary>The creatures of the void: pale masks and neon on deep violet.</summary>
internal static class VoidCreatures
{
    private static readonly Color Night = Hex(0x35207A);
    private static readonly Color Violet = Hex(0x9455FF);
    private static readonly Color Neon = Hex(0xFF4DDB);
    private static readonly Color Pale = Hex(0xF2E8FF);
    private static readonly Color Mint = Hex(0x5CFFD9);

    public static Figure Voidling()
    {
        var s = new Sculpt();
        // The face is a stack of tilted shapes whose fronts step forward, at about 0.58, 0.60 and
        // 0.63 in z. Shrinking or pushing back an upper one buries it in the one below.
        var body = s.Bone("Body", V(0f, 1.05f, 0f))
            .Paint(Night, Violet, 0.15f).Sphere(V(0f, 1.1f, 0f), 0.56f, 9, 6)
            .Paint(Pale, 0.6f).Ellipsoid(V(0f, 1.25f, 0.32f), V(0.36f, 0.31f, 0.26f), 8, 4, V(-26f, 0f, 0f))
            .Paint(Neon, 1f).Ellipsoid(V(0f, 1.33f, 0.48f), V(0.2f, 0.2f, 0.12f), 7, 3, V(-26f, 0f, 0f))
            .Paint(Ink).Ellipsoid(V(0f, 1.36f, 0.56f), V(0.055f, 0.16f, 0.07f), 4, 2, V(-26f, 0f, 0f));
        // With no Head bone in this figure, the spikes belong to Body and move rigidly with it.
        body.Mirrored(_ => body.Paint(Mint, 0.7f).Spike(V(0.28f, 1.48f, 0f), V(0.56f, 2.02f, -0.05f), 0.16f));
        var skirt = s.Bone("Halo", V(0f, 0.8f, 0f));
        // These tips are the lowest points, at 0.22. The gait's hover of 0.12 still leaves them
        // about 0.1 above the ground.
        skirt.Around(5, _ => skirt.Paint(Neon, 0.5f).Spike(V(0f, 0.76f, -0.26f), V(0f, 0.22f, -0.58f), 0.16f));
        s.Pair("Wing", V(0.4f, 1.25f, -0.2f), b => b.Paint(Neon, 0.6f)
            .Spike(V(0.4f, 1.25f, -0.2f), V(1.2f, 1.55f, -0.4f), 0.17f).Spike(V(0.4f, 1.15f, -0.25f), V(0.98f, 1.2f, -0.78f), 0.15f));
        s.Pair("Arm", V(0.45f, 1f, 0.1f), b => b.Paint(Violet).Sphere(V(0.66f, 0.74f, 0.36f), 0.17f, 5, 3)
            .Paint(Pale, 0.4f).Spike(V(0.72f, 0.72f, 0.42f), V(0.76f, 0.54f, 0.78f), 0.08f).Spike(V(0.6f, 0.72f, 0.42f), V(0.54f, 0.54f, 0.76f), 0.08f));
        return s.Finish(Violet, radius: 0.55f);
    }

    public static Figure VoidQueen()
    {
        var gold = Hex(0xFFD23D);
        var s = new Sculpt();
        var body = s.Bone("Body", V(0f, 0.55f, 0f))
            .Paint(Night, Violet, 0.1f).Lathe(V(0f, 0.35f, 0f), [(0.2f, 0f), (0.42f, 0.2f), (0.17f, 0.55f), (0.32f, 0.85f), (0.1f, 1f)], 8)
            .Paint(Mint, 1f).Sphere(V(0f, 1.12f, 0.26f), 0.1f, 4, 2);
        body.Mirrored(_ => body.Paint(Neon, 0.6f)
            .Spike(V(0.15f, 1.2f, -0.12f), V(0.85f, 1.72f, -0.35f), 0.15f).Spike(V(0.1f, 1.25f, -0.18f), V(0.45f, 1.95f, -0.52f), 0.14f));
        var tail = s.Bone("Tail", V(0f, 0.6f, -0.2f))
            .Paint(Night, Violet, 0.1f).Ellipsoid(V(0f, 0.72f, -0.78f), V(0.5f, 0.44f, 0.64f), 9, 5)
            .Paint(Mint, 0.9f).Spike(V(0f, 0.8f, -1.3f), V(0f, 1.05f, -1.75f), 0.14f);
        // No Paint here, so the spheres take the glowing Mint left by the spike before them.
        tail.Mirrored(_ => tail.Sphere(V(0.24f, 1.06f, -0.68f), 0.11f, 5, 3).Sphere(V(0.2f, 1.02f, -1.04f), 0.09f, 5, 3));
        var head = s.Bone("Head", V(0f, 1.3f, 0f))
            .Paint(Hex(0xC7B0F2), Pale, 0.25f).Ellipsoid(V(0f, 1.56f, 0.08f), V(0.33f, 0.33f, 0.31f), 8, 5)
            .FierceEyes(V(0.15f, 1.64f, 0.33f), 0.1f, Hex(0xFF1F8F));
        // Inside the group, positions count from its tilted origin, so the crown can be moved or
        // tipped as one piece.
        using (head.Group(V(0f, 1.78f, -0.02f), V(-20f, 0f, 0f)))
            head.Paint(gold, 0.45f).Frustum(default, 0.21f, 0.25f, 0.12f, 6).Around(5, _ => head.Spike(V(0f, 0.08f, 0.19f), V(0f, 0.42f, 0.3f), 0.09f));
        s.Pair("Arm", V(0.3f, 1.15f, 0.05f), b => b
            .Paint(Violet).Rod(V(0.26f, 1.15f, 0.05f), V(0.62f, 1.02f, 0.4f), 0.08f, 0.1f, 5)
            .Paint(Pale, 0.4f).Spike(V(0.62f, 1.08f, 0.34f), V(0.5f, 0.62f, 1.05f), 0.15f));
        // One Leg bone carries the front and rear legs of its side, and Hind carries the middle
        // one. Gait turns Leg and Hind oppositely, so three legs step together: front and rear on
        // one side, middle on the other.
        s.Pair("Leg", V(0.3f, 0.55f, 0f), b => b.Paint(Violet, 0.15f)
            .Stilt(V(0.3f, 0.55f, 0.1f), V(0.74f, 0.74f, 0.36f), 0.08f).Stilt(V(0.3f, 0.55f, -0.25f), V(0.78f, 0.8f, -0.72f), 0.08f));
        s.Pair("Hind", V(0.3f, 0.55f, -0.1f), b => b.Paint(Violet, 0.15f).Stilt(V(0.3f, 0.55f, -0.1f), V(0.88f, 0.8f, -0.16f), 0.08f));
        return s.Finish(Neon, radius: 0.6f, scale: 2f);
    }
}
