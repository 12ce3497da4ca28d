namespace Kavrel.UI;

/// <summary>A lose screen that offers a revive while a countdown runs. Declining brings the hero back as a restart would.</summary>
internal sealed class ReviveLoseUI : BaseRewardLoseUI
{
    internal required ReviveTimerUI reviveTimerUI;

    public override void Show()
    {
        base.Show();
        reviveTimerUI.StartTimer();
    }

    /// <summary>The button that comes with a granted revive only closes the screen: the hero is revived where he fell.</summary>
    public override void OnRestartButtonClicked()
    {
        Taptic.Selection();
        Hide();
    }

    public override void OnNoThanksButtonClicked()
    {
        base.OnRestartButtonClicked();
        reviveTimerUI.timerRoutine?.Stop();
    }

    public override void OnRewardedAdShown()
    {
        base.OnRewardedAdShown();
        reviveTimerUI.timerRoutine?.Stop();
    }

    /// <summary>No service grants the revive; the button only answers the touch.</summary>
    public override void OnRewardButtonClicked() => Taptic.Selection();
}
