/*
 * Checks the play screen against the progress and resource controllers that feed it, then stored
 * progress across two launches, then two progress widgets on their own. HudTests changes a
 * controller resolved from the persistent scene and reads the widgets, at once for texts and after
 * a run for animated scales and fills. LaterLaunchTests opens two stages in turn on one temporary
 * folder. ProgressWidgetTests needs no level, so it builds its widgets by hand on an
 * InterfaceStage.
 */
using Kavrel.UI;
using Varnhold.Game.Tests.Levels;
using Varnhold.UI;

namespace Varnhold.Game.Tests.UI;

/// <summary>The play screen's counters, caption, player level and the panels that go with a level.</summary>
public sealed class HudTests : IDisposable
{
    private readonly GameStage _stage = new();

    public void Dispose() => _stage.Dispose();

    private GameResourcesController Totals => World.PersistentScene.Container.Resolve<GameResourcesController>();

    private GameProgressController Progress => World.PersistentScene.Container.Resolve<GameProgressController>();

    private PlayerLevelUI PlayerLevel => World.Find<PlayerLevelUI>()!;

    [Fact]
    public void The_level_panel_climbs_as_many_levels_as_a_gain_pays_for_and_carries_the_rest()
    {
        var panel = PlayerLevel;
        Assert.Equal(("1", "0/10"), (panel.levelText.Text, panel.progressText.Text));
        int raised = 0;
        Progress.OnPlayerLevelChanged += () => raised++;

        Progress.AddPlayerExperience(9);
        Assert.Equal((1, "9/10", 0), (Progress.CurrentPlayerLevel, panel.progressText.Text, raised));

        // One point completes level 1 at 10, 19 complete level 2, and the last 5 count towards the
        // 30 of level 3.
        Progress.AddPlayerExperience(1 + 19 + 5);
        Assert.Equal((3, 5, 2), (Progress.CurrentPlayerLevel, Progress.CurrentPlayerExperience, raised));
        Assert.Equal(("3", "5/30"), (panel.levelText.Text, panel.progressText.Text));
        _stage.Host.Step();
        Assert.True(panel.icon.Transform.LocalScale.X > 1f);

        // The icon and the level text must settle back to exactly 1, and the fill gets the same
        // second to reach 5 of 30.
        _stage.Host.Run(1f);
        Assert.Equal((1f, 1f), (panel.icon.Transform.LocalScale.X, panel.levelText.Transform.LocalScale.X));
        Assert.Equal(5f / 30f, panel.fill.Fill, 3);
    }

    [Fact]
    public void Past_the_end_of_the_table_its_last_row_holds_and_counts_read_short()
    {
        var panel = PlayerLevel;
        // At level 30 a level costs 9165, which the panel shortens to 9.2k, as it does 1200 to
        // 1.2k.
        Progress.CurrentPlayerLevel = 30;
        Progress.AddPlayerExperience(1200);
        Assert.Equal((30, "1.2k/9.2k"), (Progress.CurrentPlayerLevel, panel.progressText.Text));

        // This is exactly the missing 7965. Meeting the price is enough to rise, and nothing is
        // carried over.
        Progress.AddPlayerExperience(9165 - 1200);
        Assert.Equal((31, 0), (Progress.CurrentPlayerLevel, Progress.CurrentPlayerExperience));
        Assert.Empty(_stage.Host.TakeErrors());
    }

    [Fact]
    public void A_gain_worth_a_hundred_levels_climbs_a_share_a_frame_and_announces_each_level_once()
    {
        var panel = PlayerLevel;
        Progress.CurrentPlayerLevel = 30;
        int raised = 0;
        Progress.OnPlayerLevelChanged += () => raised++;

        // Pays for 100 levels at 9165 with 7 over. The call itself climbs MostLevelsAtOnce of them
        // before any frame runs, and later frames take the rest.
        Progress.AddPlayerExperience(100 * 9165 + 7);
        Assert.Equal((30 + PlayerLevelUI.MostLevelsAtOnce, PlayerLevelUI.MostLevelsAtOnce), (Progress.CurrentPlayerLevel, raised));

        // Half a second must hold enough frames for the remaining levels, so a much smaller
        // MostLevelsAtOnce would need a longer run here.
        _stage.Host.Run(0.5f);
        Assert.Equal((130, 7, 100), (Progress.CurrentPlayerLevel, Progress.CurrentPlayerExperience, raised));
        Assert.Equal(("130", "7/9.2k"), (panel.levelText.Text, panel.progressText.Text));
        Assert.Empty(_stage.Host.TakeErrors());
    }

    [Theory]
    [InlineData(10, 11, true)]
    [InlineData(11, 5, false)]
    public void The_dna_icon_pops_only_when_the_dna_rises(int from, int to, bool pops)
    {
        var pulse = World.Find<CoinsPulseUI>()!;
        var icon = pulse.pulseObjects[0];
        Totals.DNAs = from;
        // Lets any pulse from setting the starting amount die down, so that it cannot be mistaken
        // for the one under test.
        _stage.Host.Run(1f);

        Totals.DNAs = to;
        // Ores rise in both rows, so the row from 11 to 5 also shows that a gain in ores does not
        // pop the DNA icon.
        Totals.Ores += 5;
        _stage.Host.Step();
        Assert.Equal(pops, icon.LocalScale.X > 1.05f);
        _stage.Host.Run(1f);
        Assert.Equal(1f, icon.LocalScale.X, 3);
    }

