/*
 * Clicks the sound and vibration buttons of a booted interface and looks for the result in the
 * live volume and Taptic state, in the button sprites and in settings read again from the save.
 * The panel has to be opened and its fade run first, because the sound button is inactive while
 * the panel is closed.
 */
namespace Varnhold.Game.Tests.UI.Settings;

/// <summary>The switches under the gear of the persistent interface, with sound saved as off.</summary>
public sealed class SettingsSwitchTests : IDisposable
{
    private readonly InterfaceStage _stage = new(settings => settings.SoundEnabled = false);

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_saved_switches_apply_at_boot_and_each_click_saves_its_flip()
    {
        var settings = _stage.Menu.settingsUI;
        Assert.Equal((0f, false), (Sound.Volume, _stage.Save.SettingsData.SoundEnabled));
        Assert.Same(settings.soundOff, settings.sound.Sprite);

        settings.TogglePanel();
        _stage.Host.Run(0.3f);
        _stage.Click(settings.soundButton);
        // A second save system reads what was stored, so the check does not rest on the settings
        // object that the click changed in memory.
        var reread = new SaveLoadSystem.SaveLoadSystemBinaryFIle();
        reread.Initialize();
        Assert.Equal((1f, true), (Sound.Volume, reread.SettingsData.SoundEnabled));
        _stage.Click(settings.vibrationButton);
        Assert.False(Taptic.TapticOn);
        Assert.Same(settings.vibrationOff, settings.vibration.Sprite);
    }

    [Fact]
    public void A_toggle_during_the_fade_reverses_it_from_the_new_start()
    {
        var settings = _stage.Menu.settingsUI;
        Assert.False(settings.soundButton.SceneObject.ActiveSelf);
        settings.TogglePanel();
        _stage.Host.Step(5);
        Assert.InRange(settings.background.Alpha, 0.3f, 0.7f);

        settings.TogglePanel();
        // No frame has run since the toggle, yet the alpha has jumped from the middle of the range
        // to at least 0.85: closing starts from its own start value, not from where the opening
        // had got to.
        Assert.InRange(settings.background.Alpha, 0.85f, 1f);
        _stage.Host.Run(0.3f);
        Assert.Equal((false, false, 0f), (settings.IsOpened, settings.soundButton.SceneObject.ActiveSelf, settings.background.Alpha));
    }
}
