using Varnhold.Characters;

/// <summary>
/// A quest in play. It counts from its source until its progress reaches the goal, then completes; the quest service
/// keeps its record and pays its reward.
/// </summary>
internal abstract class QuestBase
{
    public Action<QuestBase>? OnProgress;
    public Action<QuestBase>? OnComplete;
    public Action<QuestBase>? OnRewardReceived;
    public Sprite? Icon;

    protected readonly GameResourcesController resourcesController;
    protected readonly GameProgressController progressController;

    private int progress;

    protected QuestBase(QuestDataScriptableBase data, int progress, GameResourcesController resourcesController, GameProgressController progressController)
    {
        (ID, Goal, Header, Reward, Icon, IsRewardReceived) = (data.ID, data.Goal, data.Header, data.RewardResource, data.Icon, data.IsRewardReceived);
        (this.progress, this.resourcesController, this.progressController) = (progress, resourcesController, progressController);
    }

    public int ID { get; }

    public int Goal { get; }

    public string Header { get; }

    /// <summary>The authored object itself, shared with the asset.</summary>
    public ResourceInfo Reward { get; }

    public bool IsRewardReceived { get; private set; }

    public bool IsComplete => progress >= Goal;

    /// <summary>Every set at or above the goal completes the quest, once its handlers have heard of the value.</summary>
    public int Progress
    {
        get => progress;
        set
        {
            progress = value;
            OnProgress?.Invoke(this);
            if (progress >= Goal)
                Complete();
        }
    }

    /// <summary>A kind first subscribes to its source, and may take its progress from it.</summary>
    public virtual void Init()
    {
        if (progress >= Goal)
            Complete();
    }

    /// <summary>A kind first unsubscribes from its source.</summary>
    public virtual void Complete() => OnComplete?.Invoke(this);

    public void SetComplete() => Complete();

    public void TakeReward()
    {
        MarkRewarded();
        OnRewardReceived?.Invoke(this);
    }

    /// <summary>A running quest that follows an object of the level scene follows the new scene's one after a load.</summary>
    public virtual void FollowNewScene()
    {
    }

    internal void MarkRewarded() => IsRewardReceived = true;

    /// <summary>
    /// Sets the progress without a word to the handlers, for a kind that reads it off its source as it starts; the goal
    /// test of <see cref="Init"/> follows, and a quest that it completes has its record written then.
    /// </summary>
    protected void TakeStartingProgress(int value) => progress = value;
}
