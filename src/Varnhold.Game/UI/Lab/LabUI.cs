using Kavrel.UI;
using Varnhold.Characters;
using Varnhold.Data;
using Varnhold.Interactable;

namespace Varnhold.UI;

/// <summary>
/// The lab panel: the lab's stock with its collect button, the lab's own upgrades paid in DNA, how far they have come
/// in a bar, a count and stars, and the level-up that ore buys. It lives for the run; each level's lab hands itself in.
/// </summary>
internal sealed class LabUI : BaseUIBehaviour
{
    internal required SceneObject background;
    internal required Label dnaText;
    internal required Label oreText;
    internal List<UpgradeSlot> slots = [];
    internal List<Image> currentLevelStars = [];
    internal List<Image> nextLevelStars = [];
    internal required Sprite fillStar;
    internal required Button collectButton;
    internal required Button closeButton;
    internal required Button levelUpButton;

    /// <summary>The level-up's price, on the level-up button.</summary>
    internal required Label priceText;

    internal required Image fillProgressImage;
    internal required Label fillProgressText;
    internal required Image upgradeProgressImage;
    internal required Label upgradeProgressText;

    /// <summary>{0} is the levels bought, {1} those there are.</summary>
    internal string levelTextFormat = "{0}/{1}";

    /// <summary>{0} is the stock, {1} the cap.</summary>
    internal string incomeTextFormat = "{0:00}/{1}";

    /// <summary>The ore that every lab level costs; there is no last level.</summary>
    internal int levelUpPrice = 5;

    /// <summary>{0} is the colour that tells whether the ore covers the price, {1} the price.</summary>
    internal string levelUpPriceFormat = "<sprite=0><color={0}> {1}</color>";

    internal Color enoughColor = Color.White;
    internal Color notEnoughColor = Color.Hex(0xFF4D66);

    [Inject]
    private GameResourcesController gameResources = null!;

    [Inject]
    private GameProgressController gameProgress = null!;

    [Inject]
    private SceneLoader loader = null!;

    private Lab? lab;
    private int stars;
    private bool _followsResources;

    public Transform CollectButtonTransform => collectButton.Transform;

    private bool CanLevelUp => gameProgress.CurrentLabLevel < int.MaxValue;

    public override void Init()
    {
        base.Init();
        stars = currentLevelStars.Count;
        closeButton.Clicked += Hide;
        collectButton.Clicked += OnCollectButtonClicked;
        levelUpButton.Clicked += OnLevelUpButtonClicked;
        loader.OnLevelLoaded += OnLevelLoaded;
    }

    public override void Show()
    {
        base.Show();
        background.SetActive();
        UpdateAllSlots();
        UpdateTopPartResources();
    }

    public override void HideInstant()
    {
        base.HideInstant();
        background.SetInactive();
    }

    public void SetLabReference(Lab lab) => this.lab = lab;

    /// <summary>Lets go of a lab that is going away with its level, which the panel would otherwise keep alive.</summary>
    public void ForgetLabReference(Lab goingLab)
    {
        if (lab == goingLab)
            lab = null;
    }

    public void UpdateAllSlots()
    {
        foreach (var slot in slots)
            UpdateUpgradeInfo(slot);
    }

    /// <summary>Outside a level there are no stats to read, and the row keeps what it showed.</summary>
    public void UpdateUpgradeInfo(UpgradeSlot slot)
    {
        if (PlayerStatsController.InstanceOrNone is not { } stats)
            return;

        var upgrade = stats.GetCurrentUpgradeLevel(slot.Stat);
        slot.UpdateAllText(upgrade.CurrentLevel, upgrade.CurrentValue, upgrade.NextValue, GetPrices(PriceAt(slot, upgrade.CurrentLevel)));
    }

    /// <summary>The lab's rows are paid in DNA alone.</summary>
    public PriceParts GetPrices(UpgradePrice price) =>
        new(new PricePart(price.DNAPrice, gameResources.DNAs >= price.DNAPrice), new PricePart(0, true), new PricePart(0, true));

