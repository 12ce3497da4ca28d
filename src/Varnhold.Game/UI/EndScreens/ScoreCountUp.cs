namespace Kavrel.UI;

/// <summary>
/// The count-up that the score screens share: the plain score when the screen shows, and on the ×3 screens the
/// larger one again once the reward is granted.
/// </summary>
internal static class ScoreCountUp
{
    public const float Score = 100f;

    /// <summary>Twice the plain score again, so that a granted reward brings three times the plain one in all.</summary>
    public const float RewardScore = 200f;

    /// <summary>The score is set first, for the count-up takes the score it starts with as its own.</summary>
    public static void Start(UILevelScore score, float delay, float value)
    {
        score.SetScore(value);
        score.AnimateScore(delay);
    }
}
