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
        this.Repeat((2f * moveTime) + interval, _ =>
        {
            StartRoutine(Press());
            StartRoutine(Ripple());
        });
    }

    private IEnumerator<Wait> Press() => HintSteps.Chain(
        HintSteps.Over(moveTime, true, t => hand.LocalScale = Vector3.Lerp(Vector3.One, s_pressed, t)),
        HintSteps.Over(moveTime, true, t => hand.LocalScale = Vector3.Lerp(s_pressed, Vector3.One, t)));

    private IEnumerator<Wait> Ripple()
    {
        yield return Wait.Seconds(0.65f * moveTime);
        yield return Wait.For(HintSteps.Over(0.35f * moveTime, true, t => circle.Alpha = t));
        yield return Wait.For(HintSteps.Over(0.35f * moveTime, true, t => circle.Alpha = 1f - t));
    }
}
