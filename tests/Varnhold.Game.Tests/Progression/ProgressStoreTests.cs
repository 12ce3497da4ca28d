/*
 * Checks how player progress is stored, announced and turned into level loads. Each test boots a
 * stage whose save service is ready, initialises the stores, then changes progress and compares
 * the events heard, the save on disk and the loaded scene. Scene 0 is the boot scene, so level
 * scenes count from 1.
 */
using Kavrel.StateMachine;

namespace Varnhold.Game.Tests.Progression;

public sealed class ProgressStoreTests
{
    [Fact]
    public void Loading_the_stored_progress_announces_it_but_writes_no_save()
    {
        using var stage = new ProgressionStage();
        var heard = new List<string>();
        stage.Progress.OnExperienceChanged += () => heard.Add("experience");
        stage.Progress.OnPlayerLevelChanged += () => heard.Add("level");

        stage.Progress.Initialize();

        Assert.NotEmpty(heard);
        Assert.False(File.Exists(stage.GameSavePath));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void A_level_below_one_is_neither_stored_nor_loaded(int level)
    {
        using var stage = new ProgressionStage();
        stage.InitializeStores();
        stage.Progress.ToLevel(2);
        stage.Play();
        var heard = 0;
        stage.Progress.OnLevelChanged += () => heard++;

        // Both ways of setting the level must refuse it, and each logs one error, hence the two
        // counted below. The second of running time lets a wrongly started load show itself.
        stage.Progress.ToLevel(level);
        stage.Progress.CurrentLevel = level;
        stage.Host.Run(1f);

        Assert.Equal(2, stage.Progress.CurrentLevel);
        Assert.Equal(2, stage.OnDisk?.Progress.Level);
        Assert.Equal(2, stage.Loader.CurrentScene);
        Assert.Equal(0, heard);
        Assert.Equal(2, stage.Host.TakeErrors().Count(error => error.StartsWith($"There is no level {level}")));
    }

    [Fact]
    public void A_saved_level_below_one_starts_level_one()
    {
        using var folder = new TemporaryFolder();
        // The level is written straight into the save data, past the controller's own check. The
        // inner block closes this stage before the next one opens the same folder, and the folder,
        // declared first, is disposed last.
        using (var first = new ProgressionStage(dataFolder: folder.Path))
        {
            first.Saves.Data.Progress.Level = 0;
            first.Saves.SaveGame();
        }

        using var stage = new ProgressionStage(dataFolder: folder.Path);
        stage.InitializeStores();
        stage.Machine.Enter<StartupApplicationState>();

        Assert.Equal(1, stage.Progress.CurrentLevel);
        Assert.Equal(1, stage.Play());
    }

    /// <summary>
    /// With three level scenes the rows follow (level - 1) % 3 + 1: level 5 gives 4 % 3 + 1 = 2.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(7, 1)]
    public void Past_the_last_level_scene_the_levels_start_again_from_the_first(int level, int scene)
    {
        using var stage = new ProgressionStage(levelScenes: 3);
        stage.InitializeStores();

        Assert.Equal(scene, stage.Progress.GetLevelScene(level));
        stage.Progress.ToLevel(level);
        Assert.Equal(scene, stage.Play());
        // The save keeps the true level number, not the scene it wrapped round to.
        Assert.Equal(level, stage.OnDisk?.Progress.Level);
    }

    [Fact]
    public void A_level_up_is_announced_and_saved_before_the_surplus_experience()
    {
        using var stage = new ProgressionStage();
        stage.InitializeStores();
        stage.Progress.AddPlayerExperience(12);
        var heard = new List<string>();
        stage.Progress.OnPlayerLevelChanged += () => heard.Add($"level {stage.OnDisk?.Progress.PlayerLevel}/{stage.OnDisk?.Progress.PlayerExperience}");
        stage.Progress.OnExperienceChanged += () => heard.Add($"experience {stage.OnDisk?.Progress.PlayerLevel}/{stage.OnDisk?.Progress.PlayerExperience}");

        stage.Progress.IncreasePlayerLevel(3);

        // Each entry shows the save at the moment of the event. The new level is on disk while the
        // old 12 experience still stands, and the surplus of 3 follows with its own save and
        // event.
        Assert.Equal(["level 2/12", "experience 2/3"], heard);
    }

    [Fact]
    public void A_failing_level_handler_is_logged_while_the_others_run_and_the_curtain_opens()
    {
        using var stage = new ProgressionStage();
        stage.InitializeStores();
        var heard = new List<string>();
        // The failing handler is added first, so the one after it is heard only if the exception
        // doesn't cut the event short.
        stage.Loader.OnLevelStartLoading += () => throw new InvalidOperationException("start");
        stage.Loader.OnLevelStartLoading += () => heard.Add("start");
        stage.Loader.OnLevelLoaded += () => throw new InvalidOperationException("loaded");
        stage.Loader.OnLevelLoaded += () => heard.Add($"loaded {stage.Loader.CurrentScene}");

        stage.Progress.ToLevel(2);
        stage.Play();

        Assert.Equal(["start", "loaded 2"], heard);
        Assert.Equal(2, stage.Host.TakeErrors().Count);
        Assert.False(stage.Curtain.Shown);
    }

    /// <summary>
    /// With three level scenes the valid indexes are 1 to 3, so the rows lie just outside either
    /// end.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_bad_build_index_is_refused_before_the_curtain_closes(int scene)
    {
        using var stage = new ProgressionStage(levelScenes: 3);
        stage.InitializeStores();
        stage.Progress.ToLevel(1);
        stage.Play();
        var started = false;
        stage.Loader.OnLevelStartLoading += () => started = true;

        var load = stage.Loader.LoadScene(scene);
        stage.Host.Run(1f);

        Assert.True(load.IsCompleted);
        // The refusal arrives through the finished load, not from the call itself, and GetResult
        // rethrows the exception unwrapped.
        Assert.Throws<ArgumentOutOfRangeException>(() => load.GetAwaiter().GetResult());
        Assert.False(stage.Curtain.Shown);
        Assert.False(started);
        Assert.Equal(1, stage.Loader.CurrentScene);
    }
}