    public void UpdateTopPartResources()
    {
        dnaText.Text = NumScaler.IntToText(gameResources.DNAs);
        oreText.Text = NumScaler.IntToText(gameResources.Ores);
        UpdateLevelUp();
        UpdateLevelProgression();
    }

    /// <summary>
    /// The bar and the count of levels bought over those there are, and a star for each share of them. With fewer levels
    /// than stars, the stars share the levels out as evenly as they can.
    /// </summary>
    public void UpdateLevelProgression()
    {
        if (PlayerStatsController.InstanceOrNone is not { } stats)
            return;

        int bought = 0, available = 0;
        foreach (var slot in slots)
        {
            bought += stats.GetCurrentUpgradeLevel(slot.Stat).CurrentLevel;
            available += slot.BuyInfo.Prices.Count - 1;
        }

        upgradeProgressImage.Fill = available > 0 ? (float)bought / available : 0f;
        upgradeProgressText.SetFormatted(levelTextFormat, bought, available);
        if (stars < 1)
            return;

        int perStar = available / stars;
        int full = perStar > 0 ? bought / perStar : available > 0 ? bought * stars / available : 0;
        for (int index = 0; index < stars; index++)
        {
            nextLevelStars[index].Sprite = fillStar;
            if (index >= full)
                break;
            currentLevelStars[index].Sprite = fillStar;
        }
    }

    public void UpdateProgressBar()
    {
        if (lab is null || !lab.Exists())
            return;

        // The count is what a collection would pay, the bar the stock itself.
        float capacity = lab.MaxResources;
        fillProgressText.SetFormatted(incomeTextFormat, lab.Collectable, capacity);
        fillProgressImage.Fill = lab.CurrentResources / capacity;
    }

    /// <summary>The live button is the guard: each resource change refreshes it.</summary>
    public void OnSlotButtonClicked(UpgradeSlot slot)
    {
        var stats = PlayerStatsController.Instance;
        var price = PriceAt(slot, stats.GetCurrentUpgradeLevel(slot.Stat).CurrentLevel);
        gameResources.DNAs -= price.DNAPrice;
        stats.UpgradeStat(slot.Stat);
        UpdateAllSlots();
        UpdateTopPartResources();
        slot.ImpulseIcon();
    }

    public void OnCollectButtonClicked() => lab?.TakeIncome();

    /// <summary>
    /// A level costs its ore, and is not sold without it, which would leave a debt that locks every ore price. The largest
    /// level is the last, and nothing is sold there.
    /// </summary>
    public void OnLevelUpButtonClicked()
    {
        if (gameResources.Ores < levelUpPrice || !CanLevelUp)
            return;

        gameResources.Ores -= levelUpPrice;
        gameProgress.IncreaseLabLevel();
        UpdateTopPartResources();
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
            slot.SellThrough(OnSlotButtonClicked);
            UpdateUpgradeInfo(slot);
        }

        UpdateTopPartResources();
        UpdateLevelProgression();
    }

    protected override void OnUpdate() => UpdateProgressBar();

    protected override void OnDestroy()
    {
        gameResources.OnResourcesChanged -= OnResourcesChanged;
        loader.OnLevelLoaded -= OnLevelLoaded;
    }

    /// <summary>A saved level beyond the list is priced, and shown, as the last.</summary>
    private static UpgradePrice PriceAt(UpgradeSlot slot, int level) => slot.BuyInfo.Prices[Math.Clamp(level, 0, slot.BuyInfo.Prices.Count - 1)];

    private void UpdateLevelUp()
    {
        bool covered = gameResources.Ores >= levelUpPrice;
        levelUpButton.Interactable = covered && CanLevelUp;
        priceText.SetFormatted(levelUpPriceFormat, (covered ? enoughColor : notEnoughColor).ToHexText(), NumScaler.IntToText(levelUpPrice));
    }
}
