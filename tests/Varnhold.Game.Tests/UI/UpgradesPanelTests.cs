/*
 * Boots the game and checks what the upgrade rows, badge and counters show, and what a purchase
 * takes. Panel, Totals and Levels look their objects up at each use, and Row finds its slot
 * through Panel, so no test keeps one from before a level reload. Tests write saved levels and
 * resource totals directly and then read the interface or click in it. Where totals are set, they
 * come after the level and no refresh is called; where only levels change, the test calls
 * UpdateAllSlots itself.
 */
using SaveLoadSystem;
using Varnhold.Characters;
using Varnhold.Game.Tests.Levels;
using Varnhold.UI;

namespace Varnhold.Game.Tests.UI;

/// <summary>The upgrades panel of the booted game, opened and used by clicks.</summary>
public sealed class UpgradesPanelTests : IDisposable
{
    private readonly GameStage _stage = new();

    public void Dispose() => _stage.Dispose();

    private UpgradesUI Panel => _stage.Menu.UpgradesUI;

    private GameResourcesController Totals => World.PersistentScene.Container.Resolve<GameResourcesController>();

    private UpgradesData Levels => World.PersistentScene.Container.Resolve<ISaveLoadSystem>().Data.Upgrades;

    /// <summary>
    /// Single also demands that the panel has exactly one row for the stat, and throws otherwise.
    /// </summary>
    private UpgradeSlot Row(StatType stat) => Panel.slots.Single(slot => slot.Stat == stat);

    [Fact]
    public void After_level_reloads_one_click_buys_one_level_and_pays_each_total_once()
    {
        var caption = _stage.Menu.levelUI;
        // Two reloads come first because a click handler attached again with each level would buy
        // several levels, or pay several times, for one click.
        for (int i = 0; i < 2; i++)
        {
            _stage.Click(caption.restartButton);
            // The button going dead shows that the reload has begun; it must be live again once
            // the new level is there.
            _stage.Host.RunUntil(() => !caption.restartButton.Interactable, timeoutSeconds: 2f);
            _stage.WaitForLevel();
            Assert.True(caption.restartButton.Interactable);
        }

        Levels.HealthLevel = 2;
        (Totals.DNAs, Totals.Ores, Totals.Artifacts) = (50, 9, 3);
        _stage.Click(caption.upgradesButton);
        Assert.True(Panel.IsShown);
        var health = Row(StatType.Health);
        Assert.Equal("Lv 2/10", health.levelText.Text);

        _stage.Click(health.Button);
        // Going from level 2 to 3 costs 20 DNA and 4 ore and no artifacts: 50 becomes 30, 9
        // becomes 5, and 3 stays.
        Assert.Equal((3, 30, 5, 3), (Levels.HealthLevel, Totals.DNAs, Totals.Ores, Totals.Artifacts));
        Assert.Equal("Lv 3/10", health.levelText.Text);
        Assert.Equal(160, PlayerStatsController.Instance.PlayerStats.Vitality.Health);
        // Buying health raises the maximum to 160 but does not heal, so the current value stays at
        // 100.
        Assert.Equal("100/160", _stage.Menu.PlayerHealthUI.hpText.Text);
        // The icon swells at the purchase and must be back at exactly its normal size a second
        // later.
        Assert.True(health.icon.Transform.LocalScale.X > 1f);

        _stage.Host.Run(1f);
        Assert.Equal(1f, health.icon.Transform.LocalScale.X);
        _stage.Click(Panel.closeButton);
        Assert.False(Panel.IsShown);
        Assert.False(Panel.background.ActiveSelf);
        Assert.Equal([HapticPulse.Selection, HapticPulse.Selection, HapticPulse.Selection], _stage.Motor.Played);
        Assert.Empty(_stage.Host.TakeErrors());
    }

