namespace Kavrel.SceneFader;

/// <summary>A curtain that fades to black, with a turning circle and a loading label whose dots count up.</summary>
internal sealed class FaderBlackScreenAnimation : BaseSceneFaderAnimation
{
    internal float fadeTime = 0.5f;
    internal Ease fadeEase = Ease.OutQuad;
    internal required CanvasGroup content;
    internal required Image circle;
    internal required Label loadingText;
    internal string loadingTextStr = "Loading";
    internal float dotsSpeed = 1f;
    internal float circleRotateTime = 5f;

    private Tween rotateCircleTween;

    /// <summary>
    /// A second show during the first runs beside it and calls back too, but the circle's turn is started afresh, so
    /// the next hide stops the only one there is. Each turn takes the tweens' own default pace.
    /// </summary>
    public override void Show(Action? callback)
    {
        Fade(1f).OnUpdate(() => LoadingLabel.Write(loadingText, loadingTextStr, dotsSpeed)).OnComplete(callback);
        rotateCircleTween.Kill();
        rotateCircleTween = circle.Transform.TweenLocalSpin(new Vector3(0f, 0f, -360f), circleRotateTime)
            .Loops(Tween.Forever);
    }

    public override void Hide(Action? callback) => Fade(0f).OnComplete(() =>
    {
        rotateCircleTween.Kill();
        callback?.Invoke();
    });

    public override void ShowImmediately()
    {
        this.SetActive();
        content.Alpha = 1f;
    }

    public override void HideImmediately() => content.Alpha = 0f;

    private Tween Fade(float alpha) => content.Fade(alpha, fadeTime).Eased(fadeEase);
}
