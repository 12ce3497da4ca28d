/*
 * Checks the win and lose screens on a full GameStage, from being shown to being hidden, with
 * Motor recording the haptic pulses. Clicks go through the host, so the runs before them give the
 * screens time to open. On the lose screen the state of the hero decides what a restart leads to,
 * and the theory follows that up to the next playable level.
 */
using Varnhold.Game.Tests.Levels;

namespace Varnhold.Game.Tests.UI;

public sealed class EndScreenTests : IDisposable
{
    private readonly GameStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_win_button_answers_only_while_the_screen_is_shown_and_once_a_show()
    {
        var win = _stage.Menu.winUI;
        Assert.False(win.IsShown);

        _stage.Menu.ShowWinUI();
        _stage.Host.Run(1.5f);
        Assert.True(win.continueButton.IsOperable);
        Assert.All(win.effects, effect => Assert.True(effect.IsPlaying));

        _stage.Click(win.continueButton);
        Assert.False(win.continueButton.Interactable);
        // The first click locked the button, so this one must do nothing; the single recorded
        // pulse proves it.
        _stage.Click(win.continueButton);
        _stage.Host.Run(1f);

        Assert.False(win.IsShown);
        Assert.Equal([HapticPulse.Selection], _stage.Motor.Played);
    }

    [Theory]
    [InlineData("no hero")]
    [InlineData("a live hero")]
    [InlineData("a hero destroyed since")]
    public void The_lose_screen_keeps_the_hero_it_was_shown_for(string hero)
    {
        var player = hero == "no hero" ? null : _stage.Hero;
        // Moves the hero off the origin, so that finding him near 0 at the end shows he was put
        // back.
        player?.ChangePosition(new Vector3(3f, 0f, 4f), Quaternion.Identity);
        _stage.Menu.ShowLoseUI(player);
        // He is destroyed after the screen took him, so the reference stays the same while Exists
        // turns false.
        if (hero == "a hero destroyed since")
            player!.SceneObject.Destroy();
        _stage.Host.Run(1.5f);

        var lose = _stage.Menu.loseUI;
        Assert.Same(player, lose.player);
        Assert.Equal(hero == "a live hero", lose.player.Exists());
        _stage.Click(lose.restartButton);
        Assert.False(lose.restartButton.Interactable);
        _stage.Host.Run(0.6f);

        Assert.False(lose.IsShown);
        Assert.Equal([HapticPulse.Selection], _stage.Motor.Played);
        _stage.WaitForLevel();
        // A live hero is respawned in the level he fell in; otherwise the level is loaded afresh with a new one.
        Assert.Equal(hero == "a live hero", ReferenceEquals(player, _stage.Hero));
        Assert.Equal(0f, _stage.Hero.Transform.Position.X, 0.05f);
        Assert.Equal(0f, _stage.Hero.Transform.Position.Z, 0.05f);
        Assert.Empty(_stage.Host.TakeErrors());
    }

    [Fact]
    public void Showing_again_replays_the_celebration_and_unlocks_the_button()
    {
        var win = _stage.Menu.winUI;
        _stage.Menu.ShowWinUI();
        _stage.Host.Run(1f);
        win.Hide();
        _stage.Host.Run(4f);
        // The effects must have ended first, or finding them playing after the second show would
        // prove nothing.
        Assert.All(win.effects, effect => Assert.False(effect.IsPlaying));

        _stage.Menu.ShowWinUI();
        Assert.True(win.continueButton.Interactable);
        Assert.All(win.effects, effect => Assert.True(effect.IsPlaying));
    }
}
