/*
 * Checks the first level as booted: where the hero starts, how a reload replaces the scene's
 * state, and how keys, stick and cliff move him. Each test gets its own GameStage, already waiting
 * in the open level, posts raw input and runs the host to let it act. Posted keys stay down until
 * others are posted, so a test that needs the hero at rest posts Keys.None.
 */
using Kavrel.StateMachine;

namespace Varnhold.Game.Tests.Levels;

/// <summary>The first level as the player meets it, booted from a fresh data folder.</summary>
public sealed class FirstLevelTests : IDisposable
{
    private readonly GameStage _stage = new();

    public void Dispose() => _stage.Dispose();

    private Vector3 HeroAt => _stage.Hero.Transform.Position;

    [Fact]
    public void The_game_boots_behind_the_curtain_into_the_first_level_with_the_hero_at_the_cargo_point()
    {
        Assert.Equal("Level 1", World.ActiveScene.Name);
        Assert.Equal(0f, HeroAt.X, 0.05f);
        Assert.Equal(0f, HeroAt.Z, 0.05f);
        Assert.True(Camera.Main!.Transform.Position.Y > 5f);
        Assert.Empty(_stage.Host.TakeErrors());
    }

    [Fact]
    public void Every_load_gives_the_level_a_new_machine_in_play_and_the_curtain_takes_every_touch_while_it_covers()
    {
        var first = World.ActiveScene.Container.Resolve<GameplayStateMachine>();
        Assert.IsType<GameState>(first.CurrentState);

        World.PersistentScene.Container.Resolve<GameProgressController>().ToCurrentLevel();
        // The reload opens a scene of the same name, so WaitForLevel would be satisfied by the old
        // level at once. Seeing the curtain first proves that the reload has begun, and gives the
        // click below something to be swallowed by.
        _stage.Host.RunUntil(() => _stage.Curtain.Shown, timeoutSeconds: 5f);
        var settings = _stage.Menu.settingsUI;
        _stage.Click(settings.settingsButton);
        Assert.False(settings.IsOpened);

        _stage.WaitForLevel();
        var second = World.ActiveScene.Container.Resolve<GameplayStateMachine>();
        Assert.NotSame(first, second);
        Assert.IsType<GameState>(second.CurrentState);
        Assert.Empty(_stage.Host.TakeErrors());
    }

    [Theory]
    [InlineData(Keys.Up, 0f, 1f)]
    [InlineData(Keys.Down, 0f, -1f)]
    [InlineData(Keys.Left, -1f, 0f)]
    [InlineData(Keys.Right | Keys.Up, 0.7071f, 0.7071f)]
    public void The_keys_walk_the_hero_and_the_camera_keeps_its_distance(Keys keys, float x, float z)
    {
        var camera = Camera.Main!.Transform;
        // Measured before the walk and compared after a second at rest, which gives the camera
        // time to catch up.
        var offset = camera.Position - HeroAt;

        _stage.Host.Input.PostKeys(keys);
        _stage.Host.Run(1f);
        _stage.Host.Input.PostKeys(Keys.None);
        _stage.Host.Run(1f);

        var walked = new Vector2(HeroAt.X, HeroAt.Z);
        Assert.True(walked.Length() > 3f, $"walked only {walked}");
        // Dividing by the length leaves only the heading: a diagonal walk of 4, 4 is 5.66 long and
        // gives 0.707 on each axis.
        Assert.Equal(x, walked.X / walked.Length(), 0.05f);
        Assert.Equal(z, walked.Y / walked.Length(), 0.05f);
        Assert.Equal(0f, HeroAt.Y, 0.01f);
        Assert.True(Vector3.Distance(offset, camera.Position - HeroAt) < 0.5f, "the camera lags behind");
    }

    [Fact]
    public void The_dragged_stick_walks_the_hero()
    {
        var centre = new Vector2(Screen.Width * 0.5f, Screen.Height * 0.35f);
        _stage.Host.Input.PostPointer(centre, held: true);
        // The press needs a step of its own, so that the stick takes the centre as its start
        // before the finger moves.
        _stage.Host.Step();
        _stage.Host.Input.PostPointer(centre + new Vector2(0f, 120f), held: true);
        _stage.Host.Run(1f);
        _stage.Host.Input.PostPointer(centre + new Vector2(0f, 120f), held: false);
        _stage.Host.Run(0.5f);

        Assert.True(HeroAt.Z > 3f, $"the hero is at {HeroAt}");
        Assert.Equal(0f, HeroAt.X, 0.2f);
    }

    [Fact]
    public void A_walk_into_the_western_cliff_stops_at_it_and_slides_along_it()
    {
        _stage.Host.Input.PostKeys(Keys.Left);
        _stage.Host.Run(8f);
        float stopped = HeroAt.X;
        Assert.InRange(stopped, -22f, -15f);

        // Left stays held against the cliff while Up is added: X may drift by 0.3 at most, yet Z
        // has to grow past 3.
        _stage.Host.Input.PostKeys(Keys.Left | Keys.Up);
        _stage.Host.Run(1.5f);
        Assert.Equal(stopped, HeroAt.X, 0.3f);
        Assert.True(HeroAt.Z > 3f, $"the hero is stuck at {HeroAt}");
        Assert.Empty(_stage.Host.TakeErrors());
    }
}
