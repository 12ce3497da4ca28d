using Modules.GameResource;
using Modules.GUI.AnimationExtensions;
using Varnhold.Canvas;
using Varnhold.Content.Effects;
using Varnhold.Content.Interface;

namespace Varnhold.Content.World.Drops;

/// <summary>
/// A resource's icon that flies through the level on a curve, turned to the camera, with glitter behind it and a flash
/// and a burst of sparks where it lands. It rests at nothing: its displayer grows the picture as a drop begins, and
/// its mover shrinks that same picture away on arrival. The trail and the flash hang beside the picture, at full size.
/// </summary>
internal static class WorldDrops
{
    private const float Side = 1.5f;

    public static Template<GameResourceWorldDrop> Template { get; } = new(Build);

    /// <summary>The glitter that follows a drop until it is collected.</summary>
    public static Template<ParticleEffect> Trail { get; } = new(Vfx.Trail);

    /// <summary>The burst where a drop is collected; it plays as it appears and clears itself away.</summary>
    public static Template<ParticleEffect> Nova { get; } = new(() =>
    {
        var nova = Vfx.Nova();
        nova.SceneObject.Add(new AutoDestroy { delayInSeconds = 1.2f });
        return nova;
    });

    private static GameResourceWorldDrop Build()
    {
        var root = new SceneObject("World Drop", new RectTransform { SizeDelta = new Vector2(Side) });
        root.Add(new FacesCamera());

        var picture = new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, LocalScale = Vector3.Zero };
        var visual = root.AddChild(new SceneObject("Visual", picture));
        visual.AddChild(new SceneObject("Glow", RectTransform.Stretched(-0.4f)))
            .Add(new Image { Sprite = Theme.Glow, Color = Theme.Gold.WithAlpha(0.6f) });
        var icon = visual.AddChild(new SceneObject("Icon", RectTransform.Stretched())).Add(new Image { KeepsAspect = true });

        var flash = root.AddChild(new SceneObject("Flash", RectTransform.Stretched(-0.7f)))
            .Add(new Image { Sprite = Theme.Glow, Color = Color.White.WithAlpha(0f) });
        var flicker = flash.SceneObject.Add(new ImageFlicker { image = flash, duration = 0.09f, maxFlickAlpha = 1f, endValue = 0f });

        var mover = root.Add(new CurvedDropMovementWithScale
        {
            _scaleTarget = picture,
            _moveDuration = 1.1f,
            _moveEase = Ease.InOutQuad,
            _scaleDelay = 0.9f,
            _scaleDuration = 0.2f,
            _scaleEase = Ease.InBack,
            _offsetStartPercentRange = new Vector2(0.35f, 0.55f),
            _offsetDistanceRange = new Vector2(1.5f, 2.5f),
        });
        var displayer = root.Add(new ScaleDisplayerUI { _content = picture, _displayDuration = 0.22f, _showEase = Ease.OutBack });
        root.Add(new CollectableDropEffects { flicker = flicker, trail = Trail, nova = Nova, positionOffset = new Vector3(0f, 0.2f, 0f) });

        return root.Add(new GameResourceWorldDrop { iconImage = icon, movement = mover, displayer = displayer });
    }
}
