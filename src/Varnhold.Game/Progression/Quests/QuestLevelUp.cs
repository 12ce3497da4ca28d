/// <summary>Takes the player level as its progress whenever it changes; the goal is the level to reach.</summary>
internal sealed class QuestLevelUp : QuestBase
{
    public QuestLevelUp(QuestDataLevelUp data, int progress, GameResourcesController resourcesController, GameProgressController progressController)
        : base(data, progress, resourcesController, progressController)
    {
    }

    public override void Init()
    {
        progressController.OnPlayerLevelChanged += CheckLevel;
        base.Init();
    }

    public override void Complete()
    {
        progressController.OnPlayerLevelChanged -= CheckLevel;
        base.Complete();
    }

    private void CheckLevel() => Progress = progressController.CurrentPlayerLevel;
}
