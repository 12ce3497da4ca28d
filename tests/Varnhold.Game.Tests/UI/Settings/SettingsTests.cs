/*
 * Flips the switches by clicks across two boots, then works the settings card that has a panel and
 * close button of its own. The restart test runs two GameStages on one TemporaryFolder, so the
 * second finds what the first saved; the other tests need only an InterfaceStage. Those of the
 * card begin with AuthoredCard, which instantiates the template under the menu, calls Init and
 * steps the host. Clicks are mostly followed by a Run long enough for the fade to finish, or cut
 * short on purpose to look at its middle.
 */
using Kavrel.UI;
using SaveLoadSystem;
using Varnhold.Content.Interface.Persistent;
using Varnhold.Game.Tests.Levels;

namespace Varnhold.Game.Tests.UI.Settings;

/// <summary>The sound and vibration switches, as a player flips them, and the variant with a panel of its own.</summary>
public sealed class SettingsTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Both_switches_survive_a_restart_and_only_switching_vibration_on_gives_a_pulse()
    {
        // The block disposes this stage before the next one opens on the same folder, which plays
        // the part of quitting the game.
        using (var stage = new GameStage(_folder.Path))
        {
            var settings = stage.Menu.settingsUI;
            stage.Click(settings.settingsButton);
            stage.Host.Run(0.6f);
            stage.Click(settings.soundButton);
            stage.Host.Run(0.6f);
            stage.Click(settings.vibrationButton);

            // Pulses came for the gear and the sound; vibration was switched off before its own pulse.
            Assert.Equal([HapticPulse.Selection, HapticPulse.Selection], stage.Motor.Played);
            Assert.Equal((0f, false), (Sound.Volume, Taptic.TapticOn));
        }

        using (var stage = new GameStage(_folder.Path))
        {
            var settings = stage.Menu.settingsUI;
            Assert.Equal((0f, false), (Sound.Volume, Taptic.TapticOn));
            Assert.Equal((settings.soundOff, settings.vibrationOff), (settings.sound.Sprite, settings.vibration.Sprite));

            stage.Click(settings.settingsButton);
            stage.Host.Run(0.6f);
            stage.Motor.Played.Clear();
            // Vibration goes from off to on, and sound from off to on and back to off. That gives
            // three pulses, the first from the very click that allows them, and leaves the volume
            // at 0.
            foreach (var button in new[] { settings.vibrationButton, settings.soundButton, settings.soundButton })
            {
                stage.Click(button);
                stage.Host.Run(0.6f);
            }

            Assert.Equal([HapticPulse.Selection, HapticPulse.Selection, HapticPulse.Selection], stage.Motor.Played);
            Assert.Equal((0f, true), (Sound.Volume, Taptic.TapticOn));

            var reread = new SaveLoadSystemBinaryFIle();
            reread.Initialize();
            Assert.Equal((false, true), (reread.SettingsData.SoundEnabled, reread.SettingsData.VibrationEnabled));
        }
    }

    [Fact]
    public void A_switch_that_the_screen_does_not_carry_is_never_shown_or_hidden_by_its_fades()
    {
        using var stage = new InterfaceStage();
        var settings = stage.Menu.settingsUI;
        settings.showVibrationButton = false;
        // Switched on by hand against the flag, so a fade that still handled this button would
        // give itself away by deactivating it on closing.
        settings.vibrationButton.SceneObject.SetActive(true);

        settings.TogglePanel();
        stage.Host.Run(0.3f);
        Assert.True(settings.soundButton.SceneObject.ActiveSelf);
        Assert.Equal(1f, settings.sound.Alpha);

        settings.TogglePanel();
        stage.Host.Run(0.3f);
        Assert.False(settings.soundButton.SceneObject.ActiveSelf);
        Assert.True(settings.vibrationButton.SceneObject.ActiveSelf);
        Assert.Equal((0f, 0f), (settings.vibration.Alpha, settings.vibrationButton.Image.Alpha));
    }

    [Fact]
    public void The_panel_variant_scales_in_over_its_dimmed_background_and_lets_touches_through_once_faded_out()
    {
        using var stage = new InterfaceStage();
        var panel = AuthoredCard(stage);
        Assert.Equal((0f, false, false), (panel.content.Alpha, panel.content.Interactable, panel.content.BlocksInput));

        stage.Click(panel.settingsButton);
        // Content turns opaque and answers within the click itself; only the holder's scale, here
        // between 0.5 and 0.7, and the background's alpha take time to arrive.
        Assert.Equal((true, 1f, true), (panel.IsOpened, panel.content.Alpha, panel.content.Interactable));
        Assert.InRange(panel.settingsHolder.LocalScale.X, 0.5f, 0.7f);
        stage.Host.Run(0.6f);
        Assert.Equal((1f, panel.maxBackgroundFadeAlpha), (panel.settingsHolder.LocalScale.X, panel.background.Alpha));

        stage.Motor.Played.Clear();
        stage.Click(panel.privacyPolicyButton);
        Assert.Equal([HapticPulse.Selection], stage.Motor.Played);
        Assert.True(panel.IsOpened);

        stage.Click(panel.closeSettingsButton);
        stage.Host.Run(panel.fadeDuration / 2f);
        // IsOpened drops with the click, but the content goes on blocking input while it is still
        // partly visible. Touches reach what lies behind only when the fade has ended.
        Assert.False(panel.IsOpened);
        Assert.InRange(panel.content.Alpha, 0.05f, 0.95f);
        Assert.True(panel.content.BlocksInput);
        // Together with the half already run this makes one and a half fade durations, enough for
        // the end of the fade to clear the input flags.
        stage.Host.Run(panel.fadeDuration);
        Assert.Equal((0f, 0f, false, false), (panel.content.Alpha, panel.background.Alpha, panel.content.Interactable, panel.content.BlocksInput));
    }

    [Fact]
    public void Reopened_during_its_closing_fade_the_panel_variant_comes_back_whole_and_answers()
    {
        using var stage = new InterfaceStage();
        var panel = AuthoredCard(stage);
        stage.Click(panel.settingsButton);
        stage.Host.Run(0.6f);
        stage.Click(panel.closeSettingsButton);
        stage.Host.Run(panel.fadeDuration / 2f);

        stage.Click(panel.settingsButton);
        // Runs beyond the moment when the interrupted close would have ended, so a leftover ending
        // that cleared the alpha or the input flags would show in the next check.
        stage.Host.Run(panel.fadeDuration + 0.1f);
        Assert.Equal((true, 1f, true, true), (panel.IsOpened, panel.content.Alpha, panel.content.Interactable, panel.content.BlocksInput));
        Assert.Equal((1f, panel.maxBackgroundFadeAlpha), (panel.settingsHolder.LocalScale.X, panel.background.Alpha));

        // The flags alone do not prove that the panel answers, so a real click has to close it.
        stage.Click(panel.closeSettingsButton);
        Assert.False(panel.IsOpened);
    }

    [Fact]
    public void The_panels_editor_aid_shows_only_the_buttons_it_carries()
    {
        using var stage = new InterfaceStage();
        var panel = AuthoredCard(stage);
        panel.showVibrationButton = false;
        panel.showPrivacyPolicyButton = false;

        panel.Validate();

        // Sound keeps the flag it has in the template, so its button stays active as the
        // counterpart to the two that were turned off.
        Assert.Equal((true, false, false), (panel.soundButton.SceneObject.ActiveSelf, panel.vibrationButton.SceneObject.ActiveSelf,
            panel.privacyPolicyButton.SceneObject.ActiveSelf));
    }

    /// <summary>The settings card as authored, in the interface, started as the interface starts its screens.</summary>
    private static SettingsPanelUI AuthoredCard(InterfaceStage stage)
    {
        var panel = SettingsCard.Template.Instantiate(stage.Menu.SceneObject.Transform);
        panel.Init();
        stage.Host.Step();
        return panel;
    }
}
