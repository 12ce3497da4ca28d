using Kavrel.UI;

namespace Varnhold.UI;

/// <summary>
/// The popup that a quest giver opens: what the quest asks, how far it has come, what it pays, and the button that
/// collects the reward. It is filled when it is shown and does not follow the quest while it is open.
/// </summary>
internal sealed class QuestDetailsUI : BaseUIBehaviour
{
    internal required Label progressText;
    internal required Label descriptionText;
    internal required Label progressIconText;
    internal required Label rewardIconText;
    internal required Image progressBar;
    internal required Image icon;
    internal required Image rewardIcon;
    internal required Button closeButton;
    internal required Button collectButton;
    internal string progressTextFormat = "{0}/{1}";
    internal float afterCompleteHideDelay = 0.6f;

    [Inject]
    private QuestController questController = null!;

    public override void Init()
    {
        base.Init();
        closeButton.Clicked += Hide;
    }

    public void Show(int id)
    {
        base.Show();
        UpdateProgress(id);
    }

    /// <summary>An id that no running quest has leaves the popup as it was.</summary>
    public void UpdateProgress(int id)
    {
        var quest = questController.ActiveQuests.Find(active => active.ID == id);
        if (quest is null)
            return;

        collectButton.ClearClickHandlers();
        collectButton.Clicked += () => Collect(quest);

        progressText.SetFormatted(progressTextFormat, quest.Progress, quest.Goal);
        progressIconText.SetFormatted(progressTextFormat, quest.Progress, quest.Goal);
        rewardIconText.Text = NumScaler.IntToText(quest.Reward.Amount);
        descriptionText.Text = quest.Header;
        icon.Sprite = quest.Icon;
        rewardIcon.Sprite = quest.Reward.Data.Icon;
        progressBar.Fill = (float)quest.Progress / quest.Goal;
        collectButton.Interactable = quest.Progress >= quest.Goal;
    }

    private void Collect(QuestBase quest)
    {
        questController.TakeQuestReward(quest, collectButton.Transform);
        collectButton.Interactable = false;
        this.WaitAndDo(afterCompleteHideDelay, Hide);
    }
}
