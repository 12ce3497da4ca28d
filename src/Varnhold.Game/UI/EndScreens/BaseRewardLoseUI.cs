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
        noThanksButtonRoutineItem = RewardOffer.Show(this, rewardButton, noThanksButton, restartButton, noThanksButtonRoutineItem, noThanksButtonShowDelay);
    }

    public override void Hide()
    {
        base.Hide();
        RewardOffer.Hide(rewardButton, noThanksButton);
    }

    public virtual void OnNoThanksButtonClicked() => OnRestartButtonClicked();

    public virtual void OnRewardedAdShown() => RewardOffer.Granted(rewardButton, noThanksButton, restartButton, noThanksButtonRoutineItem);

    public abstract void OnRewardButtonClicked();
}
