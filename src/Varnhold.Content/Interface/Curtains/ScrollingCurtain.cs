using Kavrel.SceneFader;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Interface.Curtains;

/// <summary>A night sky with drifting bands of aurora, the name and a turning arc over it.</summary>
internal static class ScrollingCurtain
{
    /// <summary>How much wider than the screen the sky is, so that its drift never bares an edge on a small window.</summary>
    private const float Overhang = 1600f;

    public static Template<SceneFaderController> Template { get; } = new(() =>
    {
        var curtain = CurtainParts.Root("Scrolling Curtain");
        var sky = curtain.AddChild(new SceneObject("Sky", new RectTransform
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.One,
            Pivot = Vector2.Zero,
            SizeDelta = new Vector2(Overhang, 0f),
        }));
        var picture = sky.Add(new Image { Sprite = CurtainParts.Aurora });

        var group = CurtainParts.Caption(curtain, out var label);
        var caption = group.SceneObject;
        Picture(caption, "Track", Theme.Ring, new Vector2(0f, -140f), new Vector2(150f), Color.White.WithAlpha(0.15f));
        var circle = Picture(caption, "Circle", Theme.Ring, new Vector2(0f, -140f), new Vector2(150f), Theme.Violet);
        (circle.FillMode, circle.Fill) = (FillMode.Radial, 0.3f);

        var animation = curtain.Add(new FaderScrollingAnimation
        {
            fadeTime = 0.5f,
            fadeEase = Ease.OutQuad,
            fadeImage = picture,
            loadingCircle = circle,
            loadingTextCanvas = group,
            loadingText = label,
        });
        return CurtainParts.Finish(curtain, animation);
    });
}
