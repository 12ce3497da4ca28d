using Varnhold.Data;

/// <summary>
/// The three energy cells that lie in the level, shown one at a time in a fixed order. Which one is shown follows
/// from the energy-cell total less the cells that quests paid, so the hunt goes on where it stood after a restart
/// and ends for good once all three are found.
/// </summary>
internal sealed class EnergyCellsController : Component, ITriggerListener
{
    public const int cellsCountWithoutQuests = 3;

    internal ParticleEffect? pickUpVFX;
    internal required Collider trigger;
    internal required Transform model;
    internal List<Transform> spawnPositions = [];
    internal List<Sprite> cellIcons = [];
    internal required Image cellIcon;
    internal float pickupDuration = 0.6f;
    internal Ease pickupEase = Ease.InBack;

    [Inject]
    private GameResourcesController gameResources = null!;

    [Inject]
    private QuestController quests = null!;

    public event Action? OnCellPickUp;

    /// <summary>
    /// The cell to show: 0, 1 or 2, and 3 or more once all are found. A quest's cell counts as paid as soon as its reward
    /// is taken, so the cells still flying in with its coins count as found too; in whatever scene they land, the count
    /// stays where it stood. A total below the cells that quests paid reads as 0.
    /// </summary>
    public int GetCurrentNonQuestCells() => Math.Max(0, gameResources.WithCreditsInFlight(ResourceType.EnergyCell) - CellsThatQuestsPaid());

    public bool AllCellsIsSpawned() => GetCurrentNonQuestCells() == cellsCountWithoutQuests;

    public void HideImidiately() => SceneObject.SetActive(false);

    /// <summary>Shows the current cell at its place. A shrink that is still running from the last cell is ended first.</summary>
    public void SpawnCell()
    {
        int index = GetCurrentNonQuestCells();
        cellIcon.Sprite = cellIcons[index];
        model.KillTweens();
        model.LocalScale = Vector3.One;
        trigger.Enabled = true;
        Transform.Position = spawnPositions[index].Position;
        OnCellPickUp += OnCellPickUped;
    }

    public void DropToPlayer()
    {
        trigger.Enabled = false;
        pickUpVFX?.Play();
        gameResources.AddResources(ResourceType.EnergyCell, 1);
        PlayPickAnimation();
        OnCellPickUp?.Invoke();
    }

    public void PlayPickAnimation() => model.TweenScale(0.01f, pickupDuration).Eased(pickupEase);

    public void OnCellPickUped()
    {
        OnCellPickUp -= OnCellPickUped;
        this.WaitAndDo(pickupDuration, ShowNextOrHide);
    }

    void ITriggerListener.OnTriggerEnter(Collider other) => DropToPlayer();

    protected override void OnStart()
    {
        MakeUpCellsThatQuestsPaid();
        ShowNextOrHide();
    }

    /// <summary>
    /// Cells are never spent, so the total holds at least every cell that quests paid, and a pick-up moves the count on
    /// by one. Only a damaged save falls short of them (a total below zero, or a quest's cell gone from it); there a
    /// pick-up would fill the gap instead, and the same cell would come back and pay again. Such a total is made up to
    /// the cells that quests paid before the hunt starts.
    /// </summary>
    private void MakeUpCellsThatQuestsPaid()
    {
        long shortfall = (long)CellsThatQuestsPaid() - gameResources.WithCreditsInFlight(ResourceType.EnergyCell);
        if (shortfall > 0)
            gameResources.EnergyCells = (int)(gameResources.EnergyCells + shortfall);
    }

    private int CellsThatQuestsPaid()
    {
        int paid = 0;
        foreach (var quest in quests.CompletedQuests)
        {
            if (quest.Reward.Data.Type == ResourceType.EnergyCell)
                paid++;
        }

        return paid;
    }

    private void ShowNextOrHide()
    {
        if (GetCurrentNonQuestCells() >= cellsCountWithoutQuests)
            HideImidiately();
        else
            SpawnCell();
    }
}
