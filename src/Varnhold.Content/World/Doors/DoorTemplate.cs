/*
 * Assembles a zone's door as a tree of scene objects and returns the Door component that is set up
 * to run it. Build measures the gap, turns the root so that local Z leads into the zone, and adds
 * the leaves, the barrier, the guide lights and the sign beneath it. The Door is added last
 * because it needs references to all of them. The mesh methods work in the local space of their
 * part, so they rely on the sizes and offsets chosen in Build.
 */
using Varnhold.Canvas;
using Varnhold.Content.Interface;
using Varnhold.Content.Modelling;
using Varnhold.Content.Sounds;
using static Varnhold.Content.Interface.Persistent.Widgets;
using Door = Varnhold.Interactable.Doors;

namespace Varnhold.Content.World.Doors;

/// <summary>
/// A door in a zone's gap: two armoured leaves that slide apart into the pylons, a shimmering barrier that blocks the
/// way until it shrinks, a sign above with the level it waits for, and guide lights beyond that come on as it opens.
/// </summary>
internal static class DoorTemplate
{
    /// <summary>World units per layout unit of the sign.</summary>
    private const float SignScale = 0.012f;

    /// <summary>
    /// Sets the leaves, their glowing edge and the height of the sign together.
    /// </summary>
    private const float LeafHeight = 3.2f;

    private static readonly Color Armour = Color.Hex(0x3C4768);
    private static readonly Color ArmourLight = Color.Hex(0x8C9AC4);
    private static readonly Color Stripe = Color.Hex(0xFFC83D);
    private static readonly Color Glow = Color.Hex(0x59F2E6);

    /// <summary>
    /// These materials are shared by every door, so changing one at run time would show on all of
    /// them.
    /// </summary>
    private static readonly Material s_solid = new("Door");
    private static readonly Material s_barrier = new("Door barrier", Shading.Additive) { Color = Glow.WithAlpha(0.55f) };
    private static readonly Material s_lights = new("Door guide lights", Shading.Additive) { Color = Glow };

    public static Door Build(int zone, int requiredLevel)
    {
        var plan = WorldLayout.Zones[zone];
        var inwards = ZoneWalls.Inwards(zone);
        // Width is measured across the way through and depth along it. A gap 2 wide and 6 high
        // that is crossed along X gives a width of 6 and a depth of 2.
        float width = plan.IsCrossedAlongZ ? plan.DoorGap.Width : plan.DoorGap.Height;
        float depth = plan.IsCrossedAlongZ ? plan.DoorGap.Height : plan.DoorGap.Width;
        var root = new SceneObject($"{plan.Name} Door", new Transform { LocalPosition = plan.DoorCentre });
        // Taking X before Y gives a yaw measured from the Z axis: inwards (0, 1) gives 0 degrees
        // and (1, 0) gives 90.
        root.Transform.LocalRotation = Quaternion.Euler(0f, MathF.Atan2(inwards.X, inwards.Y) * Scalar.RadiansToDegrees, 0f);

        var leaves = root.AddChild("Leaves");
        foreach (var (name, side) in new[] { ("LeafL", -1f), ("LeafR", 1f) })
        {
            // Each leaf is half the gap wide and centred a quarter of it from the middle, so the
            // two meet at the centre.
            var leaf = leaves.AddChild(name, new Vector3(side * width / 4f, 0f, 0f));
            leaf.Add(new MeshRenderer { Mesh = LeafMesh(width / 2f, side), Material = s_solid });
        }

        // A leaf travels its full width plus 0.2, which clears the opening: for a gap of 6 it
        // moves 3.2.
        var slide = width / 2f + 0.2f;
        // The tracks name their targets, so these names must match the children of Leaves, where
        // the animator sits.
        var open = new AnimationClip(1.1f, Track.Move("LeafL", t => new Vector3(-slide * Scalar.SmoothStep(0f, 1f, t), 0f, 0f)),
            Track.Move("LeafR", t => new Vector3(slide * Scalar.SmoothStep(0f, 1f, t), 0f, 0f)));
        var animator = leaves.Add(new Animator
        {
            Layers = [AnimationLayer.Switch("Activate", new AnimationState("Closed", AnimationClip.Rest), new AnimationState("Open", open), 0.05f)],
        });

        // The collider, the nav gate, the field and the halo all hang on this one object, so the
        // Door needs only its transform to deal with them together.
        var barrier = root.AddChild("Barrier");
        // Centred at half its height, so it stands on the floor and reaches 4 units up.
        barrier.Add(new BoxCollider { Size = new Vector3(width, 4f, depth * 0.5f), Center = new Vector3(0f, 2f, 0f), Layer = CollisionLayer.Scenery });
        barrier.Add(new NavGate());
        var field = barrier.AddChild("Field");
        field.Add(new MeshRenderer { Mesh = FieldMesh(width), Material = s_barrier, CastsShadows = false });
        var halo = barrier.AddChild("Halo", new Vector3(0f, 1.9f, 0f));
        halo.Add(new MeshRenderer { Mesh = HaloMesh(), Material = s_lights, CastsShadows = false });
        // Turns about Z, the axis the ring faces along, so the halo spins within the plane of the
        // barrier.
        halo.Add(new ObjectRotateControl { _isLoop = true, _rotateValue = new Vector3(0f, 0f, 360f), _rotateSpeed = 5f });

        var lights = root.AddChild("Guide Lights");
        lights.Add(new MeshRenderer { Mesh = LightsMesh(width, depth), Material = s_lights, CastsShadows = false });

        var (sign, text) = Sign(root);
        return root.Add(new Door
        {
            openSound = Sfx.Door,
            animator = animator,
            requiredPlayerLevel = requiredLevel,
            requireCanvas = sign,
            textRequireLevel = text,
            textFormat = "LEVEL {0}",
            enableObjects = [lights.Transform],
            disableObjects = [barrier.Transform],
            openDelay = 0.9f,
            openDuration = 0.8f,
            disablingEase = Ease.InBack,
        });
    }

