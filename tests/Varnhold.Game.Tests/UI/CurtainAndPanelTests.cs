/*
 * Runs the authored interface headless and checks the timing and state of the curtain, settings
 * panel, health bar, hit flash and unlock popup. xUnit creates the class anew for each test case,
 * so every case gets its own InterfaceStage, booted with sound saved as off, and Dispose closes
 * it. The tests act on a widget, advance the host by steps or seconds and read the widget back, so
 * the run lengths are tied to the lengths of the animations.
 */
using Kavrel.SceneFader;

namespace Varnhold.Game.Tests.UI;

public sealed class CurtainAndPanelTests : IDisposable
{
    private readonly InterfaceStage _stage = new(settings => settings.SoundEnabled = false);

    public void Dispose() => _stage.Dispose();

    private FaderBlackScreenAnimation Animation => _stage.Parts.Fader.SceneObject.Require<FaderBlackScreenAnimation>();

    /// <summary>
    /// The rows fit the whole part of gameTime times speed, modulo 4: 5.8 gives 5 and so one dot,
    /// 8.0 gives none, and 1.6 at speed 2 gives 3.2 and so three.
    /// </summary>
    [Theory]
    [InlineData(5.3, 1f, 1)]
    [InlineData(5.8, 1f, 1)]
    [InlineData(7.99, 1f, 3)]
    [InlineData(8.0, 1f, 0)]
    [InlineData(1.6, 2f, 3)]
    public void The_dots_count_up_to_three_and_start_over(double gameTime, float speed, int dots) =>
        Assert.Equal(dots, LoadingLabel.DotsAt(gameTime, speed));

    [Fact]
    public void The_curtain_calls_back_once_when_covered_and_the_label_counts_only_while_it_comes()
    {
        var fader = _stage.Parts.Fader;
        // At speed 1, starting from 5.3 keeps the label in a one-dot second until the curtain has
        // covered the screen, so its text is known in advance.
        _stage.Host.RunUntil(() => Time.Now >= 5.3);
        int calls = 0;
        fader.Show(() => calls++);
        // After 0.45 seconds the curtain is still coming; the further 0.1 completes it and brings
        // the callback.
        _stage.Host.Run(0.45f);
        Assert.Equal((0, false), (calls, fader.Shown));
        Assert.Equal("Loading.", Animation.loadingText.Text);

        _stage.Host.Run(0.1f);
        Assert.Equal((1, true, 1f), (calls, fader.Shown, Animation.content.Alpha));
        // The clock is now near 8.85, where a label still counting at speed 1 would show no dots,
        // so the single dot shows that it stopped.
        _stage.Host.Run(3f);
        Assert.Equal((1, "Loading."), (calls, Animation.loadingText.Text));
    }

    [Fact]
    public void The_circle_turns_while_the_curtain_is_up_and_stops_with_its_hide()
    {
        var fader = _stage.Parts.Fader;
        var circle = Animation.circle.Transform;
        fader.Show();
        _stage.Host.Run(1.25f);
        // DeltaAngle drops whole turns, so this fixes where the circle points after 1.25 seconds,
        // not how often it went round.
        Assert.Equal(-90f, Scalar.DeltaAngle(0f, circle.LocalEulerAngles.Z), 1);

        fader.Hide();
        _stage.Host.Run(0.6f);
        float stopped = circle.LocalEulerAngles.Z;
        _stage.Host.Run(1f);
        Assert.Equal((false, 0f, stopped), (fader.Shown, Animation.content.Alpha, circle.LocalEulerAngles.Z));
    }

    [Fact]
    public void The_saved_switches_apply_at_boot_and_each_click_saves_its_flip()
    {
        var settings = _stage.Menu.settingsUI;
        Assert.Equal((0f, false), (Sound.Volume, _stage.Save.SettingsData.SoundEnabled));
        Assert.Same(settings.soundOff, settings.sound.Sprite);

        settings.TogglePanel();
        // The buttons are inactive while the panel is closed, so it has to open before a click can
        // land.
        _stage.Host.Run(0.3f);
        _stage.Click(settings.soundButton);
        // A second save system loads for itself, so the assertion sees what the click stored and
        // not the stage's copy in memory.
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
        // The closing fade starts from near full, not from the halfway alpha that the opening had
        // reached.
        Assert.InRange(settings.background.Alpha, 0.85f, 1f);
        _stage.Host.Run(0.3f);
        Assert.Equal((false, false, 0f), (settings.IsOpened, settings.soundButton.SceneObject.ActiveSelf, settings.background.Alpha));
    }

    [Theory]
    [InlineData(37, 120, true)]
    [InlineData(120, 120, false)]
    public void The_health_bar_shows_the_count_and_pulses_only_when_asked(int current, int max, bool withImpulse)
    {
        var health = _stage.Menu.PlayerHealthUI;
        health.UpdateBar(current, max, withImpulse);
        // Three steps are early enough to catch the pulse above its rest scale; a second later it
        // must be back at exactly 1.
        _stage.Host.Step(3);

        Assert.Equal($"{current}/{max}", health.hpText.Text);
        Assert.Equal((float)current / max, health.fill.Fill);
        Assert.Equal(withImpulse, health.bar.LocalScale.X > 1f);
        _stage.Host.Run(1f);
        Assert.Equal(1f, health.bar.LocalScale.X);
    }

    [Fact]
    public void Two_hits_keep_the_vignette_up_and_it_clears_after()
    {
        var flash = _stage.Menu.FlickUI;
        Assert.Equal((false, 0f, false), (flash.IsShown, flash.vingete.Alpha, flash.vingete.TakesInput));
        Assert.False(flash.vingete.Transform.IsWithin(flash.content.Transform));

        flash.Show();
        _stage.Host.Run(0.1f);
        // The second show comes 0.1 seconds into the first. The vignette must be above half at 0.2
        // and gone by 0.7.
        flash.Show();
        _stage.Host.Run(0.1f);
        Assert.True(flash.vingete.Alpha > 0.5f);

        _stage.Host.Run(0.5f);
        Assert.Equal((false, 0f), (flash.IsShown, flash.vingete.Alpha));
    }

    [Fact]
    public void Every_show_of_the_unlock_popup_pulses_its_title_from_rest()
    {
        var unlock = _stage.Menu.UnlockUI;
        unlock.Show();
        _stage.Host.Run(0.2f);
        unlock.Hide();
        // Hide stops the pulse where it is. The scale is kept to show that nothing moves it
        // afterwards, and that the next show starts near 1 whatever was left here.
        float cut = unlock.title.LocalScale.X;
        _stage.Host.Run(0.5f);
        Assert.Equal((false, cut), (unlock.IsShown, unlock.title.LocalScale.X));

        unlock.Show();
        Assert.True(unlock.IsShown);
        Assert.InRange(unlock.title.LocalScale.X, 1f, 1.02f);
    }
}
