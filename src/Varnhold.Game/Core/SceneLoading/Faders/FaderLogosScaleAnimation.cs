namespace Kavrel.SceneFader;

/// <summary>
/// A curtain of tiles that grow into place one after another and shrink away in the same order. Each immediate change
/// shuffles the tiles, and so the order of the next animated one.
/// </summary>
internal sealed class FaderLogosScaleAnimation : BaseSceneFaderAnimation
{
    internal List<Transform> items = [];
    internal float itemAppearTime = 1f;
    internal float itemHideTime = 1f;
    internal float itemAnimationDelay = 0.1f;
    internal Ease itemAnimationEase = Ease.InOutCubic;

    /// <summary>Calls back count × <see cref="itemAnimationDelay"/> + <see cref="itemAppearTime"/> after the call.</summary>
    public override void Show(Action? callback)
    {
        StopAllRoutines();
        StartRoutine(ScaleItems(1f, itemAppearTime, callback));
    }

    public override void Hide(Action? callback)
    {
        StopAllRoutines();
        StartRoutine(ScaleItems(0f, itemHideTime, callback));
    }

    public override void ShowImmediately()
    {
        this.SetActive();
        Put(1f);
    }

    public override void HideImmediately() => Put(0f);

    private IEnumerator<Wait> ScaleItems(float scale, float duration, Action? callback)
    {
        foreach (var item in items)
        {
            yield return Wait.Seconds(itemAnimationDelay);
            item.KillTweens();
            item.TweenScale(scale, duration).Eased(itemAnimationEase);
        }

        yield return Wait.Seconds(duration);
        callback?.Invoke();
    }

    private void Put(float scale)
    {
        items.Shuffle();
        foreach (var item in items)
        {
            item.KillTweens();
            item.LocalScale = new Vector3(scale);
        }
    }
}
