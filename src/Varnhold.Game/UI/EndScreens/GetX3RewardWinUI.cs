namespace Kavrel.UI;

/// <summary>A win screen that counts up and credits a score, and twice as much again once the reward is granted.</summary>
internal sealed class GetX3RewardWinUI : BaseRewardWinUI
{
    public const float Score = 100f;
    public const float RewardScore = 200f;

    internal required UILevelScore score;
    internal float scoreAnimationDelay = 1f;

    /// <summary>The count-up starts waiting before the score is set, and so counts up to it.</summary>
    public override void Show()
    {
        base.Show();
        score.AnimateScore(scoreAnimationDelay);
        score.SetScore(Score);
    }

    public override void OnRewardedAdShown()
    {
        base.OnRewardedAdShown();
        score.AnimateScore(scoreAnimationDelay);
        score.SetScore(RewardScore);
    }

    /// <summary>No service grants the reward; the button only answers the touch.</summary>
    public override void OnRewardButtonClicked() => Taptic.Selection();
}
