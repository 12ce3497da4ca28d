using SaveLoadSystem;

/// <summary>
/// The quests of the run: it loads the list and the saved records on the first level load, starts quests for the
/// givers, keeps each record in step with its quest and pays a reward with a volley of coins. Quests stay loaded
/// through later level loads, and those that follow an object of the level follow the new one's.
/// </summary>
internal sealed class QuestController
{
    public const int RewardCoins = 10;

    [Inject]
    private ISaveLoadSystem saveLoadSystem = null!;

    [Inject]
    private GameResourcesController resourcesController = null!;

    [Inject]
    private GameProgressController progressController = null!;

    private readonly SceneLoader sceneLoader;

    public QuestController(SceneLoader sceneLoader)
    {
        this.sceneLoader = sceneLoader;
        sceneLoader.OnLevelLoaded += LoadQuest;
    }

    public event Action<QuestBase>? OnQuestStart;

    public event Action<QuestBase>? OnQuestProgress;

    public event Action<QuestBase>? OnQuestComplete;

    public event Action<QuestBase>? OnRewardReceived;

    /// <summary>Running quests and completed ones whose reward waits, in the order they started.</summary>
    public List<QuestBase> ActiveQuests { get; private set; } = null!;

    /// <summary>Quests whose reward was taken: those found so at load, then those rewarded since.</summary>
    public List<QuestBase> CompletedQuests { get; private set; } = null!;

    public QuestsListScriptable QuestsList { get; private set; } = null!;

    private List<Quest> Records => saveLoadSystem.Data.Quests.Collection;

    public void LoadQuest()
    {
        sceneLoader.OnLevelLoaded -= LoadQuest;
        sceneLoader.OnLevelLoaded += FollowNewScene;
        ActiveQuests = [];
        CompletedQuests = [];
        QuestsList = Application.LoadAsset<QuestsListScriptable>(QuestsListScriptable.ResourcePath) ?? NoQuests();

        foreach (var data in QuestsList.Quests)
        {
            var record = FindRecord(data.ID);
            if (record is null)
                Records.Add(new Quest { ID = data.ID, Goal = data.Goal });
            else if (record.IsRewardReceived && data.CreateQuest(record.Progress, resourcesController, progressController) is { } rewarded)
                CompletedQuests.Add(rewarded);
            else if (!record.IsRewardReceived && record.Progress > 0)
                StartQuest(record.ID);
        }

        saveLoadSystem.SaveGame();
    }

    /// <summary>The new quest, or none when the list has no quest with this ID.</summary>
    public QuestBase? StartQuest(int id)
    {
        var data = QuestsList.Quests.Find(quest => quest.ID == id);
        if (data is null || data.CreateQuest(FindRecord(id)!.Progress, resourcesController, progressController) is not { } quest)
            return null;

        quest.OnComplete += OnQuestCompleted;
        quest.OnProgress += UpdateQuestProgress;
        quest.Init();
        ActiveQuests.Add(quest);
        OnQuestStart?.Invoke(quest);
        return quest;
    }

    /// <summary>
    /// The record is marked and saved at once, in the same write as the reward, which the totals show when the coins
    /// land: a game that ends in between has either the reward still to take or the reward in its totals. The caller
    /// offers this only for a completed quest.
    /// </summary>
    public void TakeQuestReward(QuestBase quest, Transform buttonPosition)
    {
        var record = FindRecord(quest.ID)!;
        // Both before any handler hears of it, so that whatever a handler saves holds the two together.
        var credit = resourcesController.Pledge(quest.Reward.Data.Type, quest.Reward.Amount);
        record.IsRewardReceived = true;
        quest.TakeReward();
        ActiveQuests.Remove(quest);
        CompletedQuests.Add(quest);
        OnRewardReceived?.Invoke(quest);

        var coins = CoinsAnimator.Instance;
        coins.StartRoutine(coins.AnimateRoutine(RewardCoins, buttonPosition.Position, credit));
        saveLoadSystem.SaveGame();
    }

    private static QuestsListScriptable NoQuests()
    {
        Log.Warning($"There is no quest list at {QuestsListScriptable.ResourcePath}; the game has no quests.");
        return new QuestsListScriptable();
    }

    private Quest? FindRecord(int id) => Records.Find(record => record.ID == id);

    private void UpdateQuestProgress(QuestBase quest)
    {
        FindRecord(quest.ID)!.Progress = quest.Progress;
        saveLoadSystem.SaveGame();
        OnQuestProgress?.Invoke(quest);
    }

    /// <summary>
    /// A quest may complete before any progress of it was recorded, such as an energy-cell quest whose cells were
    /// found before it started; its record takes the progress here, so the giver and the next launch see it complete.
    /// </summary>
    private void OnQuestCompleted(QuestBase quest)
    {
        quest.OnComplete -= OnQuestCompleted;
        quest.OnProgress -= UpdateQuestProgress;
        FindRecord(quest.ID)!.Progress = quest.Progress;
        OnQuestComplete?.Invoke(quest);
        saveLoadSystem.SaveGame();
    }

    private void FollowNewScene()
    {
        foreach (var quest in ActiveQuests)
            quest.FollowNewScene();
    }
}
