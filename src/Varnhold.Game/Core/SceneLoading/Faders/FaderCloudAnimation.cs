namespace Kavrel.SceneFader;

/// <summary>
/// A curtain of clouds that drift in from both sides, each at its own pace, over a sky that fades in. The clouds are
/// authored where they cover the screen; gone, each sits at 0 from its anchor on the screen's edge.
/// </summary>
internal sealed class FaderCloudAnimation : BaseSceneFaderAnimation
{
    /// <summary>The shortest and the longest drift; the sky's fade and the callback take the longest.</summary>
    internal Vector2 minMaxMoveTime;

    internal List<Image> leftParts = [];
    internal List<Image> rightParts = [];
    internal required Image bgImage;
    internal required CanvasGroup loadingText;

    private readonly List<CloudStartPos> startLeftPartPos = [];
    private readonly List<CloudStartPos> startRightPartPos = [];

    public override void Show(Action? callback) => Drift(covering: true, callback);

    public override void Hide(Action? callback) => Drift(covering: false, callback);

    public override void ShowImmediately()
    {
        this.SetActive();
        StopAllRoutines();
        Put(covering: true);
    }

    public override void HideImmediately()
    {
        StopAllRoutines();
        Put(covering: false);
    }

    protected override void OnCreate()
    {
        Record(leftParts, startLeftPartPos);
        Record(rightParts, startRightPartPos);
    }

    private static void Record(List<Image> parts, List<CloudStartPos> starts)
    {
        starts.Clear();
        foreach (var part in parts)
            starts.Add(new CloudStartPos { cloud = part, startPosX = Rect(part).AnchoredPosition.X });
    }

    private static RectTransform Rect(Image cloud) => (RectTransform)cloud.Transform;

    private void Drift(bool covering, Action? callback)
    {
        StopAllRoutines();
        StartRoutine(DriftRoutine(covering, callback));
    }

    /// <summary>
    /// Ends the earlier drifts first: with paces drawn afresh, a slower one left running would pull its cloud back
    /// after this one had ended.
    /// </summary>
    private IEnumerator<Wait> DriftRoutine(bool covering, Action? callback)
    {
        float alpha = covering ? 1f : 0f;
        bgImage.KillTweens();
        loadingText.KillTweens();
        bgImage.Fade(alpha, minMaxMoveTime.Y);
        loadingText.Fade(alpha, minMaxMoveTime.Y);
        foreach (var start in Starts())
        {
            var rect = Rect(start.cloud);
            rect.KillTweens();
            rect.MoveAnchoredX(covering ? start.startPosX : 0f, minMaxMoveTime.GetRandom());
        }

        yield return Wait.Seconds(minMaxMoveTime.Y);
        callback?.Invoke();
    }

    private void Put(bool covering)
    {
        float alpha = covering ? 1f : 0f;
        bgImage.KillTweens();
        loadingText.KillTweens();
        (bgImage.Alpha, loadingText.Alpha) = (alpha, alpha);
        foreach (var start in Starts())
        {
            var rect = Rect(start.cloud);
            rect.KillTweens();
            rect.AnchoredPosition = rect.AnchoredPosition with { X = covering ? start.startPosX : 0f };
        }
    }

    private IEnumerable<CloudStartPos> Starts() => startLeftPartPos.Concat(startRightPartPos);

    /// <summary>A cloud and the x at which it covers its part of the screen.</summary>
    internal struct CloudStartPos
    {
        public Image cloud;
        public float startPosX;
    }
}
