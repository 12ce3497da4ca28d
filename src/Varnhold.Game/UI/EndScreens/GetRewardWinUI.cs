namespace Kavrel.UI;

/// <summary>A win screen without an offer, which counts up a score and credits it as DNA.</summary>
internal sealed class GetRewardWinUI : WinUI
{
    internal required UILevelScore score;
    internal float scoreAnimationDelay = 1f;

    public override void Show()
    {
        base.Show();
        ScoreCountUp.Start(score, scoreAnimationDelay, ScoreCountUp.Score);
    }
}
