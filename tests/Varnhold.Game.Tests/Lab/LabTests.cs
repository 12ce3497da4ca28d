/*
 * Follows the lab's stock from brewing to payment, through level reloads, relaunches and damaged
 * saves. The stock is worked out as the time since the saved start times the rate, so a test sets
 * it by moving the start back with StartedAgo or the clock forward, then steps a frame for the
 * texts and fills to catch up. Tests that read the save file or launch the game twice boot their
 * own stage on a temporary folder, beside _stage. Progress, Totals, Saves and Coins are looked up
 * through the static World, so they speak for the stage a test booted last.
 */
using Varnhold.Characters;
using static Varnhold.Game.Tests.Lab.LabStage;

namespace Varnhold.Game.Tests.Lab;

/// <summary>
/// The lab brews DNA from the saved start time: 0.5 a second up to 60 with the authored defaults, once more of each
/// for every lab level.
/// </summary>
public sealed class LabTests : IDisposable
{
    private readonly LabStage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Looked up afresh at each use, since a reload replaces the lab.
    /// </summary>
    private Interactable.Lab Lab => _stage.Lab;

    /// <summary>
    /// 40 seconds brew about 20, below the cap; a day would brew 43,200 and stops at 60.
    /// </summary>
    [Theory]
    [InlineData(40.0)]
    [InlineData(86_400.0)]
    public void Time_while_the_game_is_closed_counts_up_to_the_cap(double closedSeconds)
    {
        using var folder = new TemporaryFolder();
        var clock = new ManualClock();
        double start;
        using (var first = new LabStage(folder.Path, clock))
        {
            start = Progress.LabStartTime;
            Assert.Equal(Interactable.Lab.GetCurrentSec(), start, 0.5);
            Assert.Equal(start, Saves.Progress.LabStartTime);
            Assert.InRange(first.Lab.CurrentResources, 0f, 1f);
        }

        clock.Advance(closedSeconds);
        using var again = new LabStage(folder.Path, clock);
        again.Host.Step();

        // The frames run in both launches count too, so the expected stock comes from the whole
        // gap to the start and not from closedSeconds alone.
        double expected = Math.Min((Interactable.Lab.GetCurrentSec() - start) * 0.5, 60.0);
        Assert.Equal(start, Progress.LabStartTime);
        Assert.Equal(expected, again.Lab.CurrentResources, 0.05);
        Assert.Equal((float)expected / 60f, again.Lab.fillCircle.Fill, 0.01f);
    }

    [Fact]
    public void A_lab_level_doubles_rate_and_cap_and_the_next_lab_fills_from_the_start_time_to_the_cap()
    {
        Progress.CurrentLabLevel = 1;
        Progress.UpdateLabStartTime(Interactable.Lab.GetCurrentSec() - 30.0);
        _stage.Reload();

        float since = (float)(Interactable.Lab.GetCurrentSec() - Progress.LabStartTime);
        // Level 1 makes two shares: 2 * 0.5 a second and 2 * 60 at most.
        Assert.Equal((1f, 120f), (Lab.IncomePerSecond, Lab.MaxResources));
        Assert.Equal(since, Lab.CurrentResources, 0.1f);

        // One unit a second leaves the stock a unit short of the cap: from 31, say, 88 seconds
        // reach 119. The five seconds after that overshoot, and the stock has to stop at exactly
        // 120.
        _stage.Host.Run(120f - since - 1f);
        Assert.Equal(119f, Lab.CurrentResources, 0.1f);
        Assert.Equal("119/120", Lab.buttonTextProgress.Text);
        _stage.Host.Run(5f);
        Assert.Equal(120f, Lab.CurrentResources);
    }

