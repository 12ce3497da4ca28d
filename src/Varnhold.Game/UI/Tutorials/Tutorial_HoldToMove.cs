namespace Kavrel.UI;

/// <summary>A hand that presses, slides to one side and the other, and lets go, over and over.</summary>
internal sealed class Tutorial_HoldToMove : TutorialItem
{
    private static readonly Vector3 s_pressed = new(0.8f);

    internal required RectTransform hand;
    internal float moveTime;
    internal float pressTime;
    internal float interval;

    private readonly RoutineTemplate.Settings _eased = new() { curve = RoutineTemplate.EaseInOutCurve };

    public override void Play()
    {
        base.Play();
        this.Repeat((2f * moveTime) + (2f * pressTime) + interval, _ => Cycle());
    }

    /// <summary>Moving the pivot shifts the drawn hand sideways while its anchored position stays put.</summary>
    private void Cycle() =>
        this.ScaleTo(true, hand, s_pressed, pressTime)
            .Then(this.Lerp(false, moveTime / 2f, 0.5f, 0f, PivotX, settings: _eased))
            .Then(this.Lerp(false, moveTime, 0f, 1f, PivotX, settings: _eased))
            .Then(this.Lerp(false, moveTime / 2f, 1f, 0.5f, PivotX, settings: _eased))
            .Then(this.Lerp(false, pressTime, s_pressed, Vector3.One, scale => hand.LocalScale = scale));

    private void PivotX(float x) => hand.Pivot = new Vector2(x, 0.5f);
}
