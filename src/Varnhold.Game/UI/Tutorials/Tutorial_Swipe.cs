namespace Kavrel.UI;

/// <summary>A hand that slides out to one side while fading, comes back in the middle and slides out to the other.</summary>
internal sealed class Tutorial_Swipe : TutorialItem
{
    internal required Image hand;
    internal float moveTime;

    public override void Play()
    {
        base.Play();
        this.Repeat(moveTime, _ => StartRoutine(Cycle()));
    }

    private IEnumerator<Wait> Cycle()
    {
        var rect = (RectTransform)hand.Transform;
        return HintSteps.Chain(
            HintSteps.Over(moveTime / 2f, true, t =>
            {
                float v = 1f - t;
                rect.Pivot = new Vector2(v * 0.5f, 0.5f);
                hand.Alpha = v;
            }),
            HintSteps.Over(moveTime / 2f, true, v =>
            {
                rect.Pivot = new Vector2(0.5f + (v * 0.5f), 0.5f);
                hand.Alpha = 1f - v;
            }));
    }
}
