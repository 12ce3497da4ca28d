using Kavrel.UI;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Interface.Tutorials;

/// <summary>The first level's hint: a hand that traces a figure eight over the stick's area, with a caption below.</summary>
internal static class DragHint
{
    /// <summary>Half the distance between the loops' centres, in layout units, so the hand's path fills the drawn eight.</summary>
    private const float LoopOffset = 140f;

    private static readonly Vector2 s_middle = new(0f, 60f);

    /// <summary>Builds the hint on the touch area, with the controller that plays it and stops it at the first touch.</summary>
    public static SceneObject Build(SceneObject touch)
    {
        var hint = Box(touch, "DragHint", new Vector2(0.5f, 0f), new Vector2(0f, 250f), new Vector2(640f, 420f));
        var path = Picture(hint, "Path", Theme.FigureEight, s_middle, new Vector2(480f, 210f), Color.White.WithAlpha(0.7f));
        var left = Box(hint, "Left Loop", s_middle - new Vector2(LoopOffset, 0f), Vector2.Zero);
        var right = Box(hint, "Right Loop", s_middle + new Vector2(LoopOffset, 0f), Vector2.Zero);
        var hand = Picture(hint, "Hand", Icons.Hand, s_middle, new Vector2(150f));
        ((RectTransform)hand.Transform).Pivot = new Vector2(0.3f, 0.85f);
        var caption = Text(hint, "Caption", "Drag to move", 60f, new Vector2(0f, -150f), new Vector2(600f, 90f));
        foreach (var graphic in new Graphic[] { path, hand, caption })
            graphic.SceneObject.Add(new QAHideGraphicElementContent()).Validate();

        var drag = hint.Add(new Tutorial_DragToMove
        {
            hand = hand.Transform,
            leftInfinityCenter = left.Transform,
            rightInfinityCenter = right.Transform,
            moveTime = 3.2f,
        });
        touch.Add(new TutorialController { _tutorialItems = [drag] });
        return hint;
    }
}
