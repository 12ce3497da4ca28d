using Varnhold.Characters;
using Varnhold.Data;

namespace Varnhold;

/// <summary>
/// What the hero carries between two visits to the cargo point. Its load is counted in the kills' experience,
/// against a capacity that is the hero's Capacity stat; a drop is taken whole while the load is below it. It shows
/// itself as a bar, a label, a pulsing "full" label and a grid with an icon and a count for each resource carried.
/// Nothing of it is saved.
/// </summary>
internal sealed class BackPackController : SceneSingleton<BackPackController>
{
    internal required Image fill;
    internal Color fillColor = Color.White;
    internal Color fillFullColor = Color.White;
    internal required Label text;
    internal required Transform fullText;
    internal string textFormat = "CARGO ({0}/{1})";
    internal string textFull = "CARGO FULL";
    internal float impulseScale = 1.1f;
    internal float impulseDuration = 0.15f;
    internal Ease impulseEase = Ease.OutQuad;
    internal required Template<Transform> resourceTemplate;
    internal required Transform resourcesGrid;
    internal required ResourcesAnimator resourcesAnimator;

    /// <summary>Heard when a load is handed over at the cargo point.</summary>
    internal SoundClip? deliverySound;

    [Inject]
    private GameResourcesController resourcesController = null!;

    /// <summary>The experience of every drop taken since the backpack was last emptied.</summary>
    public int CurrentResroucesCount { get; private set; }

    public int BackPackCapacity { get; private set; }

    /// <summary>One entry for each resource met since the level started. The keys are the backpack's own copies.</summary>
    public Dictionary<ResourceInfo, SceneObject> Resources { get; private set; } = [];

    public bool IsFull => CurrentResroucesCount >= BackPackCapacity;

    /// <summary>Empties the backpack and starts its widgets; the hero's set-up calls it once the capacity is known.</summary>
    public void Init()
    {
        Resources = [];
        CurrentResroucesCount = 0;
        Transform[] icons = [.. resourcesGrid.Children];
        foreach (var icon in icons)
            ObjectPool.Despawn(icon);
        UpdateFill();

        fullText.KillTweens();
        fullText.LocalScale = Vector3.One;
        fullText.TweenScale(impulseScale, impulseDuration).Eased(impulseEase).Loops(Tween.Forever, LoopMode.Yoyo);

        var stats = PlayerStatsController.Instance;
        stats.OnUpgradeChanged -= OnUpgradeCheck;
        stats.OnUpgradeChanged += OnUpgradeCheck;
    }

    /// <summary>Takes effect on the next refresh.</summary>
    public void SetCapacity(int capacity) => BackPackCapacity = capacity;

    /// <summary>
    /// Takes a kill's drop unless the backpack is full, in which case the drop is lost. The resources count at once;
    /// the icons that fly from the kill point are only a picture of it.
    /// </summary>
    public void TryAddResourcesToBackPack(DropInfo drop, Vector3 dropPosition)
    {
        if (IsFull)
            return;

        CurrentResroucesCount += drop.Experience;
        foreach (var resource in drop.Resources)
        {
            resourcesAnimator.AnimateDrop(dropPosition, null, resource.Amount, resource.Data.Icon);
            Merge(resource);
            resourcesController.AddResourcesEvent(resource.Data.Type, resource.Amount);
        }

        UpdateFill();
    }

    /// <summary>
    /// Hands what is carried over to the totals: ore, artifacts and energy cells at once, DNA when its coins have
    /// landed. The DNA is counted now, so whatever happens meanwhile does not change the credit.
    /// </summary>
    public void DropResourcesToCargo()
    {
        int carried = 0;
        foreach (var resource in Resources.Keys)
            carried += resource.Amount;
        if (carried == 0 && CurrentResroucesCount == 0)
            return;

        Sound.Play(deliverySound);

        if (Find(ResourceType.DNA) is { } dna)
        {
            int amount = dna.Amount;
            var totals = resourcesController;
            CoinsAnimator.Instance.Animate(Transform.Position, () => totals.AddResources(ResourceType.DNA, amount));
        }

        if (Find(ResourceType.Ore) is { } ore)
            resourcesController.AddResources(ResourceType.Ore, ore.Amount);
        if (Find(ResourceType.Artifact) is { } artifacts)
            resourcesController.AddResources(ResourceType.Artifact, artifacts.Amount);
        if (Find(ResourceType.EnergyCell) is { } cells)
            resourcesController.AddResources(ResourceType.EnergyCell, cells.Amount);

        CurrentResroucesCount = 0;
        foreach (var resource in Resources.Keys)
            resource.Amount = 0;
        UpdateFill();
    }

    /// <summary>Merges a drop's resources without any check, load, flying icons or event.</summary>
    public void AddBonusResourcesToBackPack(DropInfo drop)
    {
        foreach (var resource in drop.Resources)
            Merge(resource);
        UpdateFill();
    }

    /// <summary>Refreshes the bar, the labels and the grid; a full backpack pulses.</summary>
    public void UpdateFill()
    {
        fill.Fill = (float)CurrentResroucesCount / BackPackCapacity;
        if (!IsFull)
        {
            fill.Color = fillColor;
            text.SetFormatted(textFormat, CurrentResroucesCount, BackPackCapacity);
            fullText.SetInactive();
        }
        else
        {
            fill.Color = fillFullColor;
            text.Text = textFull;
            Transform.Pulse(impulseScale, impulseDuration, impulseEase);
            fullText.SetActive();
        }

        foreach (var (resource, icon) in Resources)
        {
            icon.SetActive(resource.Amount != 0);
            if (resource.Amount != 0)
                icon.GetInChildren<Label>()?.Text = NumScaler.IntToText(resource.Amount);
        }
    }

    public SceneObject InitResource(ResourceInfo resource)
    {
        var icon = ObjectPool.Spawn(resourceTemplate, resourcesGrid).SceneObject;
        icon.GetInChildren<Image>()?.Sprite = resource.Data.Icon;
        icon.GetInChildren<Label>()?.Text = NumScaler.IntToText(resource.Amount);
        return icon;
    }

    private void OnUpgradeCheck(StatType type)
    {
        if (type == StatType.Capacity)
            UpdateFill();
    }

    private void Merge(ResourceInfo resource)
    {
        if (Find(resource.Data.Type) is { } carried)
        {
            carried.Amount += resource.Amount;
            return;
        }

        var copy = new ResourceInfo { Amount = resource.Amount, Data = new ResourceData(resource.Data.Icon, resource.Data.Type) };
        Resources.Add(copy, InitResource(resource));
    }

    private ResourceInfo? Find(ResourceType type)
    {
        foreach (var resource in Resources.Keys)
        {
            if (resource.Data.Type == type)
                return resource;
        }

        return null;
    }
}