    [Fact]
    public void Collecting_pays_the_whole_units_when_the_coins_land_and_brews_anew_from_now()
    {
        using var folder = new TemporaryFolder();
        var clock = new ManualClock();
        using var stage = new LabStage(folder.Path, clock);
        stage.StartedAgo(15.8);
        stage.Host.Step();
        Assert.Equal(7.9f, stage.Lab.CurrentResources, 0.05f);
        Assert.Equal("7/60", stage.Lab.buttonTextProgress.Text);

        stage.Panel.OnCollectButtonClicked();
        double collectedAt = Interactable.Lab.GetCurrentSec();
        // The coins are still in the air, so the total reads 0 though the 7 are already in the
        // save. The odd 0.9 is dropped with the restart.
        Assert.Equal((0, 1), (Totals.DNAs, Coins.PendingVolleys));
        Assert.Equal(0f, stage.Lab.CurrentResources, 0.01f);

        // A game ended at any frame of the flight has the new start time and the pay on disk together.
        using var ended = new TemporaryFolder();
        for (int frame = 0; Coins.PendingVolleys > 0; frame++)
        {
            var saved = Questing.QuestStage.OnDisk(folder.Path);
            Assert.Equal((collectedAt, 7), (saved.Progress.LabStartTime, saved.Resources.DNAs));
            // A copy taken in mid-flight stands for a game ended there. It has to be made before
            // the coins land, or the relaunch below would start from an empty folder.
            if (frame == 20)
            {
                foreach (string file in Directory.GetFiles(folder.Path))
                    File.Copy(file, Path.Combine(ended.Path, Path.GetFileName(file)));
            }

            // Ends the loop with a failure should the coins never land.
            Assert.InRange(frame, 0, 300);
            stage.Host.Step();
        }

        Assert.Equal(7, Totals.DNAs);
        Assert.Equal(7, Questing.QuestStage.OnDisk(folder.Path).Resources.DNAs);
        float brewing = (float)(Interactable.Lab.GetCurrentSec() - collectedAt) * 0.5f;
        Assert.Equal(brewing, stage.Lab.CurrentResources, 0.05f);

        // The relaunch has no coins in the air, so the 7 can only come from the file, and the
        // stock from the saved start time.
        using var relaunch = new LabStage(ended.Path, clock);
        relaunch.Host.Step();
        Assert.Equal((7, collectedAt), (Totals.DNAs, Progress.LabStartTime));
        Assert.Equal((float)(Interactable.Lab.GetCurrentSec() - collectedAt) * 0.5f, relaunch.Lab.CurrentResources, 0.05f);
    }

    /// <summary>
    /// A damaged save's start time: no time at all or past the calendar's end starts the clock anew; before its start,
    /// the lab has brewed for ages and stands at its cap. Either way it shows, pays and brews on as a lab should.
    /// </summary>
    [Theory]
    [InlineData(double.NaN, 0f)]
    [InlineData(double.PositiveInfinity, 0f)]
    [InlineData(1e300, 0f)]
    [InlineData(double.NegativeInfinity, 60f)]
    [InlineData(-1e300, 60f)]
    public void A_start_time_off_the_calendar_gives_a_lab_that_shows_pays_and_brews_sanely(double start, float stock)
    {
        Progress.UpdateLabStartTime(start);
        _stage.Reload();
        _stage.Host.Step();
        _stage.Panel.Show();
        _stage.Host.Step();

        Assert.Equal(stock, Lab.CurrentResources, 0.5f);
        // The lab's button writes plain digits and the panel at least two, so an empty lab reads
        // 0/60 on the one and 00/60 on the other.
        string shown = $"{stock:0}/60";
        Assert.Equal((shown, $"{stock:00}/60"), (Lab.buttonTextProgress.Text, _stage.Panel.fillProgressText.Text));
        Assert.Equal(stock / 60f, Lab.fillCircle.Fill, 0.01f);

        _stage.Panel.OnCollectButtonClicked();
        _stage.Host.RunUntil(() => Coins.PendingVolleys == 0, timeoutSeconds: 5f);
        Assert.Equal((int)stock, Totals.DNAs);
        // The flight may take up to five seconds after the start was reset, hence the wide
        // tolerance.
        Assert.Equal(Interactable.Lab.GetCurrentSec(), Saves.Progress.LabStartTime, 5.0);

        _stage.Host.Run(10f);
        // Ten seconds brew 5, and the flight before them can add a little; the text drops the
        // fraction, so 4.9 would read 04.
        Assert.InRange(Lab.CurrentResources, 4.9f, 6f);
        Assert.Matches("^0[45]/60$", _stage.Panel.fillProgressText.Text);
        Assert.Empty(_stage.Host.TakeErrors());
    }

