using Varnhold.Canvas;
using Varnhold.Content.Interface;
using Varnhold.Content.Modelling;
using Varnhold.Interactable;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.World.Lab;

/// <summary>
/// The lab in the base: a white module on a deck with a glass dome, a tank of glowing brew and a mast, a round gauge
/// of the stock hovering over it, and the button that walking up to it shows.
/// </summary>
internal static class LabBuilding
{
    /// <summary>How near the hero must come for the button to show, from the lab's middle.</summary>
    private const float ReachHalfWidth = 4.6f;

    /// <summary>World units per layout unit of the gauge over the roof.</summary>
    private const float GaugeScale = 0.012f;

    /// <summary>World units per layout unit of the button by the door.</summary>
    private const float ButtonScale = 0.0105f;

    private static readonly Color Hull = Color.Hex(0xF3F6FB);
    private static readonly Color HullShade = Color.Hex(0xB9C4DA);
    private static readonly Color Deck = Color.Hex(0x66739A);
    private static readonly Color DeckDark = Color.Hex(0x444F74);
    private static readonly Color Steel = Color.Hex(0x8893AE);
    private static readonly Color Violet = Color.Hex(0x8B5CF6);
    private static readonly Color VioletDark = Color.Hex(0x5B37B7);
    private static readonly Color Brew = Color.Hex(0x7CFF6B);
    private static readonly Color Glass = Color.Hex(0x9EEBFF);
    private static readonly Color Ink = Color.Hex(0x2B3150);
    private static readonly Color Hazard = Color.Hex(0xFFC93C);

    private static readonly Mesh s_body = BodyMesh();

    public static Interactable.Lab Build(Vector3 spot)
    {
        var root = new SceneObject("Lab", new Transform { LocalPosition = spot });
        root.Add(new BoxCollider
        {
            IsTrigger = true,
            Layer = CollisionLayer.HeroSensor,
            Size = new Vector3(ReachHalfWidth * 2f, 3f, ReachHalfWidth * 2f),
            Center = new Vector3(0f, 1.5f, 0f),
        });

        root.AddChild("Body").Add(new MeshRenderer { Mesh = s_body, Material = Landscape.Scenery });
        root.AddChild("Blocker", new Vector3(0f, 1.4f, 0.2f)).Add(new BoxCollider { Size = new Vector3(4.4f, 2.8f, 3.4f), Layer = CollisionLayer.Scenery });

        var gauge = Gauge(root);
        var anchor = root.AddChild("Button Anchor", new Vector3(-1.8f, 2.6f, -2.2f));
        var (button, group, buttonFill, buttonText) = ProximityButton(anchor);

        var lab = root.Add(new Interactable.Lab
        {
            fillCircle = gauge,
            button = button,
            buttonCanvas = group,
            buttonFadeDuration = 0.25f,
            buttonFillProgress = buttonFill,
            buttonTextProgress = buttonText,
            buttonTextFormat = "{0:0}/{1:0}",
            buttonImpulseScale = 1.15f,
            buttonImpulseDuration = 0.1f,
            buttonImpulseEase = Ease.OutQuad,
        });
        return lab;
    }

    /// <summary>A ring that fills clockwise around a DNA icon, square to the camera over the roof.</summary>
    private static Image Gauge(SceneObject root)
    {
        var gauge = root.AddChild(new SceneObject("Gauge", new RectTransform { SizeDelta = new Vector2(150f) }));
        gauge.Transform.LocalPosition = new Vector3(0f, 5.6f, 0.2f);
        gauge.Transform.LocalScale = new Vector3(GaugeScale);
        gauge.Add(new WidgetCanvas { Space = CanvasSpace.World });
        gauge.Add(new FacesCamera());

        Filling(gauge, "Back").Add(new Image { Sprite = Theme.Disc, Color = Theme.Ink.WithAlpha(0.75f) });
        var fill = Filling(gauge, "Fill").Add(new Image { Sprite = Theme.Ring, Color = Theme.Green, FillMode = FillMode.Radial, Fill = 0f });
        Filling(gauge, "Icon", 38f).Add(new Image { Sprite = Icons.Dna, KeepsAspect = true });
        return fill;
    }

