/*
 * Builds the template for a loading curtain out of three concentric pictures, each 1000 units
 * across and driven by scale and fade. They are added from back to front: the night disc, the ring
 * of the flash, then the halo that carries the emblem, name and loading word. One animation holds
 * a set of timings for each picture, and CurtainParts supplies the root and the controller.
 */
using Kavrel.SceneFader;
using static Varnhold.Content.Interface.Persistent.Widgets;
using AnimationData = Kavrel.SceneFader.FaderCircleAnimation.AnimationData;

namespace Varnhold.Content.Interface.Curtains;

/// <summary>A disc of night that swells from the middle behind a flash of light, with the glowing emblem on top.</summary>
internal static class CircleCurtain
{
    /// <summary>Grown, the disc reaches past the corners of any window that is not much wider than tall.</summary>
    private const float Cover = 4.6f;

    private static readonly Color s_halo = Color.Hex(0x2A5FB0);

    public static Template<SceneFaderController> Template { get; } = new(() =>
    {
        var curtain = CurtainParts.Root("Circle Curtain");
        var disc = Picture(curtain, "Night", Theme.Disc, default, new Vector2(1000f), CurtainParts.Night);
        var flash = Picture(curtain, "Flash", Theme.Ring, default, new Vector2(1000f), Theme.Cyan);
        var logo = Picture(curtain, "Logo", Theme.Glow, new Vector2(0f, 60f), new Vector2(1000f), s_halo);
        // As children of the halo these scale along with it, and their offsets count from its
        // centre, 60 above the middle: the name at -330 ends up at -270, the loading word at -500
        // at -440.
        CurtainParts.Emblem(logo.SceneObject, default, 420f);
        CurtainParts.Name(logo.SceneObject, new Vector2(0f, -330f));
        CurtainParts.Loading(logo.SceneObject, new Vector2(0f, -500f));

        var animation = curtain.Add(new FaderCircleAnimation
        {
            logo = logo,
            animationItems =
            [
                new AnimationData
                {
                    // Grown, disc and flash both span 1000 * 4.6 = 4600 units on the same ease,
                    // but the flash needs 0.6 seconds against 0.75, so its ring runs ahead of the
                    // disc's edge.
                    image = disc, showScaleSize = Cover, hideScaleSize = 0f,
                    showScaleDuration = 0.75f, hideScaleDuration = 0.6f, showFadeDuration = 0.2f, hideFadeDuration = 0.6f,
                    scaleEase = Ease.OutCubic, fadeEase = Ease.OutQuad,
                },
                new AnimationData
                {
                    image = flash, showScaleSize = Cover, hideScaleSize = 0f, showFadeOut = true,
                    showScaleDuration = 0.6f, hideScaleDuration = 0.45f, showFadeDuration = 0.6f, hideFadeDuration = 0.45f,
                    scaleEase = Ease.OutCubic, fadeEase = Ease.OutQuad,
                },
                new AnimationData
                {
                    image = logo, showScaleSize = 1f, hideScaleSize = 0f,
                    showScaleDuration = 0.75f, hideScaleDuration = 0.35f, showFadeDuration = 0.3f, hideFadeDuration = 0.3f,
                    scaleEase = Ease.OutBack, fadeEase = Ease.OutQuad,
                },
            ],
        });
        return CurtainParts.Finish(curtain, animation);
    });
}
