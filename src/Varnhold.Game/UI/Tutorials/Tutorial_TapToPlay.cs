namespace Kavrel.UI;

/// <summary>A hand that taps, with a ripple under the finger at the deepest press.</summary>
internal sealed class Tutorial_TapToPlay : TutorialItem
{
    private static readonly Vector3 s_pressed = new(0.9f);

    internal required RectTransform hand;
    internal required Image circle;
    internal float moveTime;
    internal float interval;

    public override void Play()
    {
        base.Play();
        circle.Color = Color.White.WithAlpha(0f);
        this.Repeat((2f * moveTime) + interval, _ => Cycle());
    }

    /// <summary>The press and its way back, and the ripple that is fullest when the press is deepest.</summary>
    private void Cycle()
    {
        this.ScaleTo(hand, s_pressed, moveTime, settings: new() { pingPong = true, curve = RoutineTemplate.EaseInOutCurve });
        this.ChangeAlpha(0.35f * moveTime, circle, 1f,
            settings: new() { delay = 0.65f * moveTime, pingPong = true, curve = RoutineTemplate.EaseInOutCurve });
    }
}
