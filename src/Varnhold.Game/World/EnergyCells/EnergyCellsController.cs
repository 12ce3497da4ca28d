using Varnhold.Data;

/// <summary>
/// The three energy cells that lie in the level, shown one at a time in a fixed order. Which one is shown follows
/// from the energy-cell total less the cells that quests paid, so the hunt goes on where it stood after a restart
/// and ends for good once all three are found. Within a scene it only goes forward.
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

    /// <summary>The cell last shown in this scene, and the one last picked in it; -1 before the first.</summary>
    private int shown = -1;
    private int picked = -1;

    public event Action? OnCellPickUp;

    /// <summary>
    /// The cell to show: 0, 1 or 2, and 3 or more once all are found. A quest's cell counts as soon as its reward is
    /// taken, before its coins have landed and raised the total, so the count can dip below 0; it then reads as 0.
    /// </summary>
    public int GetCurrentNonQuestCells()
    {
        int paid = 0;
        foreach (var quest in quests.CompletedQuests)
        {
            if (quest.Reward.Data.Type == ResourceType.EnergyCell)
                paid++;
        }

        return Math.Max(0, gameResources.EnergyCells - paid);
    }

    public bool AllCellsIsSpawned() => GetCurrentNonQuestCells() == cellsCountWithoutQuests;

    public void HideImidiately() => SceneObject.SetActive(false);

    /// <summary>Shows the current cell at its place. A shrink that is still running from the last cell is ended first.</summary>
    public void SpawnCell()
    {
        int index = shown = NextCell();
        cellIcon.Sprite = cellIcons[index];
        model.KillTweens();
        model.LocalScale = Vector3.One;
        trigger.Enabled = true;
        Transform.Position = spawnPositions[index].Position;
        OnCellPickUp += OnCellPickUped;
    }

    public void DropToPlayer()
    {
        picked = shown;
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

    protected override void OnStart() => ShowNextOrHide();

    private void ShowNextOrHide()
    {
        if (NextCell() >= cellsCountWithoutQuests)
            HideImidiately();
        else
            SpawnCell();
    }

    /// <summary>
    /// The current cell, but never one picked already in this scene. A cell that a quest pays counts as paid from the
    /// moment its reward is taken, and reaches the total only when the coins land; a count made between the two would
    /// bring the cell just picked back to its spot, under the hero's feet, and the next pick-up would pass a spot over.
    /// </summary>
    private int NextCell() => Math.Max(GetCurrentNonQuestCells(), picked + 1);
}
