namespace Kavrel.UI;

/// <summary>A win screen without an offer, which counts up a score and credits it as DNA.</summary>
internal sealed class GetRewardWinUI : WinUI
{
    public const float Score = 100f;

    internal required UILevelScore score;
    internal float scoreAnimationDelay = 1f;

    /// <summary>The count-up starts waiting before the score is set, and so counts up to it.</summary>
    public override void Show()
    {
        base.Show();
        score.AnimateScore(scoreAnimationDelay);
        score.SetScore(Score);
    }
}
