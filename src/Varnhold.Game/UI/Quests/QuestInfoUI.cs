/*
 * Shows one quest's header, count and fill, and animates their changes with tweens. SetQuestData
 * has to come first, because it stores the goal that SetProgress divides by and prints. OnProgress
 * and OnQuestComplete only play animations and read no quest data.
 */
namespace Quests;

/// <summary>One row of the quest list: the header, a progress bar with its count, and a mark that flashes on completion.</summary>
internal sealed class QuestInfoUI : Component
{
    public const string ScrambledHeader = "@#$@$@#?";
    public const float HeaderRevealTime = 0.35f;
    public const float FillTime = 0.35f;

    internal required RectTransform progressBarParent;
    internal Image? fillImage;
    internal Image? fillImageBG;
    internal Label? progressText;
    internal required Label header;
    internal ParticleEffect? completeParticle;
    internal required RectTransform checkMark;

    private Tween moveCheckMarkSequence;
    private int questGoal;

    public void SetQuestData(QuestBase quest)
    {
        questGoal = quest.Goal;
        header.TweenText(ScrambledHeader, quest.Header, HeaderRevealTime);
        SetProgress(quest.Progress);
    }

    public void SetProgress(int progress)
    {
        if (fillImage is not null)
        {
            var bar = fillImage;
            // The fill glides from where it stands to the new share, so 3 of 12 ends at 0.25. An
            // older tween is ended first, or both would write the fill at once.
            bar.KillTweens();
            Tweens.Value(bar, () => bar.Fill, value => bar.Fill = value, (float)progress / questGoal, FillTime);
        }

        progressText?.SetFormatted("{0}/{1}", progress, questGoal);
    }

    public void OnProgress()
    {
        progressBarParent.KillTweens();
        progressBarParent.TweenScale(1f, 0.25f).From(1.05f);
    }

    public void OnQuestComplete()
    {
        if (moveCheckMarkSequence.IsActive)
            moveCheckMarkSequence.Kill();
        // The mark jumps to triple size, shrinks to 1 in 0.5 s, holds for 0.35 s and vanishes in
        // 0.15 s, one second in all.
        checkMark.LocalScale = new Vector3(3f);
        moveCheckMarkSequence = Tweens.Sequence(this)
            .Append(checkMark.TweenScale(1f, 0.5f))
            .AppendDelay(0.35f)
            .Append(checkMark.TweenScale(0f, 0.15f));
    }

    protected override void OnStart() => checkMark.LocalScale = Vector3.Zero;
}
