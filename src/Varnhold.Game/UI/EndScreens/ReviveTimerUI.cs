using System.Globalization;

namespace Kavrel.UI;

/// <summary>
/// The countdown of a revive offer: a bar that empties a second at a time and the seconds left, which shake as they
/// change. Reaching nought ends the countdown and nothing else.
/// </summary>
internal sealed class ReviveTimerUI : Component
{
    private const float FirstPause = 0.5f;
    private const float Step = 1f;

    internal required Image timerBar;
    internal required Label timerText;
    internal float reviveSeconds = 10f;
    internal Routine? timerRoutine;

    /// <summary>Starts again from the full count.</summary>
    public void StartTimer()
    {
        timerRoutine?.Stop();
        timerRoutine = StartRoutine(Countdown());
    }

    public void StopTimer() => timerRoutine?.Stop();

    public void SetTimerText(float remaimingTime) => timerText.Text = remaimingTime.ToString(CultureInfo.CurrentCulture);

    public void ShakeTimerText() => timerText.Transform.ShakeScale(0.5f, 0.5f, 10, 0f);

    /// <summary>Ends the bar's earlier tween first, or a restarted countdown's full bar would be drained by it.</summary>
    public void FillTimerBar(float endValue, float duration)
    {
        timerBar.KillTweens();
        if (duration > 0f)
            Tweens.Value(timerBar, () => timerBar.Fill, value => timerBar.Fill = value, endValue, duration).Eased(Ease.Linear);
        else
            timerBar.Fill = endValue;
    }

    private IEnumerator<Wait> Countdown()
    {
        float remaining = reviveSeconds;
        SetTimerText(remaining);
        FillTimerBar(1f, 0f);
        yield return Wait.Seconds(FirstPause);

        while (remaining > 0f)
        {
            remaining -= Step;
            FillTimerBar(remaining / reviveSeconds, Step);
            yield return Wait.Seconds(Step);
            SetTimerText(remaining);
            ShakeTimerText();
        }
    }
}
