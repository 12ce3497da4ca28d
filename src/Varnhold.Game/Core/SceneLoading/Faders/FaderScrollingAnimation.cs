namespace Kavrel.SceneFader;

/// <summary>
/// A curtain that fades in while its picture drifts slowly to the left and its circle turns, with a loading label
/// whose dots count up. The drift goes on after a hide.
/// </summary>
internal sealed class FaderScrollingAnimation : BaseSceneFaderAnimation
{
    private const float ScrollTimes = 20f;

    internal float fadeTime = 0.5f;
    internal Ease fadeEase = Ease.OutQuad;

    /// <summary>Put with its pivot at the screen's origin; it drifts left by its picture's own width.</summary>
    internal required Image fadeImage;

    internal required Image loadingCircle;
    internal required CanvasGroup loadingTextCanvas;
    internal required Label loadingText;
    internal string loadingTextStr = "Loading";
    internal float dotsSpeed = 1f;

    /// <summary>A second show during the first runs beside it and calls back too.</summary>
    public override void Show(Action? callback)
    {
        var strip = fadeImage.Transform;
        strip.KillTweens();
        strip.Position = Vector3.Zero;

        loadingTextCanvas.Fade(1f, fadeTime).Eased(fadeEase);
        loadingCircle.Fade(1f, fadeTime).Eased(fadeEase);
        fadeImage.Fade(1f, fadeTime).Eased(fadeEase)
            .OnUpdate(() => LoadingLabel.Write(loadingText, loadingTextStr, dotsSpeed))
            .OnComplete(callback);

        float width = fadeImage.PreferredWidth;
        strip.TweenPosition(new Vector3(-width, 0f, 0f), ScrollTimes * fadeTime);
        loadingCircle.Transform.TweenLocalRotation(new Vector3(0f, 0f, -width), ScrollTimes * fadeTime).Eased(Ease.Linear);
    }

    public override void Hide(Action? callback)
    {
        loadingTextCanvas.Fade(0f, fadeTime);
        loadingCircle.Fade(0f, fadeTime);
        fadeImage.Fade(0f, fadeTime).Eased(fadeEase).OnComplete(callback);
    }

    public override void ShowImmediately()
    {
        this.SetActive();
        (fadeImage.Alpha, loadingTextCanvas.Alpha) = (1f, 1f);
        loadingText.Text = "";
    }

    public override void HideImmediately()
    {
        (fadeImage.Alpha, loadingTextCanvas.Alpha) = (0f, 0f);
        loadingText.Text = "";
    }
}
