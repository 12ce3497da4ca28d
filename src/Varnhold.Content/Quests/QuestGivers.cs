/*
 * Builds the quest givers as scene objects, each with a trigger, a solid body, a ring on the
 * ground, a floating mark, an effect and a button. The parameterless Build goes through LevelOne,
 * makes each giver at the origin, then moves it to its spot and turns it towards WayIn. The other
 * Build assembles one giver and hands its parts to a QuestNPC component, which needs them all at
 * once and so is added last. Ring, marks and materials are made once and shared between givers.
 */
using Varnhold.Canvas;
using Varnhold.Content.Characters;
using Varnhold.Content.Effects;
using Varnhold.Content.Interface;
using Varnhold.Content.Modelling;
using Varnhold.Content.World;
using Varnhold.Interactable;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Quests;

/// <summary>
/// Level 1's quest givers, one for each quest: the first in the base beside the way to the first door, the others
/// just inside the zones. Each faces the way the hero comes from.
/// </summary>
internal static class QuestGivers
{
    /// <summary>
    /// The ring mesh takes its size from this too, so the painted circle follows the trigger when
    /// it changes.
    /// </summary>
    public const float TriggerRadius = 2.4f;

    /// <summary>Which quest each giver offers, and where it stands.</summary>
    public static readonly IReadOnlyList<(int Quest, Vector3 Spot)> LevelOne =
    [
        (1, WorldLayout.QuestGiverSpot),
        (2, WorldLayout.ZoneGiverSpots[0]),
        (3, WorldLayout.ZoneGiverSpots[1]),
        (4, WorldLayout.ZoneGiverSpots[2]),
        (5, WorldLayout.ZoneGiverSpots[3]),
        (6, WorldLayout.ZoneGiverSpots[4]),
        (7, WorldLayout.ZoneGiverSpots[5]),
        (8, WorldLayout.ZoneGiverSpots[6]),
    ];

    private static readonly Material s_glow = new("Giver ring", Shading.Additive) { Color = Color.Hex(0xFFD84A) };
    private static readonly Material s_mark = new("Giver mark") { Rim = 0.5f };
    private static readonly Mesh s_ring = RingMesh();
    /// <summary>
    /// The first is the mark that a new giver shows. The same array goes to each QuestNPC, so its
    /// order matters there as well.
    /// </summary>
    private static readonly Mesh[] s_marks = [Exclamation(), Dots(), Tick()];

    public static SceneObject Build()
    {
        var root = new SceneObject("Quest Givers");
        // The place in the list also picks the model's variant, so reordering the list changes how
        // givers look.
        for (int i = 0; i < LevelOne.Count; i++)
        {
            var (quest, spot) = LevelOne[i];
            var giver = root.AddChild(Build(quest, i).SceneObject).Transform;
            giver.LocalPosition = spot;
            // The angle is measured from +Z towards +X: a way in at (0, 0, 5) from the giver gives
            // 0 degrees, one at (5, 0, 0) gives 90. Height is left out, so the giver stays upright
            // on sloping ground.
            var towards = WayIn(spot) - spot;
            giver.LocalRotation = Quaternion.Euler(0f, MathF.Atan2(towards.X, towards.Z) * (180f / MathF.PI), 0f);
        }

        return root;
    }

    /// <summary>Where the hero comes from: the door of the giver's zone, or the cargo point in the base.</summary>
    public static Vector3 WayIn(Vector3 spot) =>
        WorldLayout.Zones.FirstOrDefault(zone => zone.Ground.Contains(spot.XZ))?.DoorCentre ?? Vector3.Zero;

    /// <summary>A giver for a quest, facing the way into its place.</summary>
    public static QuestNPC Build(int quest, int variant)
    {
        var root = new SceneObject($"Quest Giver {quest}");
        // The sphere's centre is 1 above the ground, so at ground level it reaches √(2.4² − 1),
        // about 2.18, which falls between the ring's radii of 2.14 and 2.28.
        root.Add(new SphereCollider { IsTrigger = true, Layer = CollisionLayer.HeroSensor, Radius = TriggerRadius, Center = new Vector3(0f, 1f, 0f) });

        var rig = GiverModel.Build(variant);
        root.AddChild(rig.Root);
        // Kept apart from the trigger, on the scenery layer. The box is 2 high with its centre at
        // 1, so it stands on the ground, and it is the same for each variant.
        root.AddChild("Body").Add(new BoxCollider { Layer = CollisionLayer.Scenery, Size = new Vector3(1f, 2f, 1f), Center = new Vector3(0f, 1f, 0f) });

        // Raised slightly, so that the ring does not lie in the same plane as the ground and
        // flicker against it.
        var circle = root.AddChild("Range Circle", new Vector3(0f, 0.03f, 0f));
        circle.Add(new MeshRenderer { Mesh = s_ring, Material = s_glow, CastsShadows = false });

        // The mesh shown here is only the starting one; the renderer goes to QuestNPC together
        // with the other marks, and so does the transform.
        var mark = root.AddChild("Mark", new Vector3(0f, 2.9f, 0f));
        var shape = mark.Add(new MeshRenderer { Mesh = s_marks[0], Material = s_mark, CastsShadows = false });

        var vfx = Vfx.Attention();
        root.AddChild(vfx.SceneObject).Transform.LocalPosition = new Vector3(0f, 1.2f, 0f);

        var (button, group) = Button(root, quest);
        return root.Add(new QuestNPC
        {
            ID = quest,
            button = button,
            buttonCanvas = group,
            vfx = vfx,
            rangeCircle = circle.Transform,
            mark = mark.Transform,
            meshFilter = shape,
            markMeshes = s_marks,
            markImpulseHeight = 3.25f,
        });
    }

