using Varnhold.Canvas;
using Varnhold.Content.Modelling;
using Varnhold.Interactable;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Interface.Tutorials;

/// <summary>The arrows at the hero's feet that lead to the level's targets, the cargo point first of all.</summary>
internal static class WayPointArrows
{
    /// <summary>How far ahead of the hero's feet an arrow lies.</summary>
    private const float Reach = 2.3f;

    /// <summary>World units per layout unit of the badge.</summary>
    private const float BadgeScale = 0.011f;

    private static readonly Color Glow = Color.Hex(0x59F0FF);
    private static readonly Material s_arrow = new("Way-point arrow", Shading.Unlit) { Color = Glow };
    private static readonly Mesh s_chevron = Chevron();
    private static readonly Template<WayPoint> s_arrowTemplate = new(BuildArrow);

    /// <summary>Gives the hero the arrow back to the level's cargo point.</summary>
    public static void LeadHome(SceneObject hero, BaseCargo cargo) =>
        hero.AddChild(Build([cargo.SceneObject.Add(new Target { Icon = Icons.Cargo })]).SceneObject);

    /// <summary>The manager that rides with the hero, pointing at the given targets.</summary>
    public static WayPointsManager Build(IEnumerable<Target> targets)
    {
        var manager = new SceneObject("Way Points", new Transform { LocalPosition = new Vector3(0f, 0.05f, 0f) });
        return manager.Add(new WayPointsManager
        {
            targets = [.. targets],
            waypointTemplate = s_arrowTemplate,
            distanceFormat = "{0:0}m",
            disableDistance = 10f,
        });
    }

    private static WayPoint BuildArrow()
    {
        var root = new SceneObject("Way Point");
        root.AddChild("Arrow", new Vector3(0f, 0f, Reach)).Add(new MeshRenderer { Mesh = s_chevron, Material = s_arrow, CastsShadows = false });

        var badge = root.AddChild(new SceneObject("Badge", new RectTransform { SizeDelta = new Vector2(120f, 170f) }));
        badge.Transform.LocalPosition = new Vector3(0f, 0.02f, Reach + 1.3f);
        badge.Transform.LocalScale = new Vector3(BadgeScale);
        badge.Add(new WidgetCanvas { Space = CanvasSpace.World });
        var icon = Picture(badge, "Icon", Icons.Cargo, new Vector2(0f, 30f), new Vector2(96f));
        var distance = Text(badge, "Distance", "", 44f, new Vector2(0f, -58f), new Vector2(160f, 56f));
        return root.Add(new WayPoint { icon = icon, DistanceText = distance });
    }

    /// <summary>A flat chevron pointing along +z.</summary>
    private static Mesh Chevron()
    {
        var b = new MeshBuilder();
        b.Mirrored(_ => b.Paint(Glow, 1f).Box(new Vector3(0.36f, 0f, 0f), new Vector3(1f, 0.02f, 0.28f), new Vector3(0f, 40f, 0f)));
        return b.Build();
    }
}
