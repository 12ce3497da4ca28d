namespace Kavrel.SceneFader;

/// <summary>A curtain that fades to black, with a turning circle and a loading label whose dots count up.</summary>
internal sealed class FaderBlackScreenAnimation : BaseSceneFaderAnimation
{
    private const int DotCycle = 4;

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
    /// A second show during the first runs beside it and calls back too; only the last of the two turns of the
    /// circle is stopped by the next hide.
    /// </summary>
    public override void Show(Action? callback)
    {
        Fade(1f).OnUpdate(UpdateLoadingText).OnComplete(callback);
        rotateCircleTween = circle.Transform.TweenLocalSpin(new Vector3(0f, 0f, -360f), circleRotateTime)
            .Eased(Ease.Linear)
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

    /// <summary>The dots follow game time, so they grow by one every 1 / <see cref="dotsSpeed"/> seconds, up to three.</summary>
    internal static int DotsAt(double gameTime, float dotsSpeed) =>
        (int)Math.Floor((gameTime * dotsSpeed % DotCycle + DotCycle) % DotCycle);

    private Tween Fade(float alpha) =>
        Tweens.Value(content, () => content.Alpha, value => content.Alpha = value, alpha, fadeTime).Eased(fadeEase);

    private void UpdateLoadingText()
    {
        Span<char> text = stackalloc char[loadingTextStr.Length + DotCycle - 1];
        loadingTextStr.CopyTo(text);
        int dots = DotsAt(Time.Now, dotsSpeed);
        text.Slice(loadingTextStr.Length, dots).Fill('.');
        loadingText.SetText(text[..(loadingTextStr.Length + dots)]);
    }
}
