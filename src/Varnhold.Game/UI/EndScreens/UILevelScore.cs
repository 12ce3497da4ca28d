using System.Globalization;
using Varnhold.Data;

namespace Kavrel.UI;

/// <summary>
/// A score that counts its text up after a delay, then flies coins from its icon to the coin counter and credits
/// the score as DNA once they have landed.
/// </summary>
internal class UILevelScore : Component
{
    internal required Label scoreText;

    /// <summary>Where the coins start.</summary>
    internal required Transform scoreImage;

    internal string scoreTextFormat = "F1";
    internal float scoreAnimationTime = 1f;

    internal float score;

    [Inject]
    private CoinsAnimator _coinsAnimator = null!;

    [Inject]
    private GameResourcesController _resourcesController = null!;

    private readonly PendingCredits _credits = new();

    private float textScore;

    public float TextScore
    {
        get => textScore;
        set
        {
            textScore = value;
            Write(scoreText, value, scoreTextFormat);
        }
    }

    public virtual void SetScore(float value) => score = value;

    public void AddScore(float value) => SetScore(score + value);

    public virtual void ResetScore() => score = 0f;

    public virtual void ResetScoreText() => TextScore = 0f;

    public void AnimateScore(float delay) => StartRoutine(AnimationRoutine(delay));

    /// <summary>
    /// The count-up runs to the score as it stands when the count-up starts, and its coins credit that much, so a
    /// second count-up started meanwhile for another score counts and books its own. Until the coins set off, the
    /// credit is held here: should the score be hidden, destroyed or the game close before then, it is booked at once.
    /// </summary>
    public virtual IEnumerator<Wait> AnimationRoutine(float delay)
    {
        float target = score;
        int amount = (int)target;
        var credit = _credits.Hold(() => _resourcesController.AddResources(ResourceType.DNA, amount));
        ResetScoreText();
        yield return Wait.Seconds(delay);

        yield return Tweens.Value(this, () => TextScore, value => TextScore = value, target, scoreAnimationTime).Finished;
        _coinsAnimator.Animate(scoreImage.Position, _credits.Release(credit));
    }

    protected override void OnCreate() => _credits.BookWhenTheGameCloses();

    protected override void OnDisable() => _credits.OwnerDisabled(SceneObject);

    protected override void OnDestroy() => _credits.OwnerDestroyed();

    /// <summary>Writes a number in the device's culture, without making a string of it.</summary>
    protected static void Write(Label label, float value, string format)
    {
        Span<char> text = stackalloc char[32];
        if (value.TryFormat(text, out int written, format, CultureInfo.CurrentCulture))
            label.SetText(text[..written]);
        else
            label.Text = value.ToString(format, CultureInfo.CurrentCulture);
    }
}