    [Fact]
    public void The_caption_names_the_level_and_its_dots_sit_evenly_about_the_middle()
    {
        Assert.Equal("Level 1", _stage.Menu.levelUI.levelText.Text);

        var row = World.Find<LevelsProgressUI>()!;
        Assert.Equal(7, row.levels.Count);
        float[] xs = [.. row.levels.Select(dot => ((RectTransform)dot.Transform).AnchoredPosition.X)];
        // The first and last dots mirror each other about 0 and neighbours are equally far apart,
        // which together centre the row. The size of the gap is left open.
        Assert.Equal(-xs[0], xs[^1], 3);
        Assert.All(xs.Zip(xs.Skip(1)), pair => Assert.Equal(xs[1] - xs[0], pair.Second - pair.First, 3));
        Assert.All(row.levels, dot => Assert.Same(dot.inactiveSprite, dot.icon.Sprite));
    }

    [Fact]
    public void The_lose_screen_and_the_unlock_popup_close_with_the_level_they_belong_to()
    {
        var (lose, unlock) = (_stage.Menu.loseUI, _stage.Menu.UnlockUI);
        _stage.Menu.ShowLoseUI(_stage.Hero);
        unlock.Show();
        _stage.Host.Run(1f);

        Progress.ToCurrentLevel();
        // Seeing the curtain up first ties the wait below to the reloaded level, not to the one
        // still on screen.
        _stage.Host.RunUntil(() => _stage.Curtain.Shown, timeoutSeconds: 2f);
        _stage.WaitForLevel();
        Assert.False(lose.IsShown);
        Assert.False(lose.restartButton.Interactable);
        Assert.False(unlock.IsShown);
        Assert.Empty(_stage.Host.TakeErrors());
    }

    [Fact]
    public void The_win_screen_turns_its_rays_steadily()
    {
        var rays = _stage.Menu.winUI.SceneObject.GetInChildren<UIRoation>()!;
        _stage.Menu.ShowWinUI();
        float start = rays.Transform.LocalEulerAngles.Z;
        _stage.Host.Run(1f);
        // Over one second the turn equals the speed in degrees, to the nearest degree. DeltaAngle
        // takes the short way round, so the comparison suits speeds below half a turn a second.
        Assert.Equal(rays.rotationSpeed, Scalar.DeltaAngle(start, rays.Transform.LocalEulerAngles.Z), 0);
    }
}

/// <summary>Two launches on one data folder, one after the other.</summary>
public sealed class LaterLaunchTests
{
    [Fact]
    public void A_later_launch_shows_the_stored_level_and_experience_from_the_start()
    {
        var folder = Directory.CreateTempSubdirectory("varnhold-ui-");
        try
        {
            // This stage is disposed before the next is made, so level 4 and experience 7 have to
            // reach the later launch through the folder.
            using (new GameStage(folder.FullName))
            {
                var progress = World.PersistentScene.Container.Resolve<GameProgressController>();
                (progress.CurrentPlayerLevel, progress.CurrentPlayerExperience) = (4, 7);
            }

            // Declared inside the try, so it is disposed before the finally block deletes the
            // folder it runs on.
            using var later = new GameStage(folder.FullName);
            var panel = World.Find<PlayerLevelUI>()!;
            // Read before any step: the texts must be right as soon as the stage stands, while the
            // fill is given half a second.
            Assert.Equal(("4", "7/44"), (panel.levelText.Text, panel.progressText.Text));
            later.Host.Run(0.5f);
            Assert.Equal(7f / 44f, panel.fill.Fill, 3);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}

/// <summary>The two progress widgets that only an authored binding calls, on a bare interface.</summary>
public sealed class ProgressWidgetTests : IDisposable
{
    private readonly InterfaceStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_bar_moves_to_its_share_and_the_stages_advance_one_at_a_time()
    {
        var root = World.Add(new SceneObject("Progress", new RectTransform()));
        var bar = root.Add(new ProgressBar { bar = root.Add(new Image { FillMode = FillMode.Horizontal, Fill = 0f }), text = root.Add(new Label()), format = "{0}/{1}" });
        // 3 of 4 makes 0.75, which the fill has reached from 0 by the end of the half second.
        bar.SetProgress(3, 4);
        _stage.Host.Run(0.5f);
        Assert.Equal((0.75f, "3/4"), (bar.bar.Fill, bar.text.Text));

        Sprite[] looks = [.. Enumerable.Range(0, 3).Select(i => new Sprite($"look {i}", Vector2.One, () => ""))];
        var stages = root.Add(new StageProgress
        {
            stages = [.. Enumerable.Range(0, 3).Select(_ => new StageProgress.Stage
            {
                image = root.AddChild(new SceneObject("Stage", new RectTransform())).Add(new Image()),
                inactiveSprite = looks[0],
                inProgressSprite = looks[1],
                doneSprite = looks[2],
            })],
        });
        stages.ResetStages();
        // Stages count from one: ending stage 1 marks index 0 done and index 1 in progress, and
        // index 2 stays inactive.
        stages.EndStage(1);
        Assert.Equal([looks[2], looks[1], looks[0]], stages.stages.Select(stage => stage.image.Sprite));
    }
}
