namespace Kavrel.UI;

/// <summary>
/// A score with a bonus factor and their product, the total, which count up one after another. The DNA credited is
/// the score's, not the total's.
/// </summary>
internal sealed class UILevelScoreBonus : UILevelScore
{
    internal required Label totalText;
    internal required Label bonusText;
    internal string bonusTextFormat = "F1";
    internal float bonusAnimationTime = 0.5f;
    internal float totalAnimationTime = 1f;
    internal float delayBetweenAnimations = 0.3f;

    internal float bonus;
    internal float total;

    private float textBonus;
    private float textTotal;

    public float TextBonus
    {
        get => textBonus;
        set
        {
            textBonus = value;
            Write(bonusText, value, bonusTextFormat);
        }
    }

    public float TextTotal
    {
        get => textTotal;
        set
        {
            textTotal = value;
            Write(totalText, value, scoreTextFormat);
        }
    }

    public override void SetScore(float value)
    {
        score = value;
        total = bonus * value;
    }

    public override void ResetScore() => score = bonus = total = 0f;

    public override void ResetScoreText() => TextScore = TextBonus = TextTotal = 0f;

    public void AddBonus(float value)
    {
        bonus += value;
        total = bonus * score;
    }

    public void SetBonus(float value)
    {
        bonus = value;
        total = score * value;
    }

    public void CalculateTotalScore() => total = score * bonus;

    /// <summary>The bonus and the total count up once the score has counted up and its coins have set off.</summary>
    public override IEnumerator<Wait> AnimationRoutine(float delay)
    {
        yield return Wait.For(base.AnimationRoutine(delay));
        yield return Wait.Seconds(delayBetweenAnimations);
        Tweens.Value(this, () => TextBonus, value => TextBonus = value, bonus, bonusAnimationTime);
        yield return Wait.Seconds(delayBetweenAnimations);
        Tweens.Value(this, () => TextTotal, value => TextTotal = value, total, totalAnimationTime);
    }
}
