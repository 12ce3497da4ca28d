namespace Kavrel.UI;

/// <summary>A hand that slides out to one side while fading, comes back in the middle and slides out to the other.</summary>
internal sealed class Tutorial_Swipe : TutorialItem
{
    internal required Image hand;
    internal float moveTime;

    private readonly RoutineTemplate.Settings _eased = new() { curve = RoutineTemplate.EaseInOutCurve };

    public override void Play()
    {
        base.Play();
        this.Repeat(moveTime, _ => Cycle());
    }

    private void Cycle()
    {
        var rect = (RectTransform)hand.Transform;
        this.Lerp(true, moveTime / 2f, 1f, 0f, v =>
            {
                rect.Pivot = new Vector2(v * 0.5f, 0.5f);
                hand.Alpha = v;
            }, settings: _eased)
            .Then(this.Lerp(false, moveTime / 2f, 0f, 1f, v =>
            {
                rect.Pivot = new Vector2(0.5f + (v * 0.5f), 0.5f);
                hand.Alpha = 1f - v;
            }, settings: _eased));
    }
}
