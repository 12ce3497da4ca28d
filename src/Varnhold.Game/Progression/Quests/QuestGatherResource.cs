using Varnhold.Data;

/// <summary>
/// Counts a resource as the backpack picks it up. An energy-cell quest also follows the energy-cell total from the
/// moment it is created, so a cell picked up straight into the totals counts too.
/// </summary>
internal sealed class QuestGatherResource : QuestBase
{
    private readonly ResourceType resourceType;

    public QuestGatherResource(QuestDataGatherResource data, int progress, GameResourcesController resourcesController, GameProgressController progressController)
        : base(data, progress, resourcesController, progressController)
    {
        resourceType = data.resourceType;
        if (resourceType != ResourceType.EnergyCell)
            return;

        resourcesController.OnResourcesChanged += OnResourcesChangeForEnergyCells;
        Progress = resourcesController.EnergyCells;
    }

    public override void Init()
    {
        resourcesController.OnResourceAdded += OnResourceChanged;
        base.Init();
    }

    public override void Complete()
    {
        resourcesController.OnResourceAdded -= OnResourceChanged;
        resourcesController.OnResourcesChanged -= OnResourcesChangeForEnergyCells;
        base.Complete();
    }

    private void OnResourceChanged(ResourceType type, int count)
    {
        if (type == resourceType)
            Progress += count;
    }

    private void OnResourcesChangeForEnergyCells() => Progress = resourcesController.EnergyCells;
}
