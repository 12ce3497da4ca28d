/*
 * Checks how the game lowers its graphics preset when frames come too slowly, and how it stores
 * and restores the level. Each test boots the whole game in a GameStage and reads the outcome from
 * the render settings, the screen and the saved settings. Quality and Saves look their objects up
 * in the running world, so a stage must exist before either is used. Some tests let stepped frames
 * lead to a decision, while others set the average or the stored level and call the controller
 * directly.
 */
using Kavrel.Perfomance;
using SaveLoadSystem;
using Varnhold.Game.Tests.Levels;

namespace Varnhold.Game.Tests.Features;

public sealed class AdaptiveQualityTests
{
    /// <summary>
    /// At 1/30 second a frame the rate is 30, well under the 45 at which a preset is still kept.
    /// </summary>
    private const float Slow = 1f / 30f;

    private static AdaptivePerformanceController Quality => World.Find<AdaptivePerformanceController>()!;

    private static ISaveLoadSystem Saves => World.PersistentScene.Container.Resolve<ISaveLoadSystem>();

    private static int Level => RenderSettings.Current.QualityLevel;

    [Fact]
    public void A_slow_game_steps_down_a_preset_a_window_never_up_and_the_next_launch_starts_where_it_stopped()
    {
        using var folder = new TemporaryFolder();
        using (var stage = new GameStage(folder.Path))
        {
            Assert.Equal((2, 1f), (Level, Screen.Current.RenderScale));

            RunUntilLevel(stage, 1);
            float mediumScale = Screen.Current.RenderScale;
            RunUntilLevel(stage, 0);
            Assert.True(Screen.Current.RenderScale < mediumScale && mediumScale < 1f);

            stage.Host.Run(25f);
            Assert.Equal((0, 0), (Level, Saves.SettingsData.QualitySettings));
        }

        // Read after the stage has closed, so this checks the bytes on disk and not the live
        // settings object.
        Assert.Equal(0, SaveReader.ReadSettings(File.ReadAllBytes(Path.Combine(folder.Path, "SettingsSave.dat"))).QualitySettings);
        using var relaunch = new GameStage(folder.Path);
        Assert.Equal(0, Level);
    }

    [Fact]
    public void A_window_decides_on_its_average_and_always_stores_the_level_in_use()
    {
        using var stage = new GameStage();
        var quality = Quality;
        // With the automatic checks off, the explicit ChoseSettings call below is what decides.
        quality.DisableAutoSettings();

        // The average, the preset in use, whether the low preset may be chosen, and the level after the decision.
        foreach (var (average, start, lowIsAuto, expected) in new[]
        {
            (44.9f, 2, true, 1), (45f, 2, true, 2), (80f, 2, true, 2), (float.NaN, 2, true, 2),
            (10f, 1, true, 0), (10f, 0, true, 0), (10f, 1, false, 1),
        })
        {
            Saves.SettingsData.QualitySettings = start;
            quality.OnQualityLevelSettingsChanged(start);
            quality.lowQualityPreset.isAutoChange = lowIsAuto;
            // Overwritten after the preset is applied, so the last check proves that the level is
            // written even when the decision keeps it.
            Saves.SettingsData.QualitySettings = -1;
            quality.avgFPS = average;

            quality.ChoseSettings();

            Assert.Equal((average, start, expected, expected), (average, start, Level, Saves.SettingsData.QualitySettings));
        }
    }

    [Fact]
    public void The_preset_nearest_the_stored_level_applies_the_earlier_one_on_a_tie()
    {
        using var stage = new GameStage();
        var quality = Quality;
        // Medium now shares level 0 with low. A stored 1 is then one step from the high preset at
        // 2 and from both others, and the high one wins.
        quality.mediumQualityPreset.qualityLevel = 0;

        // The stored level, then the level, render size and costly changes of the preset that it picks.
        foreach (var (stored, level, scale, expensive) in new[] { (1, 2, 1f, true), (-1, 0, 0.85f, false), (7, 2, 1f, true), (0, 0, 0.85f, false) })
        {
            Saves.SettingsData.QualitySettings = stored;
            quality.OnQualityLevelSettingsChanged(stored);

            Assert.Equal((stored, level, scale, expensive), (stored, Level, MathF.Round(Screen.Current.RenderScale, 2), RenderSettings.Current.AppliesExpensiveChanges));
        }
    }

    [Fact]
    public void A_frame_of_no_length_gives_no_sample()
    {
        using var stage = new GameStage();
        var quality = Quality;
        quality.checkFPSPause = [10];
        RunUntilLevel(stage, 1);

        // The pause makes the next frame the first one sampled, whatever its length.
        quality.AdController_OnRewardedStart();
        stage.Host.Step(1, Slow);
        quality.AdController_OnRewardedEnd();
        stage.Host.Step(1, 0f);
        // 305 frames of 1/30 second last about 10.2 seconds, just over the one window length of
        // 10.
        stage.Host.Step(305, Slow);

        Assert.Equal(0, Level);
        // A sample of the empty frame would divide by zero, and the average could not be 30.
        Assert.Equal(30f, quality.avgFPS, 0.01f);
    }

    [Fact]
    public void Without_window_lengths_the_quality_stays_and_the_content_error_is_logged()
    {
        using var stage = new GameStage();
        var quality = Quality;
        quality.checkFPSPause = [];

        quality.EnableAutoSettings();
        stage.Host.Step(600, Slow);

        // One error for 600 frames shows that it is not logged again on each frame.
        Assert.Contains("checkFPSPause", Assert.Single(stage.Host.TakeErrors()));
        Assert.Equal(2, Level);
    }

    /// <summary>
    /// Steps slow frames until the level is reached, and fails after about 900 of them, 30 seconds
    /// of game time, instead of looping forever.
    /// </summary>
    private static void RunUntilLevel(GameStage stage, int level)
    {
        for (int frame = 0; Level != level; frame++)
        {
            Assert.True(frame < 30 / Slow, $"The quality stayed at {Level}.");
            stage.Host.Step(1, Slow);
        }
    }
}
