/*
 * Checks the tester's console: its build and scene lines, resource and experience cheats, FPS
 * label, level loading and forced win or loss. The constructor enters the tools and opens the
 * console, so a later press of its toggle closes it first. Results are read from the controllers
 * in the persistent container, from the save data and from the win and lose screens. Win and lose
 * act through hooks that belong to the loaded level, so several tests change or remove the level
 * before pressing them.
 */
using Kavrel.DeveloperUtilities;
using Varnhold.Content.World;

namespace Varnhold.Game.Tests.Developer;

public sealed class QAConsoleTests : IDisposable
{
    private readonly DeveloperStage _stage = new();

    public QAConsoleTests()
    {
        _stage.EnterTools();
        _stage.Game.Click(Console.toggleConsole);
    }

    public void Dispose() => _stage.Dispose();

    private QAConsole Console => _stage.Console;

    /// <summary>
    /// The container belongs to the persistent scene, so these controllers can be resolved in the
    /// same way before and after a level change.
    /// </summary>
    private static T Resolve<T>()
        where T : class => World.PersistentScene.Container.Resolve<T>();

    [Fact]
    public void Opening_shows_the_build_version_and_leaves_the_scene_lines_of_the_one_loaded_scene()
    {
        Assert.Equal("BUILD VERSION: 1.0.0", Console.buildVersionText.Text);
        Assert.Equal("SCENE NAME: no second scene", Console.levelNameText.Text);
        Assert.Equal("SCENE NUMBER IN BUILD: no second scene", Console.levelNumberText.Text);
    }

    [Fact]
    public void The_cheats_reach_the_stores_which_save_them()
    {
        var resources = Resolve<GameResourcesController>();
        var progress = Resolve<GameProgressController>();
        var save = Resolve<SaveLoadSystem.ISaveLoadSystem>();

        _stage.Game.Click(Console.addCoinsButton);
        _stage.Game.Click(Console.addCoinsButton);
        // Two presses of 1000 each must show both in the live store and in the save data; a single
        // press of the remove button then takes the whole 2000.
        Assert.Equal((2000, 2000), (resources.DNAs, save.Data.Resources.DNAs));

        _stage.Game.Click(Console.removeCoinsButton);
        Assert.Equal((0, 0), (resources.DNAs, save.Data.Resources.DNAs));

        _stage.Game.Click(Console.addExpButton);
        _stage.Host.Run(0.2f);
        Assert.True(progress.CurrentPlayerLevel > 1, $"player level {progress.CurrentPlayerLevel}");
    }

    [Fact]
    public void The_fps_label_comes_and_goes_and_reads_the_smoothed_frame_rate_in_whole_frames()
    {
        var counter = Console.FPSCounter;
        Assert.False(counter.ActiveSelf);

        _stage.Game.Click(Console.showFPSButton);
        _stage.Host.Step();
        Assert.True(counter.ActiveInHierarchy);
        Assert.Equal("60 FPS", counter.Require<Label>().Text);
        // At 0.0265 seconds a frame the rate is about 37.7, and the label reads 37, so the
        // fraction is cut off and not rounded. The 120 frames give the smoothed value time to
        // settle.
        _stage.Host.Step(120, frameSeconds: 0.0265f);
        Assert.Equal("37 FPS", counter.Require<Label>().Text);

        _stage.Game.Click(Console.showFPSButton);
        Assert.False(counter.ActiveSelf);
    }

    [Fact]
    public void A_typed_level_number_closes_the_console_and_loads_that_level_and_other_text_is_ignored()
    {
        _stage.Type(Console.levelInputField, "two");
        _stage.Game.Click(Console.loadLevelButton);
        Assert.True(Console.isOpened);
        Assert.Equal(1, Resolve<GameProgressController>().CurrentLevel);

        // Type does not clear a field before typing, so the refused word is removed to leave "2"
        // on its own.
        Console.levelInputField.Text = "";
        _stage.Type(Console.levelInputField, "2");
        _stage.Game.Click(Console.loadLevelButton);

        Assert.False(Console.isOpened);
        Assert.False(Console.content!.SceneObject.ActiveSelf);
        _stage.Host.RunUntil(() => World.ActiveScene.Name == "Level 2" && !_stage.Game.Curtain.Shown);
        Assert.Equal(2, Resolve<GameProgressController>().CurrentLevel);
    }

