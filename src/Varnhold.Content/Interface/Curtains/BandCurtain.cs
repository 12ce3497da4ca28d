/*
 * Builds the template for a level-loading curtain from the root, caption and controller wiring in
 * CurtainParts. What it adds is a full-screen vertical stack and two band templates, night and
 * plum, which the wave animation receives together with the stack as their parent.
 */
using Kavrel.SceneFader;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Interface.Curtains;

/// <summary>Horizontal bands that sweep in from alternate sides until they close over the screen.</summary>
internal static class BandCurtain
{
    public static Template<SceneFaderController> Template { get; } = new(() =>
    {
        var curtain = CurtainParts.Root("Band Curtain");
        // The stack divides its height among the bands and stretches each across, which is why
        // Band leaves its RectTransform unsized.
        var stack = Filling(curtain, "Bands").Add(new StackLayout { Direction = StackDirection.Vertical, SharesLength = true, StretchesAcross = true });
        var group = CurtainParts.Caption(curtain, out _);
        var animation = curtain.Add(new FaderWaveAnimation
        {
            waveTemplates = [Band(CurtainParts.Night), Band(CurtainParts.Plum)],
            waveParrent = stack,
            animationTime = 0.8f,
            waveCount = 7.5f,
            loadingText = group,
        });
        return CurtainParts.Finish(curtain, animation);
    });

    private static Template<Image> Band(Color tint) => new(() =>
        new SceneObject("Band", new RectTransform()).Add(new Image { Sprite = CurtainParts.Band, Color = tint }));
}
