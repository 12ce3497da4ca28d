/*
 * Covers the win and lose screens, which offer a reward at once and a way to decline only after
 * about four seconds. A grant, given here by calling the screen's handler, replaces both buttons
 * with the one that leads onwards. The tests check that this wait restarts with each show and is
 * dropped by a grant. They also check that declining takes effect once however quickly it is
 * clicked.
 */
using Kavrel.UI;
using Varnhold.Content.Interface.EndScreens;

namespace Varnhold.Game.Tests.EndScreens;

/// <summary>The offer screens: when declining becomes possible, what a grant changes, and what their buttons do.</summary>
public sealed class RewardScreenTests : IDisposable
{
    private readonly EndScreenStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Declining_is_offered_after_the_delay_unless_the_reward_came_first(bool granted)
    {
        var screen = _stage.Bring(RewardScreens.Win);
        screen.Show();
        Assert.Equal((true, false, false), Buttons(screen));
        _stage.Host.Run(2f);
        if (granted)
            screen.OnRewardedAdShown();

        // The runs add up to 3.9 s and then 4.1 s since Show, on either side of the four-second
        // delay. In the granted case the reward came at 2 s, and the button must still be hidden
        // after the delay has passed.
        _stage.Host.Run(1.9f);
        Assert.False(screen.noThanksButton.SceneObject.ActiveSelf);
        _stage.Host.Run(0.2f);
        Assert.Equal(granted ? (false, false, true) : (true, true, false), Buttons(screen));
        _stage.Host.Run(5f);
        Assert.Equal(granted ? (false, false, true) : (true, true, false), Buttons(screen));
    }

    [Fact]
    public void Every_show_waits_the_whole_delay_before_offering_to_decline()
    {
        var screen = _stage.Bring(RewardScreens.Win);
        screen.Show();
        _stage.Host.Run(3f);
        screen.Hide();
        _stage.Host.Run(0.6f);
        screen.Show();

        // A wait left over from the first show would end 0.4 s after the second one, as 3 s and
        // 0.6 s of its 4 s are already gone. At 3.8 s the button must still be hidden, and at 4.1
        // s it is there.
        _stage.Host.Run(3.8f);
        Assert.False(screen.noThanksButton.SceneObject.ActiveSelf);
        _stage.Host.Run(0.3f);
        Assert.True(screen.noThanksButton.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_reward_button_only_answers_the_touch()
    {
        var screen = _stage.Bring(RewardScreens.Win);
        int level = EndScreenStage.Progress.CurrentLevel;
        screen.Show();
        _stage.Host.Run(1.5f);

        _stage.Click(screen.rewardButton);
        _stage.Host.Run(1f);
        // One haptic pulse is the whole effect: the screen stays, the level stays and the offer
        // remains, because only the grant handler gives the reward.
        Assert.Equal([HapticPulse.Selection], _stage.Game.Motor.Played);
        Assert.Equal((true, level), (screen.IsShown, EndScreenStage.Progress.CurrentLevel));
        Assert.Equal((true, false), (screen.rewardButton.SceneObject.ActiveSelf, screen.continueButton.SceneObject.ActiveSelf));
    }

    [Fact]
    public void Two_quick_clicks_on_no_thanks_move_on_to_the_next_level_once()
    {
        var screen = _stage.Bring(RewardScreens.Win);
        int level = EndScreenStage.Progress.CurrentLevel;
        screen.Show();
        // Half a second past the delay, so that the button is there to be clicked.
        _stage.Host.Run(4.5f);

        _stage.Click(screen.noThanksButton);
        Assert.False(screen.noThanksButton.Interactable);
        _stage.Click(screen.noThanksButton);

        // The level counter moves within the first click. One step up and one pulse show that the
        // second click found the button dead.
        Assert.Equal(level + 1, EndScreenStage.Progress.CurrentLevel);
        Assert.Equal([HapticPulse.Selection], _stage.Game.Motor.Played);
    }

    /// <summary>No level load comes to put the curtain in the way of the second click here: only the dead button stops it.</summary>
    [Fact]
    public void Two_quick_clicks_on_no_thanks_bring_the_fallen_hero_back_once()
    {
        var screen = _stage.Bring(RewardScreens.Lose);
        var hero = _stage.Game.Hero;
        screen.Show(hero);
        _stage.Host.Run(4.5f);

        _stage.Click(screen.noThanksButton);
        Assert.False(screen.noThanksButton.Interactable);
        Assert.Equal(0f, hero.Transform.Position.X, 0.05f);
        // Moved away between the clicks: a second revive would take him back to the cargo point,
        // and the checks below would find him at 0 instead of 3 and 4.
        hero.ChangePosition(new Vector3(3f, 0f, 4f), Quaternion.Identity);
        _stage.Click(screen.noThanksButton);
        _stage.Host.Run(1f);

        Assert.False(screen.IsShown);
        Assert.Equal(3f, hero.Transform.Position.X, 0.05f);
        Assert.Equal(4f, hero.Transform.Position.Z, 0.05f);
    }

    /// <summary>
    /// Reads which buttons are switched on, in the order offer, decline, continue, so that a whole
    /// state compares as one tuple.
    /// </summary>
    private static (bool Offer, bool NoThanks, bool Onwards) Buttons(BaseRewardWinUI screen) => (
        screen.rewardButton.SceneObject.ActiveSelf, screen.noThanksButton.SceneObject.ActiveSelf, screen.continueButton.SceneObject.ActiveSelf);
}
