namespace Kavrel.UI;

/// <summary>
/// A lose screen that offers a reward first. Its restart button stays away until the reward is granted; declining
/// becomes possible after a delay, and then brings the hero back exactly as restarting does.
/// </summary>
internal abstract class BaseRewardLoseUI : LoseUI
{
    internal required Button rewardButton;
    internal required Button noThanksButton;
    internal float noThanksButtonShowDelay = 4f;
    internal RoutineItem? noThanksButtonRoutineItem;

    public override void Init()
    {
        base.Init();
        rewardButton.Clicked += OnRewardButtonClicked;
        noThanksButton.Clicked += OnNoThanksButtonClicked;
    }

    /// <summary>A pending appearance of an earlier show is dropped, so that every show waits the whole delay.</summary>
    public override void Show()
    {
        base.Show();
        rewardButton.Interactable = true;
        rewardButton.SetActive();
        noThanksButton.SetInactive();
        noThanksButton.Interactable = true;
        restartButton.SetInactive();
        noThanksButtonRoutineItem?.Stop();
        noThanksButtonRoutineItem = this.WaitAndDo(noThanksButtonShowDelay, noThanksButton.SetActive);
    }

    /// <summary>The buttons lock at once, so a second click during the fade does nothing.</summary>
    public override void Hide()
    {
        base.Hide();
        rewardButton.Interactable = false;
        noThanksButton.Interactable = false;
    }

    public virtual void OnNoThanksButtonClicked() => OnRestartButtonClicked();

    /// <summary>The reward is granted: the offer goes, for good, and the restart button comes.</summary>
    public virtual void OnRewardedAdShown()
    {
        restartButton.SetActive();
        rewardButton.SetInactive();
        noThanksButtonRoutineItem?.Stop();
        noThanksButton.SetInactive();
    }

    public abstract void OnRewardButtonClicked();
}
