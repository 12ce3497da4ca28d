namespace Kavrel.SceneFader;

/// <summary>
/// A curtain that comes down from the top and leaves through the bottom. It is two like panels: the upper one comes
/// down to cover the screen, and is swapped there for the lower one, which goes on down when the curtain lifts.
/// </summary>
internal sealed class FaderUpToDownAnimation : BaseSceneFaderAnimation
{
    internal required RectTransform upImage;
    internal required RectTransform downImage;
    internal float animationTime;

    /// <summary>Where the upper panel waits, above the screen.</summary>
    internal float upImageTargetY;

    /// <summary>Where the lower panel ends, below the screen.</summary>
    internal float downImageTargetY;

    // Where both panels are authored: covering the screen.
    private float upImageStartY;
    private float downImageStartY;

    public override void Show(Action? callback)
    {
        StopAllRoutines();
        StartRoutine(Come(callback));
    }

    public override void Hide(Action? callback)
    {
        StopAllRoutines();
        StartRoutine(Leave(callback));
    }

    public override void ShowImmediately()
    {
        this.SetActive();
        StopAllRoutines();
        PutY(upImage, upImageStartY);
        PutY(downImage, downImageStartY);
        upImage.SceneObject.SetActive(false);
    }

    /// <summary>The look that a hide leaves: the lower panel below the screen, the upper one active above it.</summary>
    public override void HideImmediately()
    {
        StopAllRoutines();
        PutY(downImage, downImageTargetY);
        PutY(upImage, upImageTargetY);
        upImage.SceneObject.SetActive(true);
    }

    protected override void OnCreate() => (upImageStartY, downImageStartY) = (upImage.AnchoredPosition.Y, downImage.AnchoredPosition.Y);

    private static void PutY(RectTransform image, float y)
    {
        image.KillTweens();
        image.AnchoredPosition = image.AnchoredPosition with { Y = y };
    }

    private IEnumerator<Wait> Come(Action? callback)
    {
        upImage.MoveAnchoredY(upImageStartY, animationTime / 2f);
        yield return Wait.Seconds(animationTime / 2f);
        PutY(downImage, downImageStartY);
        upImage.SceneObject.SetActive(false);
        yield return Wait.NextFrame;
        callback?.Invoke();
    }

    private IEnumerator<Wait> Leave(Action? callback)
    {
        downImage.MoveAnchoredY(downImageTargetY, animationTime / 2f);
        yield return Wait.Seconds(animationTime / 2f);
        PutY(upImage, upImageTargetY);
        upImage.SceneObject.SetActive(true);
        yield return Wait.NextFrame;
        callback?.Invoke();
    }
}
