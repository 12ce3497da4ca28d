using Varnhold.Content.Sounds;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Interface.Loot;

/// <summary>
/// The coin volley of the persistent interface, drawn over the panels, and the point that its coins fly to: the
/// DNA counter's icon.
/// </summary>
internal static class CoinShower
{
    private const int CoinsSortOrder = 50;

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

        // Drawn also over the end screens, whose scores fly coins too, though under the curtain. The canvas only
        // sorts: it is always inside the interface's while it flies, and a world one is never fitted to the screen
        // while it waits in the pool.
        coin.Add(new WidgetCanvas { Space = CanvasSpace.World, SortOrder = CoinsSortOrder });
        coin.Add(new Image { Sprite = Icons.Dna, KeepsAspect = true });
        return coin.Transform;
    });
}
