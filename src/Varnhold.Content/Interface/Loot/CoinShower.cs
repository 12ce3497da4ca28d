using Varnhold.Content.Sounds;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Interface.Loot;

/// <summary>
/// The coin volley of the persistent interface, drawn over the panels, and the point that its coins fly to: the
/// DNA counter's icon.
/// </summary>
internal static class CoinShower
{
    public static CoinsAnimator Build(SceneObject canvas, Transform counterIcon)
    {
        var layer = Filling(canvas, "Coins");
        var landing = layer.AddChild(new SceneObject("Landing", new RectTransform()));
        landing.Add(new LandingPoint { icon = counterIcon });
        return layer.Add(new CoinsAnimator
        {
            target = landing.Transform,
            coinTemplate = CoinTemplate,
            coinSound = Sfx.Coin,
            delayBeforeAnimate = 0.1f,
            popUpRadius = 150f,
            popUpTime = 0.3f,
            popUpEase = Ease.OutCubic,
            moveSpeed = 2200f,
            moveDelay = 0.05f,
            moveEase = Ease.InQuad,
            pupUpScaleFromTo = new Vector2(1.25f, 0.75f),
            popIpScaleEase = Ease.InQuad,
        });
    }

    private static Template<Transform> CoinTemplate { get; } = new(() =>
    {
        var coin = new SceneObject("Coin", new RectTransform { SizeDelta = new Vector2(88f) });
        coin.Add(new Image { Sprite = Icons.Dna, KeepsAspect = true });
        return coin.Transform;
    });
}
