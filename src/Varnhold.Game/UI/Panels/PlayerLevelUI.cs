using System.Globalization;
using Kavrel.UI;
using Varnhold.Data;

namespace Varnhold.UI;

/// <summary>
/// The player level and the experience towards the next, and the rule of levelling up: whenever the experience
/// reaches what the level needs, the level rises and the rest is carried over, as often as it pays for.
/// </summary>
internal sealed class PlayerLevelUI : BaseUIBehaviour
{
    internal required LevelsProgressionSO levelsProgression;
    internal required Label levelText;
    internal required Label progressText;
    internal required Image fill;
    internal required Image icon;

    /// <summary>{0} is the experience, {1} what the level needs.</summary>
    internal string format = "{0}/{1}";

    internal float fillDuration = 0.25f;
    internal float impulseDuration = 0.15f;
    internal float impulseScale = 1.3f;
    internal Ease impulseEase = Ease.OutQuad;
    internal SoundClip? levelUpSound;

    [Inject]
    private GameProgressController progressController = null!;

    /// <summary>Shows the stored values at once, then follows every change.</summary>
    public override void Init()
    {
        base.Init();
        progressController.OnExperienceChanged += UpdateProgress;
        progressController.OnPlayerLevelChanged += UpdateLevel;
        levelText.Text = progressController.CurrentPlayerLevel.ToString(CultureInfo.InvariantCulture);
        fill.Fill = Share(progressController.CurrentPlayerExperience, GetExperienceForNextLevel());
        WriteProgress(GetExperienceForNextLevel());
    }

    /// <summary>Past the end of the table its last row holds for every higher level.</summary>
    public int GetExperienceForNextLevel()
    {
        var table = levelsProgression.Progression;
        return table[Math.Clamp(progressController.CurrentPlayerLevel - 1, 0, table.Length - 1)].ExperienceForNextLevel;
    }

    /// <summary>
    /// The most levels one announcement climbs. Play never pays for more than a few at once; a larger climb, which only
    /// a damaged save can hold, goes on in the next frames, so that the game keeps running while it climbs.
    /// </summary>
    internal const int MostLevelsAtOnce = 5;

    private bool _climbing;
    private bool _announcedAgain;
    private Routine? _resumedClimb;

    /// <summary>
    /// Shows the experience and levels up as often as it pays for. A level-up announces the experience again; that
    /// announcement reaches this panel while it climbs and only tells it to look once more, so that a large gain climbs
    /// in a loop here rather than ever deeper inside the announcements.
    /// </summary>
    public void UpdateProgress()
    {
        if (_climbing)
        {
            _announcedAgain = true;
            return;
        }

        _climbing = true;
        try
        {
            for (int climbed = 0; ; climbed++)
            {
                _announcedAgain = false;
                int need = GetExperienceForNextLevel();
                int experience = progressController.CurrentPlayerExperience;
                fill.KillTweens();
                Tweens.Value(fill, () => fill.Fill, value => fill.Fill = value, Share(experience, need), fillDuration);
                WriteProgress(need);

                int surplus = experience - need;
                if (surplus < 0)
                    return;

                if (climbed == MostLevelsAtOnce)
                {
                    if (_resumedClimb is not { IsRunning: true })
                        _resumedClimb = StartRoutine(ClimbOnNextFrame());
                    return;
                }

                // The chime is for a level earned here, not for the stored level that the loading save announces.
                Sound.Play(levelUpSound);
                progressController.IncreasePlayerLevel(surplus);
                if (!_announcedAgain)
                    return;
            }
        }
        finally
        {
            _climbing = false;
        }
    }

    private IEnumerator<Wait> ClimbOnNextFrame()
    {
        yield return Wait.NextFrame;
        _resumedClimb = null;
        UpdateProgress();
    }

    public void UpdateLevel()
    {
        levelText.Text = progressController.CurrentPlayerLevel.ToString(CultureInfo.InvariantCulture);
        icon.Transform.Pulse(impulseScale, impulseDuration, impulseEase);
        levelText.Transform.Pulse(impulseScale, impulseDuration, impulseEase);
    }

    protected override void OnDestroy()
    {
        progressController.OnExperienceChanged -= UpdateProgress;
        progressController.OnPlayerLevelChanged -= UpdateLevel;
    }

    private static float Share(int experience, int need) => Scalar.Clamp01((float)experience / need);

    private void WriteProgress(int need) =>
        progressText.SetFormatted(format, NumScaler.IntToText(progressController.CurrentPlayerExperience), NumScaler.IntToText(need));
}
