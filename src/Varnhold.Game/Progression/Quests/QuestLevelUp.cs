/// <summary>
/// Takes the player level as its progress, from its start and whenever it changes; the goal is the level to reach. One
/// started at or past its goal, or resumed after the level passed it, completes as it starts.
/// </summary>
internal sealed class QuestLevelUp : QuestBase
{
    public QuestLevelUp(QuestDataLevelUp data, int progress, GameResourcesController resourcesController, GameProgressController progressController)
        : base(data, progress, resourcesController, progressController)
    {
    }

    public override void Init()
    {
        progressController.OnPlayerLevelChanged += CheckLevel;
        TakeStartingProgress(progressController.CurrentPlayerLevel);
        base.Init();
    }

    public override void Complete()
    {
        progressController.OnPlayerLevelChanged -= CheckLevel;
        base.Complete();
    }

    private void CheckLevel() => Progress = progressController.CurrentPlayerLevel;
}
