namespace Kavrel.UI;

/// <summary>A hand that drags round a figure eight about where it rests, for as long as the hint shows.</summary>
internal sealed class Tutorial_DragToMove : TutorialItem
{
    internal required Transform hand;
    internal required Transform leftInfinityCenter;
    internal required Transform rightInfinityCenter;
    internal float moveTime;

    private Vector3 _restPoint;

    public override void Play()
    {
        base.Play();
        StartRoutine(Move());
    }

    public override void Stop()
    {
        StopAllRoutines();
        base.Stop();
    }

    // Where the hand was placed, not where a stopped run left it, so that every run draws the same eight.
    protected override void OnCreate() => _restPoint = hand.LocalPosition;

    private IEnumerator<Wait> Move()
    {
        float focus = Vector3.Distance(leftInfinityCenter.LocalPosition, rightInfinityCenter.LocalPosition) / 2f;
        var path = BernoulliLemniscate.GeneratePoint(_restPoint, focus);
        float step = moveTime / path.Length;
        while (SceneObject.ActiveInHierarchy)
        {
            foreach (var point in path)
            {
                hand.TweenLocalPosition(new Vector3(point, 0f), step).Eased(Ease.Linear);
                yield return Wait.Seconds(step);
            }

            yield return Wait.NextFrame;
        }
    }
}