    /// <summary>The faded button by the lab's door, with the stock under it, square to the camera.</summary>
    private static (Button Button, CanvasGroup Group, Image Fill, Label Text) ProximityButton(SceneObject anchor)
    {
        var canvas = anchor.AddChild(new SceneObject("Button Canvas", new RectTransform { SizeDelta = new Vector2(250f) }));
        canvas.Transform.LocalScale = new Vector3(ButtonScale);
        canvas.Add(new WidgetCanvas { Space = CanvasSpace.World, SortOrder = -1 });
        var group = canvas.Add(new CanvasGroup { Alpha = 0f, Interactable = false, BlocksInput = false });
        canvas.Add(new FacesCamera());

        var face = Box(canvas, "LabButton", new Vector2(0f, 40f), new Vector2(190f));
        face.Add(new Image { Sprite = Theme.VioletButton });
        var button = face.Add(new Button { ClickSound = Sounds.Sfx.Click });
        Picture(face, "Icon", Icons.Lab, new Vector2(0f, 6f), new Vector2(126f));

        var track = Box(canvas, "Bar", new Vector2(0f, -86f), new Vector2(240f, 62f));
        track.Add(new Image { Sprite = Theme.BarTrack });
        var fill = Filling(track, "Fill", 7f).Add(new Image { Sprite = Theme.BarFill, Color = Theme.Green, FillMode = FillMode.Horizontal, Fill = 0f });
        var text = Text(Filling(track, "Count", 3f), "", 36f);
        return (button, group, fill, text);
    }

    /// <summary>The deck, the module with its door and windows, the dome, the brew tank and the mast; its door faces south.</summary>
    private static Mesh BodyMesh()
    {
        var b = new MeshBuilder();
        b.Paint(DeckDark, Deck).BevelBox(new Vector3(0f, 0.12f, 0f), new Vector3(5.4f, 0.24f, 4.6f), 0.08f);
        for (int i = 0; i < 6; i++)
            b.Paint(i % 2 == 0 ? Hazard : Ink).Box(new Vector3(-1.25f + i * 0.5f, 0.25f, -2.2f), new Vector3(0.5f, 0.03f, 0.3f));

        // The module, with a violet band and a roof lip.
        b.Paint(HullShade, Hull).BevelBox(new Vector3(0f, 1.35f, 0.3f), new Vector3(4.2f, 2.2f, 3.2f), 0.22f)
            .Paint(VioletDark, Violet).BevelBox(new Vector3(0f, 1.05f, 0.3f), new Vector3(4.28f, 0.34f, 3.28f), 0.08f)
            .Paint(HullShade).BevelBox(new Vector3(0f, 2.5f, 0.3f), new Vector3(4.4f, 0.16f, 3.4f), 0.06f);

        // The door and the windows on the south face, lit from within.
        b.Paint(Ink).BevelBox(new Vector3(0f, 0.95f, -1.31f), new Vector3(1.1f, 1.5f, 0.08f), 0.05f)
            .Paint(Glass, 0.7f).Box(new Vector3(0f, 1.35f, -1.36f), new Vector3(0.7f, 0.5f, 0.04f));
        b.Mirrored(_ => b.Paint(Glass, 0.6f).BevelBox(new Vector3(1.45f, 1.65f, -1.32f), new Vector3(0.8f, 0.6f, 0.06f), 0.05f));

        // The glass dome on the roof, and the brew glowing under it.
        b.Paint(Violet).Cylinder(new Vector3(-0.6f, 2.58f, 0.5f), 1.15f, 0.18f, 12)
            .Paint(Brew, 1f).Dome(new Vector3(-0.6f, 2.7f, 0.5f), new Vector3(0.75f, 0.55f, 0.75f), 12, 3)
            .Paint(Glass, 0.25f).Smooth().Dome(new Vector3(-0.6f, 2.74f, 0.5f), new Vector3(1.05f, 1.05f, 1.05f), 12, 4).Flat();

        // The brew tank at the east wall, with its pipe into the module.
        b.Paint(Steel).Cylinder(new Vector3(2.55f, 0.24f, -0.4f), 0.62f, 0.2f, 10)
            .Paint(Brew, 0.9f).Cylinder(new Vector3(2.55f, 0.44f, -0.4f), 0.5f, 1.5f, 10)
            .Paint(HullShade, Hull).Frustum(new Vector3(2.55f, 1.94f, -0.4f), 0.56f, 0.3f, 0.36f, 10)
            .Paint(Steel).Rod(new Vector3(2.55f, 1.7f, -0.4f), new Vector3(2.05f, 1.7f, -0.4f), 0.1f, 0.1f, 6);
        for (int ring = 0; ring < 3; ring++)
            b.Paint(Steel).Cylinder(new Vector3(2.55f, 0.6f + ring * 0.5f, -0.4f), 0.54f, 0.08f, 10);

        // A mast with a dish and a light, at the back corner.
        b.Paint(Steel).Rod(new Vector3(1.4f, 2.58f, 1.4f), new Vector3(1.4f, 4.2f, 1.4f), 0.07f, 0.05f, 5)
            .Paint(HullShade, Hull).Smooth()
            .Lathe(new Vector3(1.4f, 3.5f, 1.3f), [(0.05f, 0f), (0.45f, 0.16f), (0.6f, 0.32f), (0.55f, 0.35f), (0.06f, 0.1f)], 10, new Vector3(-50f, 0f, 0f))
            .Flat().Paint(Brew, 1f).Sphere(new Vector3(1.4f, 4.3f, 1.4f), 0.13f, 6, 3);
        return b.Build();
    }
}
