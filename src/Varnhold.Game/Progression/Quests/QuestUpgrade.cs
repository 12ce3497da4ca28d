using Varnhold.Characters;

/// <summary>Counts the purchases of the level's stats controller that upgrade one of its stats, or any stat.</summary>
internal sealed class QuestUpgrade : QuestBase
{
    private readonly List<StatType> upgrades;
    private readonly LevelFollower<PlayerStatsController> stats;

    public QuestUpgrade(QuestDataUpgrade data, int progress, GameResourcesController resourcesController, GameProgressController progressController)
        : base(data, progress, resourcesController, progressController)
    {
        upgrades = data.RequiredUpgrades;
        stats = new(source => source.OnUpgradeChanged += OnUpgrade, source => source.OnUpgradeChanged -= OnUpgrade);
    }

    public override void Init()
    {
        stats.Follow(PlayerStatsController.Instance);
        base.Init();
    }

    public override void Complete()
    {
        stats.Follow(null);
        base.Complete();
    }

    /// <summary>The old level's stats controller is gone; the new one's purchases count from here on.</summary>
    public override void FollowNewScene()
    {
        if (!IsComplete)
            stats.Follow(PlayerStatsController.InstanceOrNone);
    }

    private void OnUpgrade(StatType stat)
    {
        if (upgrades.Count == 0 || upgrades.Contains(stat))
            Progress += 1;
    }
}
