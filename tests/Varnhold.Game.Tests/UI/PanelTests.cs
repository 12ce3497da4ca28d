/*
 * Checks three panels of the authored interface by calling their methods directly and reading
 * alpha, scale and text after short runs. Each test case gets its own InterfaceStage, so no
 * animation carries over from one to the next.
 */
namespace Varnhold.Game.Tests.UI;

/// <summary>The player's health bar, the flash of a hit and the popup of a newly opened place.</summary>
public sealed class PanelTests : IDisposable
{
    private readonly InterfaceStage _stage = new(settings => settings.SoundEnabled = false);

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(37, 120, true)]
    [InlineData(120, 120, false)]
    public void The_health_bar_shows_the_count_and_pulses_only_when_asked(int current, int max, bool withImpulse)
    {
        var health = _stage.Menu.PlayerHealthUI;
        health.UpdateBar(current, max, withImpulse);
        // Text and fill are exact by now while a pulse is still under way; the scale returns to 1
        // within the second that follows.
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
        // Comes while the first flash is running, and must hold the vignette above half at 0.2
        // seconds.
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
        float cut = unlock.title.LocalScale.X;
        _stage.Host.Run(0.5f);
        // Still equal to cut after half a second, so Hide ended the pulse instead of leaving it to
        // run on the hidden popup.
        Assert.Equal((false, cut), (unlock.IsShown, unlock.title.LocalScale.X));

        unlock.Show();
        Assert.True(unlock.IsShown);
        Assert.InRange(unlock.title.LocalScale.X, 1f, 1.02f);
    }
}
