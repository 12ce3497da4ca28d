namespace Kavrel.UI;

/// <summary>A hand that presses, slides to one side and the other, and lets go, over and over.</summary>
internal sealed class Tutorial_HoldToMove : TutorialItem
{
    private static readonly Vector3 s_pressed = new(0.8f);

    internal required RectTransform hand;
    internal float moveTime;
    internal float pressTime;
    internal float interval;

    public override void Play()
    {
        base.Play();
        this.Repeat((2f * moveTime) + (2f * pressTime) + interval, _ => StartRoutine(Cycle()));
    }

    private IEnumerator<Wait> Cycle() => HintSteps.Chain(
        HintSteps.Over(pressTime, false, t => hand.LocalScale = Vector3.Lerp(Vector3.One, s_pressed, t)),
        HintSteps.Over(moveTime / 2f, true, t => hand.Pivot = new Vector2(Scalar.Lerp(0.5f, 0f, t), 0.5f)),
        HintSteps.Over(moveTime, true, t => hand.Pivot = new Vector2(t, 0.5f)),
        HintSteps.Over(moveTime / 2f, true, t => hand.Pivot = new Vector2(Scalar.Lerp(1f, 0.5f, t), 0.5f)),
        HintSteps.Over(pressTime, false, t => hand.LocalScale = Vector3.Lerp(s_pressed, Vector3.One, t)));
}
