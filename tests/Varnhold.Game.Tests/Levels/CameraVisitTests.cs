/*
 * Follows a camera visit from CameraController.LookAt to its continue, and checks who holds the
 * hero's movement meanwhile. A visit first waits with the hero still free, then flies to the point
 * with his movement off, shows the unlock screen, and ends at continue. Death switches movement
 * off as well, so the two holds can overlap. The tests run the host just long enough to stand
 * inside one of these phases, which ties their durations to the camera's delays.
 */
using KavrelTemplates.Ostrelin.PlayerController;

namespace Varnhold.Game.Tests.Levels;

/// <summary>The camera's visit to something newly opened, in the first level.</summary>
public sealed class CameraVisitTests : IDisposable
{
    private readonly GameStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_camera_shows_the_first_point_with_the_hero_frozen_until_continue_gives_both_back()
    {
        var cameras = World.Find<CameraController>()!;
        var first = World.Add(new SceneObject("Gate", new Transform { LocalPosition = new(0f, 0f, 28f) })).Transform;
        var second = World.Add(new SceneObject("Lab", new Transform { LocalPosition = new(12f, 0f, 0f) })).Transform;

        cameras.LookAt(first);
        // The second request arrives while the first is pending and must not replace it: the
        // camera still follows the first point below.
        cameras.LookAt(second);
        Assert.True(cameras.IsFocused);
        // No time has passed since LookAt, so the visit already counts as focused while the hero
        // can still move; the freeze comes after the wait.
        Assert.True(_stage.Hero.CurrentMoveController.IsEnabled);
        _stage.Host.Run(0.6f);

        Assert.False(_stage.Hero.CurrentMoveController.IsEnabled);
        Assert.Same(first, cameras.transitionCamera.Follow);
        Assert.True(cameras.transitionCamera.Priority > cameras.defaultCamera.Priority);
        _stage.Host.Run(2f);
        var unlock = _stage.Menu.UnlockUI;
        Assert.True(unlock.IsShown);
        Assert.True(Camera.Main!.Transform.Position.Z > 5f, $"the camera stayed at {Camera.Main.Transform.Position}");

        _stage.Click(unlock.Button);
        _stage.Host.Run(1f);

        Assert.False(cameras.IsFocused);
        Assert.True(_stage.Hero.CurrentMoveController.IsEnabled);
        // Continue hands the view back by dropping the priority to 0; the follow target stays as
        // it was.
        Assert.Equal(0, cameras.transitionCamera.Priority);
        Assert.Same(first, cameras.transitionCamera.Follow);
        _stage.Host.Input.PostKeys(Keys.Up);
        _stage.Host.Run(0.5f);
        Assert.True(_stage.Hero.Transform.Position.Z > 1f);
        _stage.Host.Input.PostKeys(Keys.None);

        // The points of the last visit were forgotten at its continue: the next visit goes where it is sent.
        var third = World.Add(new SceneObject("Door", new Transform { LocalPosition = new(-10f, 0f, 20f) })).Transform;
        cameras.LookAt(third);
        _stage.Host.Run(0.6f);
        Assert.Same(third, cameras.transitionCamera.Follow);
        Assert.Empty(_stage.Host.TakeErrors());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Control_comes_back_only_once_both_the_fall_and_the_visit_have_let_go(bool continueFirst)
    {
        var cameras = World.Find<CameraController>()!;
        var hero = _stage.Hero;
        hero.Hit(10_000);
        cameras.LookAt(World.Add(new SceneObject("Gate", new Transform { LocalPosition = new(0f, 0f, 28f) })).Transform);
        _stage.Host.Run(2f);
        Assert.True(_stage.Menu.UnlockUI.IsShown && _stage.Menu.loseUI.IsShown);

        Action pressContinue = cameras.OnContinueButtonClicked;
        Action pressRestart = () => _stage.Click(_stage.Menu.loseUI.restartButton);
        (continueFirst ? pressContinue : pressRestart)();
        _stage.Host.Run(2f);
        // Whichever release comes first, the other hold remains: after continue the hero is still
        // dead, after restart the visit is still on.
        Assert.False(hero.CurrentMoveController.IsEnabled);

        (continueFirst ? pressRestart : pressContinue)();
        _stage.Host.Run(2f);
        Assert.True(hero.CurrentMoveController.IsEnabled);
        Assert.False(hero.IsDead);
        Assert.Empty(_stage.Host.TakeErrors());
    }

    [Fact]
    public void A_respawn_during_the_cameras_wait_gives_control_until_the_camera_flies_off()
    {
        var cameras = World.Find<CameraController>()!;
        var hero = _stage.Hero;
        hero.Hit(10_000);
        _stage.Host.Run(1.5f);

        _stage.Click(_stage.Menu.loseUI.restartButton);
        // The delay is set before LookAt so that it covers this visit. One second in, the hero is
        // still free; at 2.5 seconds the two-second wait is over and he is frozen.
        cameras.beforeTransitionDelay = 2f;
        cameras.LookAt(World.Add(new SceneObject("Gate", new Transform { LocalPosition = new(0f, 0f, 28f) })).Transform);
        _stage.Host.Run(1f);
        Assert.True(hero.CurrentMoveController.IsEnabled);

        _stage.Host.Run(1.5f);
        Assert.False(hero.CurrentMoveController.IsEnabled);
        cameras.OnContinueButtonClicked();
        // The host is not run in between, so movement has to return within the continue call
        // itself.
        Assert.True(hero.CurrentMoveController.IsEnabled);
    }
}
