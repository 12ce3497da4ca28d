/*
 * Checks what the lab panel shows and sells by setting saved levels and totals, then reading its
 * texts, fills and buttons. Assigning a total makes the panel redraw at once, so several tests
 * read it with no frame stepped; levels written straight into the save need such a redraw, or
 * UpdateStats, to show. Purchases go through clicks after Show, and are checked on the totals and
 * on the save.
 */
using Varnhold.Characters;
using static Varnhold.Game.Tests.Lab.LabStage;

namespace Varnhold.Game.Tests.Lab;

/// <summary>The lab panel of the booted game: its stock, its two DNA-priced rows, its stars and the ore-priced level-up.</summary>
public sealed class LabPanelTests : IDisposable
{
    private readonly LabStage _stage = new();

    public void Dispose() => _stage.Dispose();

    private Varnhold.UI.LabUI Panel => _stage.Panel;

    [Fact]
    public void The_stock_reads_what_a_collection_pays_against_the_cap()
    {
        // Three storage levels of 30 each lift the cap from 60 to 150. The level is written past
        // the stats controller, so UpdateStats has to run before the lab works its stock out
        // again.
        Saves.Upgrades.IncomeCapacityLevel = 3;
        PlayerStatsController.Instance.UpdateStats();
        _stage.StartedAgo(15.2);
        _stage.Host.Step();

        // 15.2 seconds at 0.5 a second is 7.6: the text drops the fraction and pads to two digits,
        // while the bar keeps it.
        Assert.Equal("07/150", Panel.fillProgressText.Text);
        Assert.Equal(7.6f / 150f, Panel.fillProgressImage.Fill, 0.001f);
    }

    [Theory]
    [InlineData(60, true)]
    [InlineData(59, false)]
    public void A_row_is_paid_in_dna_alone_and_a_price_equal_to_the_total_is_covered(int dna, bool live)
    {
        (Totals.DNAs, Totals.Ores, Totals.Artifacts) = (dna, 0, 0);

        var row = _stage.Row(StatType.IncomeSpeed);
        Assert.Equal(live, row.Button.Interactable);
        Assert.False(row.priceText2.SceneObject.ActiveSelf);
        Assert.False(row.priceText3.SceneObject.ActiveSelf);
    }

    [Fact]
    public void After_level_reloads_one_click_buys_one_level_and_pays_once()
    {
        // A listener left behind by an earlier level could make the one click buy twice. The first
        // storage level costs 50 of the 200.
        _stage.Reload();
        _stage.Reload();
        Totals.DNAs = 200;
        Panel.Show();

        _stage.Game.Click(_stage.Row(StatType.IncomeCapacity).Button);

        Assert.Equal((150, 1), (Totals.DNAs, Saves.Upgrades.IncomeCapacityLevel));
        Assert.Equal(90f, _stage.Lab.MaxResources);
        Assert.Equal("Lv 1/5", _stage.Row(StatType.IncomeCapacity).levelText.Text);
        Assert.Equal("150", Panel.dnaText.Text);
        Assert.Empty(_stage.Game.Motor.Played);
    }

    /// <summary>
    /// Filled stars are half the bought levels rounded down, so 3 levels fill 1; the next row adds
    /// one and stops at 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0/10", 0, 1)]
    [InlineData(2, 1, "3/10", 1, 2)]
    [InlineData(5, 5, "10/10", 5, 5)]
    public void Each_star_stands_for_two_of_the_ten_levels_and_the_next_row_shows_one_more(
        int speed, int storage, string count, int currentStars, int nextStars)
    {
        (Saves.Upgrades.IncomeSpeedLevel, Saves.Upgrades.IncomeCapacityLevel) = (speed, storage);
        Totals.DNAs = 0;

        Assert.Equal(count, Panel.upgradeProgressText.Text);
        Assert.Equal((speed + storage) / 10f, Panel.upgradeProgressImage.Fill, 0.001f);
        Assert.Equal(currentStars, Panel.currentLevelStars.Count(star => star.Sprite == Panel.fillStar));
        Assert.Equal(nextStars, Panel.nextLevelStars.Count(star => star.Sprite == Panel.fillStar));
    }

    [Fact]
    public void Fewer_levels_than_stars_leave_the_stars_unfilled_rather_than_fail()
    {
        // Without rows the bar's share is zero of zero, which in floats is NaN; it has to read 0.
        Panel.slots = [];
        Totals.DNAs = 1;

        Assert.Equal("0/0", Panel.upgradeProgressText.Text);
        Assert.Equal(0f, Panel.upgradeProgressImage.Fill);
        Assert.Equal(0, Panel.currentLevelStars.Count(star => star.Sprite == Panel.fillStar));
        Assert.Empty(_stage.Host.TakeErrors());
    }

    /// <summary>One price at every lab level, however high, and the cap read at the new level at once.</summary>
    [Theory]
    [InlineData(-1, 0, false)]
    [InlineData(0, 0, true)]
    [InlineData(100, 40, true)]
    public void A_lab_level_costs_its_one_price_at_any_level_and_is_not_sold_without_it(int oreOverPrice, int level, bool sold)
    {
        int price = Panel.levelUpPrice, ore = price + oreOverPrice;
        Progress.CurrentLabLevel = level;
        Totals.Ores = ore;
        Panel.Show();

        _stage.Game.Click(Panel.levelUpButton);

        // A sale takes the price once and adds one level: at level 40 with 100 ore over the price,
        // 100 ore and level 41 are left.
        int oreAfter = sold ? ore - price : ore, levelAfter = sold ? level + 1 : level;
        Assert.Equal((oreAfter, levelAfter), (Totals.Ores, Progress.CurrentLabLevel));
        Assert.Equal(levelAfter, Saves.Progress.LabLevel);
        // The price stands between a space and a markup tag, so a longer number that holds the
        // same digits does not match.
        Assert.Contains($" {price}<", Panel.priceText.Text, StringComparison.Ordinal);
        Assert.Equal(oreAfter >= price, Panel.levelUpButton.Interactable);

        // Each level adds another 60, so level 41 holds 60 * 42 = 2520.
        int cap = 60 * (levelAfter + 1);
        Assert.Equal(cap, _stage.Lab.MaxResources);
        Assert.EndsWith($"/{cap}", Panel.fillProgressText.Text, StringComparison.Ordinal);
        Assert.EndsWith($"/{cap}", _stage.Lab.buttonTextProgress.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_counters_follow_the_totals_in_short_numbers()
    {
        (Totals.DNAs, Totals.Ores) = (1500, 42);
        Assert.Equal(("1.5k", "42"), (Panel.dnaText.Text, Panel.oreText.Text));
    }
}
