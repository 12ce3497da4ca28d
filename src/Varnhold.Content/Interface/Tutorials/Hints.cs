/*
 * Builds four tutorial hints on request, each from a template whose factory runs the same steps.
 * Root makes a fixed-size frame, the small helpers draw pictures and text into it, and a tutorial
 * component is added last. That component is handed the drawn parts it has to animate along with
 * its timings, so the parts must exist before it is created.
 */
using Kavrel.UI;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Interface.Tutorials;

/// <summary>
/// The other hints a level could ask for, in the drag hint's place over the stick's area: a hand that holds and slides,
/// one that swipes, one that taps, and a line of text that types itself out.
/// </summary>
internal static class Hints
{
    private static readonly Vector2 s_size = new(640f, 420f);
    /// <summary>
    /// The shared centre of the rail, arrows, hand, ripple and card. Moving it shifts the drawings
    /// together, while captions keep their own offset.
    /// </summary>
    private static readonly Vector2 s_middle = new(0f, 60f);

    public static Template<Tutorial_HoldToMove> Hold { get; } = new(() =>
    {
        var hint = Root("HoldHint");
        Track(hint);
        var hand = Hand(hint, new Vector2(0.5f, 0.85f));
        Caption(hint, "Hold and slide to move");
        return hint.Add(new Tutorial_HoldToMove { hand = hand, moveTime = 1.4f, pressTime = 0.25f, interval = 0.4f });
    });

    public static Template<Tutorial_Swipe> Swipe { get; } = new(() =>
    {
        var hint = Root("SwipeHint");
        Track(hint);
        var hand = Hand(hint, new Vector2(0.5f, 0.85f));
        Caption(hint, "Swipe to look around");
        // This component takes the hand as an Image and not as a RectTransform, so it is fetched
        // from the object that Hand drew.
        return hint.Add(new Tutorial_Swipe { hand = hand.SceneObject.Require<Image>(), moveTime = 1.6f });
    });

    public static Template<Tutorial_TapToPlay> Tap { get; } = new(() =>
    {
        var hint = Root("TapHint");
        var ripple = Picture(hint, "Ripple", Theme.Ring, s_middle + new Vector2(-18f, 64f), new Vector2(150f), Theme.Cyan);
        var hand = Hand(hint, new Vector2(0.3f, 0.85f));
        Caption(hint, "Tap to play");
        return hint.Add(new Tutorial_TapToPlay { hand = hand, circle = ripple, moveTime = 0.35f, interval = 0.6f });
    });

    public static Template<Tutorial_TypeText> Typed { get; } = new(() =>
    {
        var hint = Root("TypedHint");
        var card = Box(hint, "Card", s_middle, new Vector2(620f, 220f));
        card.Add(new Image { Sprite = Theme.Panel });
        var text = Text(card, "Text", "Follow the arrow back to the cargo point", 52f, new Vector2(0f, 4f), new Vector2(540f, 170f));
        (text.Wraps, text.ShrinksToFit) = (true, false);
        return hint.Add(new Tutorial_TypeText { text = text, time = 1.8f, timeType = Tutorial_TypeText.TimeType.FullTime });
    });

    private static SceneObject Root(string name)
    {
        // With both anchors and the pivot on one point, SizeDelta is the frame's real size and 250
        // is its height above the parent's bottom edge.
        var bottom = new Vector2(0.5f, 0f);
        return new SceneObject(name, new RectTransform { AnchorMin = bottom, AnchorMax = bottom, Pivot = bottom, SizeDelta = s_size, AnchoredPosition = new Vector2(0f, 250f) });
    }

    /// <summary>A faint rail with an arrow at each end, for the hand to slide along.</summary>
    private static void Track(SceneObject hint)
    {
        Box(hint, "Rail", s_middle, new Vector2(420f, 44f)).Add(new Image { Sprite = Theme.BarTrack, Color = Color.White.WithAlpha(0.5f) });
        foreach (float side in new[] { -1f, 1f })
        {
            // The rail ends 210 from the middle. An arrow 80 wide, centred at 250, starts exactly
            // there and ends at 290, inside the frame's half width of 320.
            var arrow = Picture(hint, side < 0f ? "Left" : "Right", Icons.Chevron, s_middle + new Vector2(side * 250f, 0f), new Vector2(80f), Color.White.WithAlpha(0.8f));
            arrow.Transform.LocalEulerAngles = new Vector3(0f, 0f, side < 0f ? -90f : 90f);
        }
    }

    private static RectTransform Hand(SceneObject hint, Vector2 pivot)
    {
        var hand = (RectTransform)Picture(hint, "Hand", Icons.Hand, s_middle, new Vector2(150f)).Transform;
        hand.Pivot = pivot;
        return hand;
    }

    private static void Caption(SceneObject hint, string text) => Text(hint, "Caption", text, 60f, new Vector2(0f, -150f), new Vector2(620f, 90f));
}
