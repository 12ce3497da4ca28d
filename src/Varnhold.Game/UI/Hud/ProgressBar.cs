using System.Globalization;

namespace Kavrel.UI;

/// <summary>A fill bar with a caption, for whatever an authored binding wants to show.</summary>
internal sealed class ProgressBar : Component
{
    internal required Image bar;
    internal required Label text;
    internal string format = "{0} %";
    internal float fillDuration = 0.25f;

    /// <summary>The share, 0 to 1, shown as a percentage in the device's number format.</summary>
    public void SetProgress(float progress)
    {
        FillTo(progress);
        text.Text = string.Format(CultureInfo.CurrentCulture, format, progress * 100f);
    }

    /// <summary>{0} is the count, {1} the whole.</summary>
    public void SetProgress(int current, int total)
    {
        FillTo((float)current / total);
        text.SetFormatted(format, current, total);
    }

    public void ResetProgress() => SetProgress(0f);

    private void FillTo(float share)
    {
        bar.KillTweens();
        Tweens.Value(bar, () => bar.Fill, value => bar.Fill = value, share, fillDuration);
    }
}