    /// <summary>
    /// The cap is 60 * (level + 1), so 99 gives 6,000. In the third row the product passes
    /// int.MaxValue, and in the last even level + 1 does; both have to give the largest value
    /// instead of wrapping round.
    /// </summary>
    [Theory]
    [InlineData(99, 6_000f)]
    [InlineData(999_999, 60_000_000f)]
    [InlineData(int.MaxValue / 60 + 1, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void A_cap_past_the_whole_numbers_stops_at_the_largest(int level, float cap)
    {
        Progress.CurrentLabLevel = level;
        Assert.Equal(cap, Lab.MaxResources);
    }

    [Theory]
    [InlineData(0.8)]
    [InlineData(-100.0)]
    public void Less_than_one_unit_or_a_clock_set_back_pays_nothing_and_still_restarts_from_now(double secondsAgo)
    {
        _stage.StartedAgo(secondsAgo);
        // The stock itself may go below zero, to -50 for a clock 100 seconds back; the ring and
        // the texts stop at 0.
        Assert.Equal((float)secondsAgo * 0.5f, Lab.CurrentResources, 0.01f);
        _stage.Host.Step();
        Assert.Equal(Math.Max((float)secondsAgo * 0.5f / 60f, 0f), Lab.fillCircle.Fill, 0.01f);

        Assert.Equal(("0/60", "00/60"), (Lab.buttonTextProgress.Text, _stage.Panel.fillProgressText.Text));

        _stage.Panel.OnCollectButtonClicked();
        _stage.Host.Run(3f);

        Assert.Equal((0, 0), (Totals.DNAs, Coins.PendingVolleys));
        // Three seconds from the reset brew 1.5; a kept start would give 1.9 in the first case and
        // -48.5 in the second.
        Assert.Equal(1.5f, Lab.CurrentResources, 0.05f);
    }

    [Fact]
    public void An_income_upgrade_applies_its_rate_to_the_whole_time_since_the_start()
    {
        _stage.StartedAgo(40.0);
        Totals.DNAs = 60;
        _stage.Panel.Show();

        _stage.Game.Click(_stage.Row(StatType.IncomeSpeed).Button);

        Assert.Equal((0, 1), (Totals.DNAs, Saves.Upgrades.IncomeSpeedLevel));
        Assert.Equal(0.75f, Lab.IncomePerSecond);
        // The new rate reaches back to the start: 40 seconds now count as 30 instead of 20, with
        // no split at the moment of purchase.
        Assert.Equal((float)(Interactable.Lab.GetCurrentSec() - Progress.LabStartTime) * 0.75f, Lab.CurrentResources, 0.05f);
    }

    [Fact]
    public void A_lab_level_up_keeps_the_running_fill_but_shows_the_new_cap_until_the_next_restart()
    {
        _stage.StartedAgo(20.0);
        Totals.Ores = _stage.Panel.levelUpPrice;
        _stage.Panel.Show();

        _stage.Game.Click(_stage.Panel.levelUpButton);
        Assert.Equal((0, 1), (Totals.Ores, Progress.CurrentLabLevel));
        _stage.Host.Run(10f);

        // 20 seconds gave 10, and the fill under way goes on at 0.5 a second for 5 more. Worked
        // out anew at the doubled rate it would be 30.
        Assert.Equal(15f, Lab.CurrentResources, 0.1f);
        Assert.Equal("15/120", _stage.Panel.fillProgressText.Text);
        Assert.Equal("15/120", Lab.buttonTextProgress.Text);
        Assert.Equal(15f / 120f, Lab.buttonFillProgress.Fill, 0.01f);

        _stage.Panel.OnCollectButtonClicked();
        _stage.Host.Run(10f);
        // The collection started a fill at the new rate of 1 a second.
        Assert.Equal(10f, Lab.CurrentResources, 0.1f);
    }

    [Fact]
    public void Time_while_the_frame_loop_stood_still_counts_once_it_runs_again()
    {
        _stage.StartedAgo(10.0);

        // Uncapped, 610 seconds would come to 305 in the one frame that follows.
        _stage.Host.Clock.Advance(600.0);
        _stage.Host.Step();

        Assert.Equal(60f, Lab.CurrentResources);
        Assert.Empty(_stage.Host.TakeErrors());
    }

    /// <summary>
    /// A lab full since a day works its stock out again in the frame after the loop stood still. In that frame, before
    /// its fill takes a step, the panel and a collection released then already meet the cap, not a day's brewing.
    /// </summary>
    [Fact]
    public void In_the_frame_after_the_loop_stood_still_the_lab_shows_and_pays_no_more_than_its_cap()
    {
        using var folder = new TemporaryFolder();
        using var stage = new LabStage(folder.Path);
        stage.StartedAgo(86_400.0);
        Assert.Equal(60f, stage.Lab.CurrentResources);
        stage.Panel.Show();
        stage.Host.Step();

        stage.Host.Clock.Advance(60.0);
        stage.Host.Step();
        Assert.Equal(60f, stage.Lab.CurrentResources);
        Assert.Equal("60/60", stage.Panel.fillProgressText.Text);

        // The finger goes down on Collect, the machine sleeps, and the finger comes up in the first frame after.
        var centre = Ui.ScreenRectOf((RectTransform)stage.Panel.collectButton.Transform).Center;
        stage.Host.Input.PostPointer(centre, held: true);
        // The press needs a frame of its own before the clock jumps, so that the release falls in
        // the first frame after it.
        stage.Host.Step();
        stage.Host.Clock.Advance(60.0);
        stage.Host.Input.PostPointer(centre, held: false);
        stage.Host.Step();
        Assert.Equal(1, Coins.PendingVolleys);
        Assert.Equal(60, Questing.QuestStage.OnDisk(folder.Path).Resources.DNAs);

        stage.Host.RunUntil(() => Coins.PendingVolleys == 0, timeoutSeconds: 5f);
        Assert.Equal(60, Totals.DNAs);
        // The pay was on disk before the coins landed and is still 60 now, so the landing does not
        // add it a second time.
        Assert.Equal(60, Questing.QuestStage.OnDisk(folder.Path).Resources.DNAs);
        Assert.Empty(stage.Host.TakeErrors());
    }

    /// <summary>A damaged save's lab level below 0 would brew nothing, or hold a cap below nothing.</summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(-2)]
    [InlineData(int.MinValue)]
    public void A_saved_lab_level_below_zero_brews_as_the_first(int level)
    {
        using var folder = new TemporaryFolder();
        var clock = new ManualClock();
        using (new LabStage(folder.Path, clock))
            Progress.CurrentLabLevel = level;
        // The negative level really reached the file, so the 0 read below comes from the next
        // launch and not from the setter.
        Assert.Equal(level, Questing.QuestStage.OnDisk(folder.Path).Progress.LabLevel);

        using var stage = new LabStage(folder.Path, clock);
        Assert.Equal(0, Progress.CurrentLabLevel);
        Assert.Equal((0.5f, 60f), (stage.Lab.IncomePerSecond, stage.Lab.MaxResources));

        stage.StartedAgo(10.0);
        stage.Panel.Show();
        stage.Host.Step();
        Assert.Equal(("5/60", "05/60"), (stage.Lab.buttonTextProgress.Text, stage.Panel.fillProgressText.Text));
        Assert.Equal(5f / 60f, stage.Lab.fillCircle.Fill, 0.01f);
    }

    /// <summary>A damaged save at the top of the whole numbers: the DNA total and the lab level stop there.</summary>
    [Fact]
    public void At_the_largest_lab_level_a_collection_and_a_level_up_stop_at_the_largest_whole_number()
    {
        using var folder = new TemporaryFolder();
        using var stage = new LabStage(folder.Path);
        Progress.CurrentLabLevel = int.MaxValue;
        Totals.DNAs = int.MaxValue - 100;
        // At about a thousand million units a second, ten seconds are more than enough to fill the
        // cap.
        stage.StartedAgo(10.0);
        stage.Host.Step();
        Assert.Equal(int.MaxValue, stage.Lab.Collectable);

        stage.Panel.OnCollectButtonClicked();
        // Only 100 more fit into the total, so the sum has to stop at the top instead of wrapping
        // below zero.
        Assert.Equal(int.MaxValue, Questing.QuestStage.OnDisk(folder.Path).Resources.DNAs);
        stage.Host.RunUntil(() => Coins.PendingVolleys == 0, timeoutSeconds: 5f);
        Assert.Equal(int.MaxValue, Totals.DNAs);
        Assert.Equal(int.MaxValue, Questing.QuestStage.OnDisk(folder.Path).Resources.DNAs);

        // The level-up is not sold at the last level, and the store itself stops there too.
        Totals.Ores = stage.Panel.levelUpPrice;
        stage.Panel.Show();
        Assert.False(stage.Panel.levelUpButton.Interactable);
        // Calling the handler directly goes past the disabled button, so the handler has to refuse
        // by itself and leave the ore unspent.
        stage.Panel.OnLevelUpButtonClicked();
        Assert.Equal((stage.Panel.levelUpPrice, int.MaxValue), (Totals.Ores, Progress.CurrentLabLevel));
        Progress.IncreaseLabLevel();
        Assert.Equal(int.MaxValue, Progress.CurrentLabLevel);
        Assert.Equal(int.MaxValue, Questing.QuestStage.OnDisk(folder.Path).Progress.LabLevel);
        Assert.Equal(int.MaxValue, stage.Lab.MaxResources);
        stage.Host.Step();
        // A minus sign would betray a number that wrapped round on its way to the text.
        Assert.DoesNotContain("-", stage.Lab.buttonTextProgress.Text + stage.Panel.fillProgressText.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void Walking_up_shows_the_button_that_opens_the_panel_and_walking_off_puts_it_out_of_reach()
    {
        var group = Lab.buttonCanvas;
        Assert.Equal(0f, group.Alpha);

        _stage.WalkToLab();
        Assert.Equal(1f, group.Alpha);
        _stage.Game.Click(Lab.button);
        Assert.True(_stage.Panel.IsShown);
        _stage.Game.Click(_stage.Panel.closeButton);
        Assert.False(_stage.Panel.IsShown);

        _stage.WalkHome();
        Assert.Equal(0f, group.Alpha);
        // Being invisible is not enough: a click at the button's place must no longer open the
        // panel.
        _stage.Game.Click(Lab.button);
        Assert.False(_stage.Panel.IsShown);
        Assert.Empty(_stage.Game.Motor.Played);
    }
}
