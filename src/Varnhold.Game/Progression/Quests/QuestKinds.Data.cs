using Varnhold.Characters;
using Varnhold.Data;

/// <summary>Gather a resource: counts what the backpack picks up of it.</summary>
internal sealed class QuestDataGatherResource : QuestDataScriptableBase
{
    public ResourceType resourceType;

    public override QuestBase CreateQuest(int progress, GameResourcesController resourcesController, GameProgressController progressController) =>
        new QuestGatherResource(this, progress, resourcesController, progressController);
}

/// <summary>Kill enemies: counts every kill.</summary>
internal sealed class QuestDataKill : QuestDataScriptableBase
{
    public override QuestBase CreateQuest(int progress, GameResourcesController resourcesController, GameProgressController progressController) =>
        new QuestKill(this, progress, resourcesController, progressController);
}

/// <summary>Reach a player level: the goal is the level.</summary>
internal sealed class QuestDataLevelUp : QuestDataScriptableBase
{
    public override QuestBase CreateQuest(int progress, GameResourcesController resourcesController, GameProgressController progressController) =>
        new QuestLevelUp(this, progress, resourcesController, progressController);
}

/// <summary>Buy upgrades: counts purchases of the listed stats, or of any stat when the list is empty.</summary>
internal sealed class QuestDataUpgrade : QuestDataScriptableBase
{
    public List<StatType> RequiredUpgrades = [];

    public override QuestBase CreateQuest(int progress, GameResourcesController resourcesController, GameProgressController progressController) =>
        new QuestUpgrade(this, progress, resourcesController, progressController);
}