    /// <summary>The faded button over the giver's head, which always faces the camera.</summary>
    private static (Button, CanvasGroup) Button(SceneObject giver, int quest)
    {
        // The canvas is laid out in units of its own and shrunk by 0.01, so its 200 units span 2
        // in the world and the 180 of the button's face span 1.8.
        var canvas = giver.AddChild(new SceneObject("Button Canvas", new RectTransform { SizeDelta = new Vector2(200f) }));
        canvas.Transform.LocalPosition = new Vector3(0f, 4.6f, 0f);
        canvas.Transform.LocalScale = new Vector3(0.01f);
        canvas.Add(new WidgetCanvas { Space = CanvasSpace.World, SortOrder = -1 });
        // Starts invisible and deaf to input. The group is returned so that QuestNPC holds it as
        // buttonCanvas, through which the button can be brought up.
        var group = canvas.Add(new CanvasGroup { Alpha = 0f, Interactable = false, BlocksInput = false });
        canvas.Add(new FacesCamera());
        // The quest's number in the name tells the givers' buttons apart.
        var face = Box(canvas, $"QuestGiver{quest}", default, new Vector2(180f));
        var button = IconButton(face, Theme.AmberButton, Icons.Quest, out _);
        return (button, group);
    }

    private static Mesh RingMesh()
    {
        var b = new MeshBuilder();
        // With a trigger radius of 2.4 this gives a band from 2.14 to 2.28.
        b.Paint(Color.Hex(0xFFD84A), 1f).Ring(default, TriggerRadius - 0.26f, TriggerRadius - 0.12f, 36);
        // Ten white dashes, 36 degrees apart, just outside the band. Each is drawn at the same
        // place on the z axis and carried round by the turned pen; the white paint ends with each
        // turn.
        b.Around(10, _ => b.Paint(Color.White, 1f).Box(new Vector3(0f, 0f, TriggerRadius + 0.06f), new Vector3(0.42f, 0.02f, 0.18f)));
        return b.Build();
    }

    /// <summary>A quest to take: a gold exclamation mark.</summary>
    private static Mesh Exclamation()
    {
        var b = new MeshBuilder();
        b.Paint(Color.Hex(0xFFB21E), Color.Hex(0xFFE45C), 0.6f).BevelBox(new Vector3(0f, 0.28f, 0f), new Vector3(0.2f, 0.55f, 0.2f), 0.05f);
        // Keeps the paint and glow set for the bar above it.
        b.Sphere(new Vector3(0f, -0.16f, 0f), 0.12f, 8, 5);
        return b.Build();
    }

    /// <summary>A quest under way: three silver dots.</summary>
    private static Mesh Dots()
    {
        var b = new MeshBuilder();
        b.Paint(Color.Hex(0x9FB4D8), Color.Hex(0xE8F0FF), 0.4f);
        // The dots' centres lie at -0.26, 0 and 0.26, so the mark is centred over the giver.
        for (int i = -1; i <= 1; i++)
            b.Sphere(new Vector3(i * 0.26f, 0.1f, 0f), 0.1f, 8, 5);
        return b.Build();
    }

    /// <summary>A reward to collect: a green tick.</summary>
    private static Mesh Tick()
    {
        var b = new MeshBuilder();
        b.Paint(Color.Hex(0x3BD14A), Color.Hex(0x8CFF6E), 0.7f);
        // Both strokes share the point (-0.06, -0.08, 0), the tick's corner; move it in both or
        // the tick comes apart.
        b.Rod(new Vector3(-0.26f, 0.14f, 0f), new Vector3(-0.06f, -0.08f, 0f), 0.08f, 0.08f, 6);
        b.Rod(new Vector3(-0.06f, -0.08f, 0f), new Vector3(0.34f, 0.4f, 0f), 0.08f, 0.08f, 6);
        return b.Build();
    }
}
