using Varnhold.Characters;

/// <summary>Counts the purchases of the level's stats controller that upgrade one of its stats, or any stat.</summary>
internal sealed class QuestUpgrade : QuestBase
{
    private readonly List<StatType> upgrades;
    private PlayerStatsController? stats;

    public QuestUpgrade(QuestDataUpgrade data, int progress, GameResourcesController resourcesController, GameProgressController progressController)
        : base(data, progress, resourcesController, progressController) => upgrades = data.RequiredUpgrades;

    public override void Init()
    {
        Follow(PlayerStatsController.Instance);
        base.Init();
    }

    public override void Complete()
    {
        Follow(null);
        base.Complete();
    }

    /// <summary>The old level's stats controller is gone; the new one's purchases count from here on.</summary>
    public override void FollowNewScene()
    {
        if (!IsComplete)
            Follow(PlayerStatsController.InstanceOrNone);
    }

    private void Follow(PlayerStatsController? next)
    {
        if (stats is not null)
            stats.OnUpgradeChanged -= OnUpgrade;
        stats = next;
        if (stats is not null)
            stats.OnUpgradeChanged += OnUpgrade;
    }

    private void OnUpgrade(StatType stat)
    {
        if (upgrades.Count == 0 || upgrades.Contains(stat))
            Progress += 1;
    }
}
