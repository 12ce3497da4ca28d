using Modules.GUI.AnimationExtensions;
using Varnhold.Content.Interface;

namespace Varnhold.Content.World.Drops;

/// <summary>
/// The little motions a prize can make in the interface, each on an icon of its own: a bounce, a shake, a flash of
/// light behind it, and rays that fade in and turn slowly behind whatever stands over them. Sizes are layout units.
/// </summary>
internal static class DropFlourishes
{
    private const float Side = 180f;

    public static Template<BouncerAnimator> Bounce { get; } = new(() =>
    {
        var icon = Icon("Bouncing Prize", Icons.Dna);
        return icon.Add(new BouncerAnimator { _affectTransform = icon.Transform, _bounceSize = 1.3f, _bounceInDuration = 0.12f, _bounceOutDuration = 0.3f });
    });

    public static Template<DoShakeAnimator> Shake { get; } = new(() =>
    {
        var root = new SceneObject("Shaking Prize", new RectTransform { SizeDelta = new Vector2(Side) });
        var icon = root.AddChild(new SceneObject("Icon", RectTransform.Stretched())).Add(new Image { Sprite = Icons.Ore, KeepsAspect = true });
        return root.Add(new DoShakeAnimator { targetTransform = icon.Transform, duration = 0.6f, strength = 16, vibrato = 14 });
    });

    public static Template<ImageFlicker> Flicker { get; } = new(() =>
    {
        var root = new SceneObject("Flashing Prize", new RectTransform { SizeDelta = new Vector2(Side) });
        var glow = root.AddChild(new SceneObject("Glow", RectTransform.Stretched(-60f))).Add(new Image { Sprite = Theme.Glow, Color = Theme.Gold.WithAlpha(0f) });
        root.AddChild(new SceneObject("Icon", RectTransform.Stretched())).Add(new Image { Sprite = Icons.Artifact, KeepsAspect = true });
        return root.Add(new ImageFlicker { image = glow, duration = 0.25f, maxFlickAlpha = 1f, endValue = 0f });
    });

    /// <summary>Rays for behind a prize: they fade in and turn about their middle, and whatever stands over them keeps still.</summary>
    public static Template<SpinningRaysAnimator> Rays { get; } = new(() =>
    {
        var root = new SceneObject("Rays", new RectTransform { SizeDelta = new Vector2(Side * 2f) });
        var rays = root.Add(new Image { Sprite = Theme.Rays, Color = Theme.Gold.WithAlpha(0f) });
        return root.Add(new SpinningRaysAnimator { image = rays, duration = 6f });
    });

    private static SceneObject Icon(string name, Sprite sprite)
    {
        var root = new SceneObject(name, new RectTransform { SizeDelta = new Vector2(Side) });
        root.Add(new Image { Sprite = sprite, KeepsAspect = true });
        return root;
    }
}
