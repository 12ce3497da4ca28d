using Kavrel.UI;
using Varnhold.Characters;
using Varnhold.Data;

namespace Varnhold.UI;

/// <summary>
/// The upgrades panel: a row a stat, the currency counters and the collected energy cells. It follows every change of
/// the totals also while closed, so the badge that tells of an affordable upgrade is always current.
/// </summary>
internal sealed class UpgradesUI : BaseUIBehaviour
{
    internal required SceneObject background;
    internal required Label dnaText;
    internal required Label oreText;
    internal required Label artifactText;
    internal List<UpgradeSlot> slots = [];
    internal List<Image> energyCells = [];
    internal required Sprite activeEnergyCells;
    internal required Button closeButton;
    internal required SceneObject upgradesNotifier;

    [Inject]
    private GameResourcesController gameResources = null!;

    [Inject]
    private SceneLoader loader = null!;

    private bool _followsResources;

    /// <summary>Whether some row's button is live.</summary>
    public bool HaveAvailableUpgrades => slots.Exists(slot => slot.Button.Interactable);

    public override void Init()
    {
        base.Init();
        closeButton.Clicked += Hide;
        loader.OnLevelLoaded += OnLevelLoaded;
    }

    public override void Show()
    {
        base.Show();
        background.SetActive();
        UpdateAllSlots();
    }

    public override void HideInstant()
    {
        base.HideInstant();
        background.SetInactive();
    }

    /// <summary>The number of prices of the first row that upgrades the stat, which the hero's armour rule reads; 0 without one.</summary>
    public int GetMaxLevelForUpgrade(StatType stat) => slots.Find(slot => slot.Stat == stat)?.BuyInfo.Prices.Count ?? 0;

    public void UpdateAllSlots()
    {
        foreach (var slot in slots)
            UpdateUpgradeInfo(slot);
        UpdateNotifier();
    }

    /// <summary>
    /// Outside a level there are no stats to read, and the row keeps what it showed. That happens in ordinary play
    /// (coins landing while the next level loads), so it is noted, not reported as an error.
    /// </summary>
    public void UpdateUpgradeInfo(UpgradeSlot slot)
    {
        if (PlayerStatsController.InstanceOrNone is not { } stats)
        {
            Log.Info($"No {nameof(PlayerStatsController)} in the loaded scenes; the {slot.Stat} row keeps what it shows.");
            return;
        }

        var upgrade = stats.GetCurrentUpgradeLevel(slot.Stat);
        slot.UpdateAllText(upgrade.CurrentLevel, upgrade.CurrentValue, upgrade.NextValue, GetPrices(PriceAt(slot, upgrade.CurrentLevel)));
    }

    public void UpdateNotifier() => upgradesNotifier.SetActive(HaveAvailableUpgrades);

    public void UpdateTopPartResources()
    {
        dnaText.Text = NumScaler.IntToText(gameResources.DNAs);
        oreText.Text = NumScaler.IntToText(gameResources.Ores);
        artifactText.Text = NumScaler.IntToText(gameResources.Artifacts);
        for (int i = 0; i < Math.Min(gameResources.EnergyCells, energyCells.Count); i++)
            energyCells[i].Sprite = activeEnergyCells;
    }

    /// <summary>A price equal to the total is covered.</summary>
    public PriceParts GetPrices(UpgradePrice price) => new(
        new PricePart(price.DNAPrice, gameResources.DNAs >= price.DNAPrice),
        new PricePart(price.OrePrice, gameResources.Ores >= price.OrePrice),
        new PricePart(price.ArtifactsPrice, gameResources.Artifacts >= price.ArtifactsPrice));

    /// <summary>
    /// The live button is the only guard. Each total is set even for a price of 0, and each set refreshes the panel
    /// before the next.
    /// </summary>
    public void OnSlotButtonClick(UpgradeSlot slot)
    {
        var stats = PlayerStatsController.Instance;
        var price = PriceAt(slot, stats.GetCurrentUpgradeLevel(slot.Stat).CurrentLevel);
        gameResources.DNAs -= price.DNAPrice;
        gameResources.Ores -= price.OrePrice;
        gameResources.Artifacts -= price.ArtifactsPrice;
        stats.UpgradeStat(slot.Stat);
        UpdateAllSlots();
        slot.ImpulseIcon();
    }

    public void OnResourcesChanged()
    {
        UpdateTopPartResources();
        UpdateAllSlots();
    }

    /// <summary>Each buy button ends up with exactly one purchase handler, however many levels have loaded.</summary>
    public void OnLevelLoaded()
    {
        if (!_followsResources)
            gameResources.OnResourcesChanged += OnResourcesChanged;
        _followsResources = true;

        foreach (var slot in slots)
        {
            slot.SellThrough(OnSlotButtonClick);
            UpdateUpgradeInfo(slot);
        }

        UpdateNotifier();
        UpdateTopPartResources();
    }

    protected override void OnDestroy()
    {
        gameResources.OnResourcesChanged -= OnResourcesChanged;
        loader.OnLevelLoaded -= OnLevelLoaded;
    }

    /// <summary>A saved level beyond the list is priced, and shown, as the last.</summary>
    private static UpgradePrice PriceAt(UpgradeSlot slot, int level) => slot.BuyInfo.Prices[Math.Clamp(level, 0, slot.BuyInfo.Prices.Count - 1)];
}
