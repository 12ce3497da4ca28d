/*
 * Shows the authored revive screen inside the booted game and follows its two ways out. Declining
 * returns the hero to the cargo point, while a granted revive leaves him where he is and swaps the
 * buttons for one that closes the screen. Either way the countdown must stop, which the tests
 * prove by comparing its text before and after further running time. The ad is never played: the
 * tests call the screen's grant handler directly.
 */
using Kavrel.UI;
using Varnhold.Content.Interface.EndScreens;

namespace Varnhold.Game.Tests.EndScreens;

/// <summary>The revive offer: its countdown, and what declining and the button of a granted revive do to the hero.</summary>
public sealed class ReviveTests : IDisposable
{
    private readonly EndScreenStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_countdown_shows_the_seconds_left_and_empties_its_bar_a_second_at_a_time()
    {
        var screen = _stage.Bring(ReviveScreen.Template);
        var timer = screen.reviveTimerUI;
        // The countdown needs no hero, so null will do as long as no button is pressed.
        screen.Show(null);
        Assert.Equal(("10", 1f), (timer.timerText.Text, timer.timerBar.Fill));

        _stage.Host.Run(1f);
        Assert.Equal("10", timer.timerText.Text);
        // The numbers fit a count that begins half a second after Show and rounds the seconds left
        // up. After 1 s there are 9.5 left, read as 10 with the bar at 0.95; after 1.52 s there
        // are 8.98, read as 9 with the bar just under 0.9.
        Assert.Equal(0.95f, timer.timerBar.Fill, 2);
        _stage.Host.Run(0.52f);
        Assert.Equal("9", timer.timerText.Text);
        Assert.InRange(timer.timerBar.Fill, 0.88f, 0.9f);

        _stage.Host.Run(9f);
        Assert.Equal(("0", 0f), (timer.timerText.Text, timer.timerBar.Fill));
        _stage.Host.Run(3f);
        Assert.Equal("0", timer.timerText.Text);
        // Reaching zero does not close the screen; it waits for a button.
        Assert.True(screen.IsShown);
    }

    [Fact]
    public void Showing_the_screen_again_starts_the_countdown_over_from_the_full_count()
    {
        var screen = _stage.Bring(ReviveScreen.Template);
        var timer = screen.reviveTimerUI;
        screen.Show(null);
        _stage.Host.Run(3.6f);
        Assert.Equal("7", timer.timerText.Text);

        // Shown again without being hidden first. The old count must not run on beside the new
        // one, or the text would not be back at 10.
        screen.Show(null);
        _stage.Host.Run(0.4f);
        Assert.Equal(("10", 1f), (timer.timerText.Text, timer.timerBar.Fill));
        _stage.Host.Run(1.2f);
        Assert.Equal("9", timer.timerText.Text);
    }

    [Fact]
    public void Declining_brings_the_hero_back_at_the_cargo_point_and_stops_the_countdown()
    {
        var screen = _stage.Bring(ReviveScreen.Template);
        var hero = _stage.Game.Hero;
        // The hero is moved off the cargo point, which lies at x 0 and z 0, so that his return can
        // be seen.
        hero.ChangePosition(new Vector3(3f, 0f, 4f), Quaternion.Identity);
        screen.Show(hero);
        _stage.Host.Run(4.5f);

        _stage.Click(screen.noThanksButton);
        string left = screen.reviveTimerUI.timerText.Text;
        _stage.Host.Run(2f);

        Assert.Equal(left, screen.reviveTimerUI.timerText.Text);
        Assert.False(screen.IsShown);
        Assert.Equal(0f, hero.Transform.Position.X, 0.05f);
        Assert.Equal(0f, hero.Transform.Position.Z, 0.05f);
    }

    [Fact]
    public void After_a_granted_revive_its_button_only_closes_the_screen()
    {
        var screen = _stage.Bring(ReviveScreen.Template);
        var hero = _stage.Game.Hero;
        hero.ChangePosition(new Vector3(3f, 0f, 4f), Quaternion.Identity);
        int loads = 0;
        // Counts level loads, to show that the restart button starts none after a grant.
        EndScreenStage.Loader.OnLevelStartLoading += () => loads++;
        screen.Show(hero);
        _stage.Host.Run(2f);

        screen.OnRewardedAdShown();
        string left = screen.reviveTimerUI.timerText.Text;
        Assert.Equal((false, false, true), (screen.rewardButton.SceneObject.ActiveSelf, screen.noThanksButton.SceneObject.ActiveSelf, screen.restartButton.SceneObject.ActiveSelf));
        _stage.Host.Run(3f);
        _stage.Click(screen.restartButton);
        _stage.Host.Run(1f);

        Assert.Equal((false, 0, left), (screen.IsShown, loads, screen.reviveTimerUI.timerText.Text));
        // He still stands where he was placed, so neither the grant nor the button sent him to the
        // cargo point.
        Assert.Equal(3f, hero.Transform.Position.X, 0.05f);
        Assert.Equal(4f, hero.Transform.Position.Z, 0.05f);
    }
}
