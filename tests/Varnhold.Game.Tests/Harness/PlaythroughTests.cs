/*
 * Lets the bot play the real game content and judges the run by what Playthrough.Run writes and
 * returns. Steps reached appear in the output with their game time, missed ones in the errors, and
 * a miss makes the code 1.
 */
using Varnhold.Content;
using Varnhold.Harness.Playthrough;

namespace Varnhold.Game.Tests.Harness;

public sealed class PlaythroughTests
{
    [Fact]
    public void The_bot_plays_the_first_minutes_by_the_stick_and_buttons_at_a_newcomers_pace()
    {
        using StringWriter output = new(), errors = new();

        Playthrough.Run(GameContent.Create(), new PlaythroughOptions(null, Seed: 1, Minutes: 3), output, errors);

        // Each step is a line of its game time and its name; the figures that close the run follow them.
        var reached = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split(' ', 2))
            .Where(parts => TimeSpan.TryParseExact(parts[0], @"m\:ss", null, out _))
            .ToDictionary(parts => parts[1].Trim(), parts => TimeSpan.ParseExact(parts[0], @"m\:ss", null).TotalSeconds);
        // Each of the first four milestones must be present and no later than its rule allows, in
        // seconds.
        foreach (var rule in Playthrough.Rules.Take(4))
            Assert.True(reached.TryGetValue(rule.Milestone, out double at) && at <= rule.Latest, $"{rule.Milestone}: {output}");
        Assert.DoesNotContain("first", errors.ToString());
        Assert.DoesNotContain("door 1", errors.ToString());
    }

    [Fact]
    public void A_run_that_misses_a_step_fails_and_names_it()
    {
        using StringWriter output = new(), errors = new();

        // A tenth of a minute is six seconds, too short to reach the first upgrade.
        int code = Playthrough.Run(GameContent.Create(), new PlaythroughOptions(null, Seed: 1, Minutes: 0.1), output, errors);

        Assert.Equal(1, code);
        Assert.Contains("first upgrade: never reached", errors.ToString());
    }
}
