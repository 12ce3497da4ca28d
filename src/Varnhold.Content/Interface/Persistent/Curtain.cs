/*
 * Builds the loading curtain as one subtree and returns the controller that drives it. Build makes
 * the pictures first, because the animation needs the content's group, the arc and the label, and
 * the controller in turn needs the animation. Both components sit on the curtain's root, while the
 * pictures hang under its content.
 */
using Kavrel.SceneFader;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Interface.Persistent;

/// <summary>The loading curtain, drawn over everything: the game's name, a turning arc and a counting label.</summary>
internal static class Curtain
{
    private static readonly Color s_night = Color.Hex(0x0E1233);

    public static SceneFaderController Build(SceneObject canvas)
    {
        var curtain = canvas.AddChild(new SceneObject("Curtain", RectTransform.Stretched()));
        // Has to stay above the interface's other sorting orders: the flying coins use 50, so 100
        // keeps the curtain over them.
        curtain.Add(new WidgetCanvas { SortOrder = 100 });
        curtain.Add(new CanvasGroup());

        var content = Filling(curtain, "Content");
        var group = content.Add(new CanvasGroup());
        // Siblings draw in the order they are added, so the full-screen night comes first and the
        // rest lies on it.
        Filling(content, "Night").Add(new Image { Sprite = Theme.Solid, Color = s_night, TakesInput = true });
        Filling(content, "Shade").Add(new Image { Sprite = Theme.Vignette, Color = Color.Black.WithAlpha(0.6f) });
        Text(content, "Name", "VARNHOLD", 150f, new Vector2(0f, 180f), new Vector2(980f, 200f), Theme.Gold);

        Picture(content, "Track", Theme.Ring, new Vector2(0f, -140f), new Vector2(150f), Color.White.WithAlpha(0.15f));
        // Same place and size as the faint track, so the arc, three tenths of the ring, lies
        // exactly along it.
        var circle = Picture(content, "Circle", Theme.Ring, new Vector2(0f, -140f), new Vector2(150f), Theme.Cyan);
        (circle.FillMode, circle.Fill) = (FillMode.Radial, 0.3f);

        // Left-aligned in a fixed box, so that the word stays put while its dots come and go.
        var label = Text(content, "Loading", "Loading", 60f, new Vector2(30f, -300f), new Vector2(300f, 90f), Theme.Mist);
        label.Alignment = Alignment.Left;

        var animation = curtain.Add(new FaderBlackScreenAnimation { content = group, circle = circle, loadingText = label });
        return curtain.Add(new SceneFaderController { androidFader = animation });
    }
}
