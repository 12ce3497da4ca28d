/*
 * Models the hero once and builds rigs from that shared figure. Model sculpts the skeleton and its
 * shapes, HeroClips makes the layers for it, and Build creates the object tree and then adds what
 * the enemies lack: limb chains for inverse kinematics, lagging bones and targets for hands and
 * feet. Bones are found by name throughout, so the names in Model, Limbs, Build and HeroClips have
 * to agree.
 */
using KavrelTemplates.Ostrelin.PlayerController;
using Varnhold.Content.Modelling;
using static Varnhold.Content.Characters.Shorthand;

namespace Varnhold.Content.Characters;

/// <summary>The hero: a small explorer with a big helmet, a cargo pack and a laser on the right shoulder.</summary>
internal static class HeroModel
{
    private static readonly Color White = Hex(0xFAFCFF);
    private static readonly Color Shade = Hex(0xC9D6EE);
    private static readonly Color Orange = Hex(0xFF7A1F);
    private static readonly Color Navy = Hex(0x2B3868);
    private static readonly Color Cyan = Hex(0x4FF0FF);
    /// <summary>
    /// Serves as the laser's pivot and as the origin of its shapes, so the whole laser moves with
    /// this one value.
    /// </summary>
    private static readonly Vector3 Emitter = V(0.66f, 1.42f, 0f);

    /// <summary>
    /// Static fields are set from top to bottom. The colours and Emitter above must come before
    /// Model reads them, and the layers below need the finished figure.
    /// </summary>
    private static readonly Figure s_figure = Model();
    private static readonly AnimationLayer[] s_layers = HeroClips.Layers(s_figure);

    /// <summary>Makes the hero's figure and clips, which touch nothing shared, ahead of the first build.</summary>
    public static void Prepare() => _ = s_layers;

    public static CharacterRig Build()
    {
        // Limbs looks up bones, so it runs in the callback, which Figure.Build calls once the
        // skeleton is in place.
        var rig = s_figure.Build("HeroModel", root => new Animator { Layers = s_layers, Limbs = Limbs(root) });
        var root = rig.Root;
        // Measured from the Emitter bone, so the muzzle follows the laser. It lies just inside the
        // front of the glowing ball, which reaches 0.59.
        root.Find("Emitter")!.AddChild("Muzzle", V(0f, 0f, 0.56f));

        // The offsets start at the bone's pivot: the pack hangs below its own, while head and
        // aerial stand above theirs. The aerial may lag about three times as far, so it whips.
        var inertia = root.Add(new InertiaSolver
        {
            Bodies =
            [
                new(Bone(root, "Head"), V(0f, 0.6f, 0f)) { MaxLag = 0.12f },
                new(Bone(root, "Pack"), V(0f, -0.5f, -0.2f)) { MaxLag = 0.14f, Friction = 9f },
                new(Bone(root, "Aerial"), V(0f, 0.6f, 0f)) { MaxLag = 0.4f, Stiffness = 130f, Friction = 5f },
            ],
        });
        // Comes after the solver because it takes a reference to it.
        root.Add(new PlayerIKController
        {
            animator = rig.Animator,
            inertiaIK = inertia,
            ikSettingsList =
            [
                Target(IKGoal.LeftFoot, V(-0.22f, 0.16f, 0f)),
                Target(IKGoal.RightFoot, V(0.22f, 0.16f, 0f)),
                Target(IKGoal.LeftHand, V(-0.3f, 1.05f, 0.42f), pitch: -90f),
                Target(IKGoal.RightHand, V(0.3f, 1.05f, 0.42f), pitch: -90f),
            ],
        });
        // Replaces the height measured from the mesh, which would count the top of the aerial,
        // about 2.31 after scaling.
        return rig with { Height = 2.2f };

        CharacterIKController.IKSettings Target(IKGoal goal, Vector3 at, float pitch = 0f)
        {
            // Targets hang from the root, not from the scaled skeleton, so their positions are in
            // final size. The ankle pivot at 0.15 in the model becomes 0.162, close to the 0.16
            // used for the feet.
            var target = root.AddChild($"{goal}Target", at).Transform;
            target.LocalEulerAngles = V(pitch, 0f, 0f);
            return new CharacterIKController.IKSettings(goal, target);
        }
    }