    /// <summary>The sign over the door: a lock and the level, on a dark plate.</summary>
    private static (LookToCameraHorizontal, Label) Sign(SceneObject root)
    {
        var sign = root.AddChild(new SceneObject("Sign", new RectTransform { SizeDelta = new Vector2(300f, 120f) }));
        // Negative Z is the side away from the zone, so the sign hangs in front for a player who
        // has yet to enter.
        sign.Transform.LocalPosition = new Vector3(0f, LeafHeight * 0.6f, -0.9f);
        // Scales the 300 by 120 layout down to 3.6 by 1.44 world units.
        sign.Transform.LocalScale = new Vector3(SignScale);
        sign.Add(new WidgetCanvas { Space = CanvasSpace.World });
        var facing = sign.Add(new LookToCameraHorizontal());
        Filling(sign, "Plate").Add(new Image { Sprite = Theme.BarTrack, Color = Color.White.WithAlpha(0.9f) });
        Picture(sign, "Lock", Icons.Lock, new Vector2(-96f, 2f), new Vector2(80f));
        // Starts empty; the Door gets this label along with the format and the level. It spans -49
        // to 141 in layout units, so it clears the lock, which ends at -56.
        var text = Text(sign, "Level", "", 50f, new Vector2(46f, 0f), new Vector2(190f, 90f));
        return (facing, text);
    }

    private static Mesh LeafMesh(float width, float side)
    {
        var b = new MeshBuilder();
        // Taking 0.08 off the width leaves a thin seam between the closed leaves.
        b.Paint(Armour, ArmourLight).BevelBox(new Vector3(0f, LeafHeight / 2f, 0f), new Vector3(width - 0.08f, LeafHeight, 0.5f), 0.08f);
        for (int i = 0; i < 3; i++)
        {
            float y = 0.6f + (i * 0.9f);
            // The side's sign flips the tilt, so the stripes of the two leaves mirror each other.
            // The second box repeats the stripe on the back.
            b.Paint(Stripe).Box(new Vector3(0f, y, 0.27f), new Vector3(width * 0.7f, 0.16f, 0.04f), new Vector3(0f, 0f, side * 30f));
            b.Paint(Stripe).Box(new Vector3(0f, y, -0.27f), new Vector3(width * 0.7f, 0.16f, 0.04f), new Vector3(0f, 0f, side * 30f));
        }

        // Minus side picks the edge where the leaves meet: the left leaf, at -1, gets its strip at
        // positive X. At 0.56 deep it shows on both faces of the 0.5 leaf.
        b.Paint(Glow, 1f).Box(new Vector3(-side * (width / 2f - 0.1f), LeafHeight / 2f, 0f), new Vector3(0.08f, LeafHeight * 0.8f, 0.56f));
        return b.Build();
    }

    private static Mesh FieldMesh(float width)
    {
        var b = new MeshBuilder();
        b.Paint(Glow, 1f).Box(new Vector3(0f, 1.9f, 0f), new Vector3(width, 3.8f, 0.05f));
        return b.Build();
    }

    /// <summary>A ring of dashes standing in the barrier, turning about its middle.</summary>
    private static Mesh HaloMesh()
    {
        var b = new MeshBuilder();
        // Ring lies flat by default, so the 90 degree turn stands it upright.
        b.Paint(Glow, 1f).Ring(default, 0.95f, 1.05f, 32, new Vector3(90f, 0f, 0f));
        for (int i = 0; i < 8; i++)
        {
            float angle = i * MathF.Tau / 8f;
            // At 1.2 from the middle, a dash's inner edge is at 1.09, just outside the ring's
            // 1.05. Each is turned by its own angle to sit square to the circle.
            b.Paint(Color.White, 1f).Box(new Vector3(MathF.Cos(angle) * 1.2f, MathF.Sin(angle) * 1.2f, 0f), new Vector3(0.22f, 0.22f, 0.06f), new Vector3(0f, 0f, angle * Scalar.RadiansToDegrees));
        }

        return b.Build();
    }

    /// <summary>Studs in the floor that lead on into the zone.</summary>
    private static Mesh LightsMesh(float width, float depth)
    {
        var b = new MeshBuilder();
        for (int row = 0; row < 4; row++)
        {
            // Starts 0.8 beyond the inner end of the gap: with a depth of 2 the rows lie at 1.8,
            // 3.4, 5.0 and 6.6.
            float z = depth / 2f + 0.8f + (row * 1.6f);
            b.Mirrored(_ => b.Paint(Glow, 1f).Cylinder(new Vector3(width / 2f - 0.5f, 0.01f, z), 0.16f, 0.04f, 6));
        }

        return b.Build();
    }
}
