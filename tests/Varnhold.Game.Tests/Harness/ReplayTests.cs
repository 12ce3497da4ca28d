
/*
 * Checks the replay of scripts, whose lines wait, move the stick, click and state what to expect.
 * Most tests run a whole script on a TinyGame through Replay and compare its code, output and
 * errors: 0 for a pass, 1 for a failed step or game, 2 for a script that cannot be read. The
 * others use Boot, which keeps the game running and returns a function for further lines, so the
 * state can be checked in between.
 */
namespace Varnhold.Game.Tests.Harness;

public sealed class ReplayTests : IDisposable
{
    /// <summary>
    /// The stick at 0.6 and 0.8 has a length of exactly 1. The three prints and the screenshot give
    /// the four output lines checked below.
    /// </summary>
    private const string Walk = """
        wait 0.5
        print state
        stick 0.6 0.8
        wait 1
        expect moved
        print state
        stick 0 0
        wait 0.5
        print state
        screenshot walk.png
        """;

    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_same_script_and_seed_print_the_same_and_another_seed_walks_elsewhere()
    {
        var first = TinyGame.Replay(Walk, new TinyGame().Definition, seed: 7);
        var second = TinyGame.Replay(Walk, new TinyGame().Definition, seed: 7);
        var other = TinyGame.Replay(Walk, new TinyGame().Definition, seed: 8);

        Assert.Equal((0, ""), (first.Code, first.Errors));
        Assert.Equal(first, second);
        Assert.NotEqual(first.Output, other.Output);

        string[] lines = first.Output.ReplaceLineEndings("\n").TrimEnd().Split('\n');
        // Half a second is 30 frames, so the replay steps 60 frames a second.
        Assert.Equal("frame 30, 0.50 s, scene Menu, hero at (0.00, 0.00, 0.00)", lines[0]);
        Assert.StartsWith("frame 90, 1.50 s, scene Menu, hero at (", lines[1]);
        // The last 20 characters hold the position and leave out the frame and time, which differ.
        // Equal ends mean that the hero stood still once the stick was let go.
        Assert.Equal(lines[1][^20..], lines[2][^20..]);
        Assert.Equal("screenshot walk.png skipped: headless, there is no renderer", lines[3]);
    }

    [Fact]
    public void A_click_reaches_the_named_button_and_its_handler_runs_before_the_next_line_even_right_after_the_stick()
    {
        var game = new TinyGame();

        var run = TinyGame.Replay("stick 1 1\nwait 0.1\nstick 0 0\nclick Play\nexpect scene Level\nprint state", game.Definition);

        // The wait takes 6 of the 9 frames, which leaves three for the stick and the click.
        Assert.Equal((0, "frame 9, 0.15 s, scene Level\n", ""), (run.Code, run.Output.ReplaceLineEndings("\n"), run.Errors));
        Assert.Equal(1, game.PlayClicks);
    }

    /// <summary>
    /// In the third row the stick still holds the only finger, so the click has none. In the last,
    /// Play has loaded the scene Level, which has no joystick.
    /// </summary>
    [Theory]
    [InlineData("click Start", "line 1: no widget is named 'Start'")]
    [InlineData("click Secret", "line 1: the widget 'Secret' is hidden")]
    [InlineData("stick 1 0\nclick Play", "line 2: the finger holds the stick")]
    [InlineData("wait 0.1\nexpect moved", "line 2: expected the hero to move, but it stayed at (0.00, 0.00, 0.00)")]
    [InlineData("expect scene Level", "line 1: expected the scene Level, but Menu is loaded")]
    [InlineData("click Play\nstick 0 1", "line 2: there is no active joystick")]
    public void A_step_that_cannot_be_carried_out_fails_the_replay_with_its_line(string script, string problem)
    {
        var run = TinyGame.Replay(script, new TinyGame().Definition);

        Assert.Equal((1, ""), (run.Code, run.Output));
        Assert.StartsWith($"test.txt failed, {problem}", run.Errors);
    }

    [Fact]
    public void A_logged_error_stops_the_replay_at_once_and_is_printed()
    {
        var run = TinyGame.Replay("wait 2\nprint state", new TinyGame { FailAfter = 1 }.Definition);

        Assert.Equal((1, ""), (run.Code, run.Output));
        Assert.StartsWith("test.txt failed, line 1: the game logged an error: The cargo point is gone.", run.Errors);
    }

    [Fact]
    public void A_bad_script_runs_nothing_and_ends_with_code_2()
    {
        var game = new TinyGame();

        var run = TinyGame.Replay("click Play\nwait two", game.Definition);

        Assert.Equal((2, "", "test.txt, line 2: wait takes seconds from 0 to 86400, not 'two'\n"), (run.Code, run.Output, run.Errors.ReplaceLineEndings("\n")));
        // The first line is valid, yet the button was not clicked: the whole script is parsed
        // before any of it runs.
        Assert.Equal(0, game.PlayClicks);
    }

    [Fact]
    public void The_stick_is_dragged_through_the_pointer_around_a_button_that_covers_its_centre()
    {
        var game = new TinyGame();
        var (stepped, run) = TinyGame.Boot(game.Definition, _folder.Path);
        // A variable from a deconstruction cannot be declared with using, so this second name is
        // there to dispose the host.
        using var closes = stepped;
        run("stick 0.5 -0.5\nwait 0.1");
        var stick = World.Find<Joystick>()!;

        AssertNear(new Vector2(0.5f, -0.5f), stick.Direction);
        // The pointer is down although a button covers the centre of the stick, and Play was not
        // clicked by it.
        Assert.Equal((true, 0), (stepped.Input.PointerHeld, game.PlayClicks));

        run("stick -1 0\nwait 0.1");
        AssertNear(-Vector2.UnitX, stick.Direction);

        // A zero stick lifts the finger; the direction then comes from the key alone, with no
        // pointer held.
        run("stick 0 0\nwait 0.1\nkey W down\nwait 0.1");
        Assert.Equal((Vector2.UnitY, false, 0), (stick.Direction, stepped.Input.PointerHeld, game.PlayClicks));
    }

    [Fact]
    public void A_hold_a_typed_text_and_a_tap_along_a_slider_reach_the_real_game_as_a_finger_and_keys_would()
    {
        var (stepped, run) = TinyGame.Boot(Varnhold.Content.GameContent.Create(), _folder.Path);
        using var closes = stepped;
        run("wait 3\nclick Gear\nwait 0.3\nhold Background 5.1\nclick Access Code\ntype 12 34");
        var access = World.Find<Kavrel.DeveloperUtilities.DeveloperPanel>()!;

        Assert.True(access.accessPanel.content.SceneObject.ActiveSelf);
        Assert.Equal("12 34", access.accessPanel.passwordInputField.Text);

        // The tools are opened by direct calls, so the typed text is never submitted as a code.
        access.accessPanel.Hide();
        access.ShowTools();
        run("click Performance Toggle\nslide Resolution 0.25");
        Assert.Equal((216, 384), Screen.Current.Resolution);
    }

    /// <summary>
    /// Allows a small distance, since a direction that went through pointer positions carries
    /// rounding errors.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.001f, $"Expected {expected} but was {actual}.");
}
