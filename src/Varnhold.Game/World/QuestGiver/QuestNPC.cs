using SaveLoadSystem;

namespace Varnhold.Interactable;

/// <summary>
/// A quest giver: a character with a mark over its head that tells its quest's state, a turning ring and a button
/// that comes while the hero stands near. The button starts the quest and opens its details; once the reward is
/// taken the giver goes. It keeps no state of its own: the saved record and the running quests say it all.
/// </summary>
internal sealed class QuestNPC : Component, ITriggerListener
{
    public const int MarkAvailable = 0;
    public const int MarkRunning = 1;
    public const int MarkComplete = 2;

    internal int ID;
    internal required Button button;
    internal required CanvasGroup buttonCanvas;
    internal float buttonFadeDuration = 0.25f;
    internal float buttonImpulseScale = 1.15f;
    internal float buttonImpulseDuration = 0.12f;
    internal Ease buttonImpulseEase = Ease.OutQuad;
    internal ParticleEffect? vfx;
    internal Transform? rangeCircle;
    internal Vector3 rotation = new(0f, 360f, 0f);
    internal float fullRotateCycleDuration = 12f;
    internal bool isMainQuest;
    internal required Transform mark;
    internal required MeshRenderer meshFilter;
    internal required Mesh[] markMeshes;
    internal Ease markImpulseEase = Ease.InOutSine;
    internal float markImpulseHeight = 3.3f;
    internal float markImpulseDuration = 0.8f;

    [Inject]
    private ISaveLoadSystem saveLoadSystem = null!;

    [Inject]
    private QuestController questController = null!;

    [Inject]
    private MenuUI menu = null!;

    private QuestBase? _followedReward;

    /// <summary>Which of the marks shows: available, running or complete.</summary>
    public int MarkShown => Array.IndexOf(markMeshes, meshFilter.Mesh);

    void ITriggerListener.OnTriggerEnter(Collider other) => buttonCanvas.FadeButton(true, buttonFadeDuration);

    void ITriggerListener.OnTriggerExit(Collider other) => buttonCanvas.FadeButton(false, buttonFadeDuration);

    public void ShowButton() => ChangeButtonState(true);

    public void HideButton() => ChangeButtonState(false);

    public void ChangeButtonState(bool visible) => buttonCanvas.FadeButton(visible, buttonFadeDuration);

    public void OnButtonPressed()
    {
        if (vfx is not null && vfx.SceneObject.ActiveSelf)
            vfx.SceneObject.SetInactive();
        button.Transform.KillTweens();
        button.Transform.Pulse(buttonImpulseScale, buttonImpulseDuration, buttonImpulseEase);

        if (FindRecord() is not { IsRewardReceived: false })
            return;

        var quest = FindRunning();
        if (quest is null)
        {
            quest = questController.StartQuest(ID);
            if (quest is null)
                return;
            FollowReward(quest);
            menu.QuestDetailsUI.Show(ID);

            // A quest that its start already completes, such as cells found before, waits for its reward at once.
            ShowMark(quest.IsComplete ? MarkComplete : MarkRunning);
        }
        else
        {
            menu.QuestDetailsUI.Show(ID);
            FollowReward(quest);
        }
    }

    public void OnQuestCompleteCheck(QuestBase quest)
    {
        if (quest.ID != ID)
            return;
        ShowMark(MarkComplete);
        questController.OnQuestComplete -= OnQuestCompleteCheck;
    }

    /// <summary>Goes once the reward is taken, main quest or not.</summary>
    public void HideNPC(QuestBase quest)
    {
        quest.OnRewardReceived -= HideNPC;
        _followedReward = null;
        SceneObject.SetInactive();
    }

    /// <summary>A main-quest giver stays, inert, with a still ring.</summary>
    public void DisableNPC()
    {
        rangeCircle?.KillTweens();
        if (!isMainQuest)
            SceneObject.SetInactive();
    }

    /// <summary>A giver whose quest was rewarded is gone, whatever progress its record shows.</summary>
    protected override void OnStart()
    {
        var record = FindRecord();
        if (record is null || record.IsRewardReceived)
        {
            DisableNPC();
            return;
        }

        var running = FindRunning();
        ShowMark(running is null ? MarkAvailable : record.Progress < record.Goal ? MarkRunning : MarkComplete);
        if (running is not null)
            FollowReward(running);
        rangeCircle?.SpinForever(rotation, fullRotateCycleDuration);
        button.Clicked += OnButtonPressed;
        buttonCanvas.FadeButton(false, buttonFadeDuration);
        questController.OnQuestComplete += OnQuestCompleteCheck;
        mark.TweenLocalY(markImpulseHeight, markImpulseDuration).Eased(markImpulseEase).Loops(Tween.Forever, LoopMode.Yoyo);
    }

    protected override void OnDestroy()
    {
        questController.OnQuestComplete -= OnQuestCompleteCheck;
        if (_followedReward is not null)
            _followedReward.OnRewardReceived -= HideNPC;
    }

    private Quest? FindRecord() => saveLoadSystem.Data.Quests.Collection.Find(record => record.ID == ID);

    private QuestBase? FindRunning() => questController.ActiveQuests.Find(quest => quest.ID == ID);

    /// <summary>Once only, and let go when the giver is destroyed, so a giver of an earlier scene is never called.</summary>
    private void FollowReward(QuestBase quest)
    {
        if (_followedReward == quest)
            return;
        if (_followedReward is not null)
            _followedReward.OnRewardReceived -= HideNPC;
        _followedReward = quest;
        quest.OnRewardReceived += HideNPC;
    }

    private void ShowMark(int state) => meshFilter.Mesh = markMeshes[state];
}