    /// <summary>
    /// Both texts are valid integers, so they test the lower bound of one and not the parsing.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("-3")]
    public void A_number_below_the_first_level_is_ignored_like_other_text(string text)
    {
        _stage.Type(Console.levelInputField, text);
        _stage.Game.Click(Console.loadLevelButton);
        // A load started by mistake would have time to show itself in the level number, the scene
        // or the errors.
        _stage.Host.Run(1f);

        Assert.True(Console.isOpened);
        Assert.True(Console.content!.SceneObject.ActiveSelf);
        Assert.Equal((1, "Level 1"), (Resolve<GameProgressController>().CurrentLevel, World.ActiveScene.Name));
        Assert.Empty(_stage.Host.TakeErrors());
    }

    [Fact]
    public void A_forced_win_shows_the_win_screen_whose_button_leads_to_level_two_in_its_own_look()
    {
        _stage.Game.Click(Console.winLevelButton);
        var win = _stage.Game.Menu.winUI;
        _stage.Host.Run(1.5f);
        Assert.True(win.IsShown);

        // The console is still open from the constructor, so this press closes it before the win
        // screen's button is used.
        _stage.Game.Click(Console.toggleConsole);
        _stage.Game.Click(win.continueButton);
        _stage.Host.RunUntil(() => World.ActiveScene.Name == "Level 2" && !_stage.Game.Curtain.Shown);
        Assert.Same(LevelLooks.Dusk.Sky, RenderSettings.Current.Skybox);

        // The new level's hooks replace the old one's, so the cheats still work there.
        _stage.Game.Click(Console.toggleConsole);
        _stage.Game.Click(Console.loseLevelButton);
        _stage.Host.Run(1.5f);
        Assert.True(_stage.Game.Menu.loseUI.IsShown);
    }

    [Fact]
    public void Win_and_lose_never_reach_a_level_whose_hooks_are_gone()
    {
        // The hooks are removed while the level itself stays, and the frame lets the removal take
        // effect before the presses.
        World.Find<SceneCheatsHelper>()!.SceneObject.Destroy();
        _stage.Host.Step();

        _stage.Game.Click(Console.winLevelButton);
        _stage.Game.Click(Console.loseLevelButton);
        // This is the same wait after which the forced win has its screen up, so a screen that is
        // still missing was not merely late.
        _stage.Host.Run(1.5f);

        Assert.False(_stage.Game.Menu.winUI.IsShown);
        Assert.False(_stage.Game.Menu.loseUI.IsShown);
    }

    [Fact]
    public void Win_and_lose_pressed_while_a_level_loads_reach_neither_level()
    {
        World.PersistentScene.Container.Resolve<GameProgressController>().ToLevel(2);
        // One frame gets the load under way, so the presses fall between the two levels.
        _stage.Host.Step();

        _stage.Game.Click(Console.winLevelButton);
        _stage.Game.Click(Console.loseLevelButton);
        _stage.Host.RunUntil(() => World.ActiveScene.Name == "Level 2" && !_stage.Game.Curtain.Shown, timeoutSeconds: 10f);
        // The extra wait comes after the new level is uncovered, so a win or loss held over from
        // the load would appear by now.
        _stage.Host.Run(1.5f);

        Assert.False(_stage.Game.Menu.winUI.IsShown);
        Assert.False(_stage.Game.Menu.loseUI.IsShown);
        Assert.Empty(_stage.Host.TakeErrors());
    }
}
