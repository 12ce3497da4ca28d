namespace Kavrel.UI;

/// <summary>
/// A win screen that offers a reward first. Its continue button stays away until the reward is granted; declining
/// becomes possible after a delay, and then moves on exactly as continuing does.
/// </summary>
internal abstract class BaseRewardWinUI : WinUI
{
    internal required Button rewardButton;
    internal required Button noThanksButton;
    internal float noThanksButtonShowDelay = 4f;
    internal RoutineItem? noThanksButtonRoutineItem;

    public override void Init()
    {
        base.Init();
        rewardButton.Clicked += OnRewardButtonClicked;
        noThanksButton.Clicked += NoThanksButtonClicked;
    }

    /// <summary>A pending appearance of an earlier show is dropped, so that every show waits the whole delay.</summary>
    public override void Show()
    {
        base.Show();
        noThanksButtonRoutineItem = RewardOffer.Show(this, rewardButton, noThanksButton, continueButton, noThanksButtonRoutineItem, noThanksButtonShowDelay);
    }

    public override void Hide()
    {
        base.Hide();
        RewardOffer.Hide(rewardButton, noThanksButton);
    }

    public virtual void NoThanksButtonClicked() => OnContinueButtonClicked();

    public virtual void OnRewardedAdShown() => RewardOffer.Granted(rewardButton, noThanksButton, continueButton, noThanksButtonRoutineItem);

    public abstract void OnRewardButtonClicked();
}
