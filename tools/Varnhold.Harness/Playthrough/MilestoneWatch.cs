using SaveLoadSystem;

namespace Varnhold.Harness.Playthrough;

/// <summary>
/// Notes what the player would notice, from the saves and the totals alone: kills, deliveries, purchases, quests,
/// energy cells, opened doors and player levels, each the first time it falls.
/// </summary>
internal sealed class MilestoneWatch(Milestones milestones)
{
    private readonly ISaveLoadSystem _saves = World.PersistentScene.Container.Resolve<ISaveLoadSystem>();
    private readonly GameResourcesController _totals = World.PersistentScene.Container.Resolve<GameResourcesController>();
    private readonly GameProgressController _progress = World.PersistentScene.Container.Resolve<GameProgressController>();
    private int _playerLevel;

    /// <summary>How many upgrades have been bought in all.</summary>
    public int Upgrades { get; private set; }

    public void Look(double now)
    {
        if (_progress.CurrentPlayerExperience > 0 || _progress.CurrentPlayerLevel > 1)
            milestones.Reach("first kill", now);
        if (_totals.DNAs > 0)
            milestones.Reach("first delivery", now);

        var levels = _saves.Data.Upgrades;
        int upgrades = levels.HealthLevel + levels.ArmorLevel + levels.AttackDamageLevel + levels.RangeLevel + levels.CapacityLevel
            + levels.MoveSpeedLevel + levels.LasersLevel + levels.IncomeSpeedLevel + levels.IncomeCapacityLevel;
        if (upgrades > Upgrades)
        {
            Upgrades = upgrades;
            milestones.Reach("first upgrade", now);
            milestones.Progress(now);
        }

        foreach (var quest in _saves.Data.Quests.Collection.Where(quest => quest.IsRewardReceived))
            Earned($"quest {quest.ID}", now);

        for (int cell = 1; cell <= _totals.EnergyCells; cell++)
            milestones.Reach($"energy cell {cell}", now);

        foreach (int zone in Route.OpenZones())
            Earned($"door {zone}", now);

        if (_progress.CurrentPlayerLevel > _playerLevel)
        {
            if (_playerLevel > 0)
                Earned($"player level {_progress.CurrentPlayerLevel}", now);
            _playerLevel = _progress.CurrentPlayerLevel;
        }
    }

    /// <summary>A step that counts as progress, noted and counted once.</summary>
    private void Earned(string name, double now)
    {
        if (milestones.Reached.ContainsKey(name))
            return;
        milestones.Reach(name, now);
        milestones.Progress(now);
    }
}
