/*
 * Checks which analytics events reach the journal file and in what order. The tests drive either a
 * bare HeadlessHost or the whole game in a GameStage, with stepped time, and then read the file
 * back through Journal. Journal parses each line as a JSON object of its own.
 */
using System.Text.Json.Nodes;
using Kavrel.Analytics;
using Kavrel.StateMachine;
using Varnhold.Game.Tests.Levels;

namespace Varnhold.Game.Tests.Features;

public sealed class AnalyticsTests
{
    /// <summary>The journal's events, each as its status, if it has one, and its name.</summary>
    internal static string[] Journal(string dataFolder) =>
    [
        .. File.ReadLines(Path.Combine(dataFolder, EventJournal.FileName))
            .Select(line => JsonNode.Parse(line)!)
            .Select(entry => $"{entry["status"]} {entry["name"]}".Trim()),
    ];

    [Fact]
    public void Only_a_started_level_ends_and_only_a_win_raises_the_counter()
    {
        using var host = new HeadlessHost();
        Action start = AnalyticsHelper.StartLevel, win = AnalyticsHelper.CompleteLevel, lose = AnalyticsHelper.FailLevel;

        // The first win and loss have no started level and leave no event. The win after the loss
        // is dropped too, as that level has ended, so level 1 starts again, and of the two wins in
        // a row only the first counts.
        foreach (var report in new[] { win, lose, start, lose, win, start, win, win, start })
            report();

        Assert.Equal("Start Level_1, Fail Level_1, Start Level_1, Complete Level_1, Start Level_2", Journal(host.DataFolder).Print());
    }

    [Fact]
    public void Play_time_resumes_across_launches_in_real_time_and_stops_after_ten_minutes()
    {
        using var folder = new TemporaryFolder();
        // The first launch stores 90 seconds. The second resumes from there and stops at 601,
        // although 600 more are stepped, and the third creates no tracker.
        foreach (var (seconds, tracked, total) in new[] { (91, true, 90), (600, true, 601), (5, false, 601) })
        {
            using var host = new HeadlessHost(dataFolder: folder.Path);
            SocialSdkHelper.OnHideGame(false);
            PlaytimeAnalytics.Initialize();
            host.Step(seconds, 1f);

            Assert.Equal(tracked, World.Find<PlaytimeAnalytics>() is not null);
            Assert.Equal(total, new PreferenceStore(Application.Files).GetInt("Playtime"));
        }

        Assert.Equal(Enumerable.Range(1, 10).Select(minute => $"Playtime:{minute}"), Journal(folder.Path));
    }

    [Fact]
    public void The_game_reports_its_start_its_levels_and_its_first_minute_in_order()
    {
        using var stage = new GameStage();
        while (Time.RealNow < 61)
            stage.Host.Step(1, 0.25f);

        // The level is won through the state machine, without playing it, once the first minute
        // has been reported.
        World.ActiveScene.Container.Resolve<GameplayStateMachine>().Enter<WinGameState>();
        stage.Host.Run(1.5f);
        stage.Click(stage.Menu.winUI.continueButton);
        stage.Host.RunUntil(() => World.ActiveScene.Name == "Level 2" && !stage.Curtain.Shown, 15f);

        Assert.Equal(
            "Initialize, Activation, Start Level_1, Playtime:1, Complete Level_1, Start Level_2",
            Journal(stage.Host.DataFolder).Print());
    }

    [Fact]
    public void The_journal_keeps_only_its_newest_lines()
    {
        using var host = new HeadlessHost();

        // Five events too many push out the five oldest, 0 to 4.
        for (int i = 0; i < EventJournal.Capacity + 5; i++)
            Application.Ports.Analytics.SendDesign($"{i}");

        Assert.Equal(Enumerable.Range(5, EventJournal.Capacity).Select(i => $"{i}"), Journal(host.DataFolder));
    }
}
