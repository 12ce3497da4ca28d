using Varnhold.Content;
using Varnhold.Harness.Playthrough;

namespace Varnhold.Game.Tests.Harness;

public sealed class PlaythroughTests
{
    [Fact]
    public void The_bot_plays_a_new_game_by_the_stick_and_buttons_and_keeps_the_pace()
    {
        using StringWriter output = new(), errors = new();

        int code = Playthrough.Run(GameContent.Create(), new PlaythroughOptions(null, Seed: 1, Minutes: 5), output, errors);

        Assert.True(code == 0, $"{output}{errors}");
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(["first kill", "first delivery", "first upgrade"], lines.Select(line => line[(line.IndexOf(' ') + 1)..]).Where(Playthrough.Rules.Select(rule => rule.Milestone).Contains));
    }

    [Fact]
    public void A_run_that_misses_a_step_fails_and_names_it()
    {
        using StringWriter output = new(), errors = new();

        int code = Playthrough.Run(GameContent.Create(), new PlaythroughOptions(null, Seed: 1, Minutes: 0.1), output, errors);

        Assert.Equal(1, code);
        Assert.Contains("first upgrade: never reached", errors.ToString());
    }
}
