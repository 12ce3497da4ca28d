using Kavrel.SceneFader;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Interface.Curtains;

/// <summary>
/// A shutter that drops from the top and leaves through the bottom: two like panels, each the size of the screen with
/// a hazard rail along both edges, the one swapped for the other where they cover it.
/// </summary>
internal static class DropCurtain
{
    /// <summary>Clear of the tallest window's canvas.</summary>
    private const float Away = 2700f;

    private static readonly Color s_hazard = Color.Hex(0xFFC21A);

    public static Template<SceneFaderController> Template { get; } = new(() =>
    {
        var curtain = CurtainParts.Root("Drop Curtain");
        var down = Panel(curtain, "Lower Shutter");
        var up = Panel(curtain, "Upper Shutter");
        var animation = curtain.Add(new FaderUpToDownAnimation
        {
            upImage = up,
            downImage = down,
            animationTime = 1.1f,
            upImageTargetY = Away,
            downImageTargetY = -Away,
        });
        return CurtainParts.Finish(curtain, animation);
    });

    private static RectTransform Panel(SceneObject curtain, string name)
    {
        var panel = curtain.AddChild(new SceneObject(name, RectTransform.Stretched()));
        panel.Add(new Image { Sprite = Theme.Solid, Color = CurtainParts.Night });
        Filling(panel, "Shade").Add(new Image { Sprite = Theme.Vignette, Color = Color.Black.WithAlpha(0.5f) });
        Edge(panel, top: true);
        Edge(panel, top: false);

        CurtainParts.Emblem(panel, new Vector2(0f, 60f), 360f);
        CurtainParts.Name(panel, new Vector2(0f, 380f));
        CurtainParts.Loading(panel, new Vector2(0f, -250f));
        return (RectTransform)panel.Transform;
    }

    /// <summary>A rail along one edge with a row of warning chevrons that point the way the shutter goes.</summary>
    private static void Edge(SceneObject panel, bool top)
    {
        float y = top ? 1f : 0f;
        var rail = panel.AddChild(new SceneObject(top ? "Top Rail" : "Bottom Rail", new RectTransform
        {
            AnchorMin = new Vector2(0f, y),
            AnchorMax = new Vector2(1f, y),
            Pivot = new Vector2(0.5f, y),
            SizeDelta = new Vector2(0f, 110f),
        }));
        rail.Add(new Image { Sprite = Theme.Solid, Color = Theme.Ink });
        var stripe = rail.AddChild(new SceneObject("Stripe", new RectTransform
        {
            AnchorMin = new Vector2(0f, 0.5f),
            AnchorMax = new Vector2(1f, 0.5f),
            SizeDelta = new Vector2(0f, 64f),
        }));
        stripe.Add(new Image { Sprite = Theme.Solid, Color = s_hazard });
        var chevrons = stripe.AddChild(new SceneObject("Chevrons", RectTransform.Stretched()));
        chevrons.Add(new StackLayout { Direction = StackDirection.Horizontal, SharesLength = true, StretchesAcross = true });
        for (int i = 0; i < 14; i++)
        {
            var chevron = chevrons.AddChild(new SceneObject("Chevron", new RectTransform()));
            Picture(chevron, "Mark", Icons.Chevron, default, new Vector2(56f), Theme.Ink);
        }
    }
}
