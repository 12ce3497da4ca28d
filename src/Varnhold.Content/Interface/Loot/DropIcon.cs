using Modules.GameResource;
using Modules.GUI.AnimationExtensions;
using Varnhold.Content.Sounds;
using Varnhold.Content.World.Drops;

namespace Varnhold.Content.Interface.Loot;

/// <summary>
/// The icon that carries a dropped resource from the kill point into the backpack. It is a loose picture in the level,
/// a unit across, until it moves into the interface. It rests at nothing: its displayer grows it as a drop begins,
/// and the mover of its flight shrinks that same transform away.
/// </summary>
internal static class DropIcon
{
    public static Template<GameResourceDropUi> Template { get; } = new(Build);

    /// <summary>A plain resource icon for volleys on the screen, whose picture the animator sets.</summary>
    public static Template<Image> FlatTemplate { get; } = new(() =>
        new SceneObject("Resource Icon", new RectTransform { SizeDelta = new Vector2(80f) }).Add(new Image { KeepsAspect = true }));

    private static GameResourceDropUi Build()
    {
        var rect = new RectTransform { SizeDelta = Vector2.One, LocalScale = Vector3.Zero };
        var root = new SceneObject("Drop Icon", rect);
        var visual = root.AddChild(new SceneObject("Visual", RectTransform.Stretched()));
        visual.AddChild(new SceneObject("Glow", RectTransform.Stretched(-0.35f)))
            .Add(new Image { Sprite = Theme.Glow, Color = Color.White.WithAlpha(0.55f) });
        var image = visual.Add(new Image { KeepsAspect = true });

        var jump = root.Add(new DropMoveJump { _bounceTransform = visual.Transform, _jumpCurve = Curve.Linear(), _jumpPower = 1.8f });
        var flight = root.Add(new DropMoveTowardsWithScale
        {
            _scaleTarget = rect,
            _moveDuration = 0.5f,
            _moveEase = Ease.InCubic,
            _scaleDelay = 0.32f,
            _scaleDuration = 0.18f,
        });
        var displayer = root.Add(new ScaleDisplayerUI { _content = rect, _displayDuration = 0.18f, _showEase = Ease.OutBack });
        var flash = visual.AddChild(new SceneObject("Flash", RectTransform.Stretched(-0.5f)))
            .Add(new Image { Sprite = Theme.Glow, Color = Color.White.WithAlpha(0f) });
        var effects = root.Add(new CollectableDropEffects
        {
            flicker = flash.SceneObject.Add(new ImageFlicker { image = flash, duration = 0.09f, maxFlickAlpha = 1f, endValue = 0f }),
            trail = WorldDrops.Trail,
            nova = WorldDrops.Nova,
        });

        return root.Add(new GameResourceDropUi
        {
            rectTransform = rect,
            image = image,
            jumpDropMovement = jump,
            dropMoveTowardsWithScale = flight,
            collectableDropEffects = effects,
            displayer = displayer,
            worldSize = new Vector2(0.9f),
            overlaySize = new Vector2(96f),
            landSound = Sfx.PickUp,
        });
    }
}
