namespace Kavrel.SceneFader;

/// <summary>
/// A curtain of horizontal bands that fill in from alternate sides and empty the same way. The bands are built once,
/// when the curtain is created.
/// </summary>
internal sealed class FaderWaveAnimation : BaseSceneFaderAnimation
{
    /// <summary>Taken in turn; bands of even templates fill from the right, those of odd ones from the left.</summary>
    internal List<Template<Image>> waveTemplates = [];

    /// <summary>Lays the bands out from top to bottom.</summary>
    internal required StackLayout waveParrent;

    internal float animationTime;

    /// <summary>The bands are this many rounded up; none at 0 or below.</summary>
    internal float waveCount;

    internal required CanvasGroup loadingText;

    internal List<Image> parts = [];

    public override void Show(Action? callback) => Run(1f, callback);

    public override void Hide(Action? callback) => Run(0f, callback);

    public override void ShowImmediately()
    {
        this.SetActive();
        StopAllRoutines();
        Put(1f);
    }

    public override void HideImmediately()
    {
        StopAllRoutines();
        Put(0f);
    }

    protected override void OnCreate() => GenerateWaves();

    private void GenerateWaves()
    {
        parts.Clear();
        int bands = waveCount > 0f ? (int)MathF.Ceiling(waveCount) : 0;
        for (int i = 0, template = 0; i < bands; i++)
        {
            var band = waveTemplates[template].Instantiate(waveParrent.Transform);
            band.FillMode = FillMode.Horizontal;
            band.FillOrigin = template % 2 == 0 ? FillOrigin.Right : FillOrigin.Left;
            parts.Add(band);
            template = (template + 1) % waveTemplates.Count;
        }
    }

    private void Run(float fill, Action? callback)
    {
        StopAllRoutines();
        StartRoutine(FillBands(fill, callback));
    }

    private IEnumerator<Wait> FillBands(float fill, Action? callback)
    {
        foreach (var band in parts)
            band.FillTo(fill, animationTime).Eased(Ease.Linear);
        loadingText.Fade(fill, animationTime);
        yield return Wait.Seconds(animationTime);
        callback?.Invoke();
    }

    private void Put(float fill)
    {
        loadingText.KillTweens();
        loadingText.Alpha = fill;
        foreach (var band in parts)
        {
            band.KillTweens();
            band.Fill = fill;
        }
    }
}
