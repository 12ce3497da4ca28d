namespace Kavrel.UI;

/// <summary>A lose screen that counts up and credits a score, and twice as much again once the reward is granted.</summary>
internal sealed class GetX3RewardLoseUI : BaseRewardLoseUI
{
    internal required UILevelScore score;
    internal float scoreAnimationDelay = 1f;

    public override void Show()
    {
        base.Show();
        ScoreCountUp.Start(score, scoreAnimationDelay, ScoreCountUp.Score);
    }

    public override void OnRewardedAdShown()
    {
        base.OnRewardedAdShown();
        ScoreCountUp.Start(score, scoreAnimationDelay, ScoreCountUp.RewardScore);
    }

    /// <summary>No service grants the reward; the button only answers the touch.</summary>
    public override void OnRewardButtonClicked() => Taptic.Selection();
}