    private static Transform Bone(SceneObject root, string name) => root.Find(name)!.Transform;

    /// <summary>
    /// Chains run from the upper joint to the end. The bend direction says where the middle joint
    /// points: knees forward, elbows outwards, down and back.
    /// </summary>
    private static Limb[] Limbs(SceneObject root)
    {
        return
        [
            Chain(IKGoal.LeftFoot, "LegL", "ShinL", "FootL", Vector3.Forward),
            Chain(IKGoal.RightFoot, "LegR", "ShinR", "FootR", Vector3.Forward),
            Chain(IKGoal.LeftHand, "ArmL", "ForearmL", "HandL", V(-0.6f, -1f, -0.5f)),
            Chain(IKGoal.RightHand, "ArmR", "ForearmR", "HandR", V(0.6f, -1f, -0.5f)),
        ];

        Limb Chain(IKGoal goal, string upper, string lower, string end, Vector3 bend) =>
            new() { Goal = goal, Upper = Bone(root, upper), Lower = Bone(root, lower), End = Bone(root, end), BendDirection = bend };
    }

    private static Figure Model()
    {
        var s = new Sculpt();
        // Body has to be the first bone: its parent is not found, which makes it the root, and
        // Finish swells the model about its pivot.
        s.Bone("Body", V(0f, 0.66f, 0f))
            .Paint(Shade, White).Lathe(V(0f, 0.55f, 0f), [(0.26f, 0f), (0.35f, 0.15f), (0.38f, 0.45f), (0.27f, 0.7f)], 8)
            .Paint(Navy).Cylinder(V(0f, 0.66f, 0f), 0.375f, 0.11f)
            .Paint(Orange).Box(V(0f, 0.96f, 0.32f), V(0.36f, 0.24f, 0.12f))
            .Paint(Cyan, 1f).Box(V(0f, 0.96f, 0.38f), V(0.16f, 0.1f, 0.04f));
        // Helmet and Pack draw on the newest bone, so each must finish before the next one is
        // added. Pack also has to exist before Aerial names it as parent.
        Helmet(s.Bone("Head", V(0f, 1.2f, 0f)));
        Pack(s.Bone("Pack", V(0f, 1.2f, -0.3f)));
        s.Bone("Aerial", V(-0.32f, 1.25f, -0.66f), "Pack")
            .Paint(Navy).Rod(V(-0.32f, 1.25f, -0.66f), V(-0.36f, 2f, -0.72f), 0.035f, 0.025f, 4)
            .Paint(Hex(0xFF4D6A), 1f).Sphere(V(-0.36f, 2.05f, -0.72f), 0.09f, 5, 3);
        s.Bone("Emitter", Emitter)
            .Paint(Navy).Rod(V(0.3f, 1.15f, -0.45f), Emitter - V(0f, 0f, 0.1f), 0.07f, 0.07f, 4)
            .Paint(Orange).Rod(Emitter - V(0f, 0f, 0.25f), Emitter + V(0f, 0f, 0.2f), 0.13f, 0.16f)
            .Paint(Navy).Rod(Emitter + V(0f, 0f, 0.2f), Emitter + V(0f, 0f, 0.46f), 0.09f, 0.12f)
            .Paint(Cyan, 1f).Sphere(Emitter + V(0f, 0f, 0.49f), 0.1f, 6, 3);

        s.Pair("Arm", V(0.4f, 1.1f, 0f), b => b
            .Paint(Orange).Sphere(V(0.42f, 1.08f, 0f), 0.17f, 6, 4)
            .Paint(White).Rod(V(0.42f, 1.08f, 0f), V(0.5f, 0.82f, 0f), 0.11f, 0.11f, 5));
        // The parent "Arm" resolves to ArmR or ArmL by side. The rod starts slightly above the
        // pivot and overlaps the upper arm, so that no gap opens when the elbow bends.
        s.Pair("Forearm", V(0.5f, 0.85f, 0f), b => b.Paint(White).Rod(V(0.5f, 0.88f, 0f), V(0.53f, 0.64f, 0f), 0.11f, 0.135f, 5), "Arm");
        s.Pair("Hand", V(0.53f, 0.62f, 0f), b => b.Paint(Navy).Sphere(V(0.53f, 0.57f, 0f), 0.145f, 6, 3), "Forearm");
        s.Pair("Leg", V(0.19f, 0.64f, 0f), b => b.Paint(Shade).Rod(V(0.19f, 0.66f, 0f), V(0.2f, 0.36f, 0f), 0.15f, 0.13f, 5));
        s.Pair("Shin", V(0.2f, 0.38f, 0f), b => b.Paint(White).Rod(V(0.2f, 0.42f, 0f), V(0.2f, 0.14f, 0f), 0.13f, 0.15f, 5), "Leg");
        // The dome's base lies at height zero, so the soles rest on the ground in the modelled
        // pose.
        s.Pair("Foot", V(0.2f, 0.15f, 0f), b => b.Paint(Orange).Dome(V(0.2f, 0f, 0.07f), V(0.19f, 0.24f, 0.29f), 6, 2), "Shin");
        return s.Finish(Orange, radius: 0.42f, scale: 1.08f);
    }

