/*
 * Wraps Tweens.Value with a getter and a setter for one property, and returns the tween so that
 * the curtain can add its easing and callbacks. Naming the widget as owner is what lets a curtain
 * stop these tweens with KillTweens on that widget.
 */
namespace Kavrel.SceneFader;

/// <summary>The few tweens that the curtains are made of, each owned by the widget it changes.</summary>
internal static class FaderTweens
{
    public static Tween Fade(this CanvasGroup group, float alpha, float seconds) =>
        Tweens.Value(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    public static Tween Fade(this Graphic graphic, float alpha, float seconds) =>
        Tweens.Value(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

    public static Tween FillTo(this Image image, float fill, float seconds) =>
        Tweens.Value(image, () => image.Fill, value => image.Fill = value, fill, seconds);

    /// <summary>
    /// The setter reads the position again at each step and replaces X alone, so a change made to Y
    /// meanwhile is kept.
    /// </summary>
    public static Tween MoveAnchoredX(this RectTransform rect, float x, float seconds) =>
        Tweens.Value(rect, () => rect.AnchoredPosition.X, value => rect.AnchoredPosition = rect.AnchoredPosition with { X = value }, x, seconds);

    public static Tween MoveAnchoredY(this RectTransform rect, float y, float seconds) =>
        Tweens.Value(rect, () => rect.AnchoredPosition.Y, value => rect.AnchoredPosition = rect.AnchoredPosition with { Y = value }, y, seconds);
}