    /// <summary>
    /// The first level costs 10 DNA alone, the third 20 DNA and 4 ore. The dead rows are each one
    /// unit short of a single part: 9 DNA, 19 DNA or 3 ore. The ore price shows whenever ore is
    /// asked for, covered or not.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0, true, false)]
    [InlineData(0, 9, 0, false, false)]
    [InlineData(2, 20, 4, true, true)]
    [InlineData(2, 19, 4, false, true)]
    [InlineData(2, 20, 3, false, true)]
    public void A_row_is_live_only_when_every_part_of_its_price_is_covered(int level, int dna, int ore, bool live, bool orePriced)
    {
        Levels.HealthLevel = level;
        (Totals.DNAs, Totals.Ores) = (dna, ore);

        var health = Row(StatType.Health);
        Assert.Equal(live, health.Button.Interactable);
        Assert.Equal(orePriced, health.priceText2.SceneObject.ActiveSelf);
        Assert.False(health.priceText3.SceneObject.ActiveSelf);
        // The colour judges the DNA part by itself: with 20 DNA and 3 ore the button is dead, yet
        // the DNA price stays white.
        bool dnaCovered = dna >= (level == 0 ? 10 : 20);
        Assert.Contains(dnaCovered ? "#FFFFFF" : "#FF4D66", health.priceText.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// Armor ends at level 5, and a saved 9 is shown as 5 of 5. Only 5 DNA are given so that other
    /// rows, such as health at 10 DNA, cannot light the badge in its place.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(9)]
    public void A_row_at_or_past_its_last_level_reads_complete_and_neither_sells_nor_lights_the_badge(int saved)
    {
        Levels.ArmorLevel = saved;
        (Totals.DNAs, Totals.Ores, Totals.Artifacts) = (5, 500, 500);

        var armor = Row(StatType.Armor);
        Assert.Equal("Lv 5/5", armor.levelText.Text);
        Assert.Contains("Fully upgraded", armor.descriptionText.Text, StringComparison.Ordinal);
        Assert.False(armor.Button.SceneObject.ActiveSelf);
        Assert.False(Panel.HaveAvailableUpgrades);
        Assert.False(Panel.upgradesNotifier.ActiveSelf);
        // This number is one more than the last level that the row shows.
        Assert.Equal(6, Panel.GetMaxLevelForUpgrade(StatType.Armor));
    }

    [Fact]
    public void Buying_the_last_level_hides_the_button_and_puts_out_the_badge()
    {
        // The totals are exactly the price of the last level, so the purchase must count an equal
        // amount as enough. It leaves zero of each, and nothing affordable to keep the badge lit.
        Levels.ArmorLevel = 4;
        (Totals.DNAs, Totals.Ores, Totals.Artifacts) = (335, 20, 4);
        Assert.True(Panel.upgradesNotifier.ActiveSelf);

        Panel.Show();
        _stage.Click(Row(StatType.Armor).Button);

        Assert.Equal((5, 0, 0, 0), (Levels.ArmorLevel, Totals.DNAs, Totals.Ores, Totals.Artifacts));
        Assert.False(Row(StatType.Armor).Button.SceneObject.ActiveSelf);
        Assert.False(Panel.upgradesNotifier.ActiveSelf);
    }

    [Fact]
    public void The_counters_use_short_numbers_and_the_collected_energy_cells_light_up_in_order()
    {
        (Totals.DNAs, Totals.Ores, Totals.Artifacts, Totals.EnergyCells) = (1500, 999, 12, 2);

        // Numbers below a thousand stay whole, while 1500 is shortened. The panel and the separate
        // resource display must follow the same totals.
        Assert.Equal(("1.5k", "999", "12"), (Panel.dnaText.Text, Panel.oreText.Text, Panel.artifactText.Text));
        Assert.Equal(("1.5k", "999", "12"), (_stage.Menu.coinsUI.dnaText.Text, _stage.Menu.coinsUI.oreText.Text, _stage.Menu.coinsUI.artifactText.Text));
        Assert.Equal([true, true, false], Panel.energyCells.Select(cell => cell.Sprite == Panel.activeEnergyCells));
    }

    [Fact]
    public void Values_read_with_at_most_two_decimals_and_prices_of_a_thousand_or_more_in_short()
    {
        Levels.RangeLevel = 1;
        Levels.MoveSpeedLevel = 3;
        Row(StatType.Range).UpdatePriceText(new PriceParts(new(1500, true), new(0, true), new(0, true)));
        Panel.UpdateAllSlots();

        // 4.85 keeps both decimals, while 5.2 and the speeds are written without trailing zeros.
        Assert.Matches(@"^4\.85 m → <color=#[0-9A-F]{6}>5\.2 m</color>$", Row(StatType.Range).descriptionText.Text);
        Assert.Matches(@"^5\.9 → <color=#[0-9A-F]{6}>6\.2</color>$", Row(StatType.Speed).descriptionText.Text);
        // Hands the row a price of 1500 directly, so the shortening is tested without needing a
        // level that costs as much.
        Row(StatType.Range).UpdatePriceText(new PriceParts(new(1500, true), new(0, true), new(0, true)));
        Assert.EndsWith(" 1.5k</color>", Row(StatType.Range).priceText.Text, StringComparison.Ordinal);
    }
}