    private static void Helmet(MeshBuilder b)
    {
        // The visor is layered: before tilting, the shell reaches 0.50 forward, the navy frame
        // 0.56 and the glass 0.60. A layer set further back would vanish inside the one beneath.
        b.Paint(Shade, White).Ellipsoid(V(0f, 1.6f, 0f), V(0.52f, 0.47f, 0.5f), 12, 7)
            .Paint(Orange).Ellipsoid(V(0f, 1.66f, -0.05f), V(0.17f, 0.47f, 0.51f), 8, 6)
            .Paint(Navy).Ellipsoid(V(0f, 1.63f, 0.2f), V(0.44f, 0.33f, 0.36f), 10, 5, V(-12f, 0f, 0f))
            .Paint(Hex(0x1470E8), Cyan, 0.8f).Ellipsoid(V(0f, 1.64f, 0.27f), V(0.37f, 0.265f, 0.33f), 10, 5, V(-12f, 0f, 0f))
            .Paint(Color.White, 1f).Ellipsoid(V(-0.15f, 1.78f, 0.5f), V(0.08f, 0.04f, 0.04f), 5, 2);
        b.Mirrored(_ => b.Paint(Navy).Frustum(V(0.46f, 1.6f, -0.02f), 0.17f, 0.12f, 0.11f, 6, V(0f, 0f, -90f)));
    }

    private static void Pack(MeshBuilder b)
    {
        b.Flat().Paint(Orange.Shaded(0.85f), Hex(0xFF9A2E)).BevelBox(V(0f, 0.96f, -0.56f), V(0.84f, 0.74f, 0.52f), 0.09f)
            .Paint(Navy).Box(V(0f, 1.32f, -0.6f), V(0.56f, 0.08f, 0.32f));
        // The lambda runs once per side, so it sets its own paints; otherwise the second side
        // would begin in the last colour of the first. The tank parts stack exactly, from 0.62 to
        // 0.74 to 1.10, so a changed height means moving those above it.
        b.Mirrored(_ => b.Smooth()
            .Paint(Navy).Cylinder(V(0.19f, 0.62f, -0.84f), 0.15f, 0.12f, 6)
            .Paint(Hex(0x1FA8FF), Cyan, 0.9f).Cylinder(V(0.19f, 0.74f, -0.84f), 0.125f, 0.36f, 6)
            .Paint(White).Frustum(V(0.19f, 1.1f, -0.84f), 0.15f, 0.1f, 0.1f, 6));
    }
}
