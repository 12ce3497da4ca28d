/*
 * Feeds made-up figures, one per load, to Growth.Judge and checks its verdict. The theory turns a
 * run's name into twenty samples of level, launch and value, with s_launches giving the launch
 * numbers, and compares Holds with the expected answer. The two facts build their own samples, for
 * a reading that is missing and for a run that is too short.
 */
using Varnhold.Harness.Soak;

namespace Varnhold.Game.Tests.Soak;

public sealed class GrowthTests
{
    private const int Horizon = 200;

    /// <summary>Twenty loads as the short run makes them: the first half in one launch, then launches of three or four.</summary>
    private static readonly int[] s_launches = [1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4, 4];

    /// <summary>
    /// The names are keys into the switch below. A new run needs the same text there, or it falls
    /// to the last arm and gets the wavering level.
    /// </summary>
    public static TheoryData<string, bool> Runs => new()
    {
        { "level, wavering with the state of play", true },
        { "a leak of one a load", false },
        { "a leak of one on every fourth load", false },
        { "a leak of one a load under noise of two", false },
        { "a leak that each relaunch wipes out", false },
        { "pools that fill in the first loads of each launch", true },
        { "a dialog made once in the first launch and kept to its end", true },
        { "two levels of different sizes in turn", true },
        { "two levels of different sizes in turn, with a leak of one a load", false },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_figure_holds_unless_it_keeps_rising_over_the_run_or_within_its_longest_launch(string run, bool holds)
    {
        var samples = s_launches.Select((launch, load) =>
        {
            // Counts the earlier loads of the same launch, so it starts again at 0 on a relaunch.
            // Launch 1 reaches 9 and launch 2 reaches 2; the pools read 100, 105, 110 and then
            // stay level until the next launch.
            int sinceLaunch = s_launches.Take(load).Count(earlier => earlier == launch);
            bool second = load % 2 == 1;
            double value = run switch
            {
                "a leak of one a load" => 100 + load,
                "a leak of one on every fourth load" => 100 + (load / 4),
                "a leak of one a load under noise of two" => 100 + load + (new[] { 2, -2, 0, 1, -1 }[load % 5]),
                "a leak that each relaunch wipes out" => 100 + sinceLaunch,
                "pools that fill in the first loads of each launch" => 100 + (Math.Min(sinceLaunch, 2) * 5),
                "a dialog made once in the first launch and kept to its end" => 100 + (load is >= 6 and < 10 ? 18 : 0),
                "two levels of different sizes in turn" => second ? 2300 : 1050,
                "two levels of different sizes in turn, with a leak of one a load" => (second ? 2300 : 1050) + load,
                _ => 100 + new[] { 0, 2, 1, 1, 0, 2, 2, 0, 1 }[load % 9],
            };
            // The two sizes get separate level names, so the 1250 between them can be told from
            // growth.
            return (second && run.StartsWith("two levels", StringComparison.Ordinal) ? "Level 2" : "Level 1", launch, value);
        }).ToList();

        // The allowance cannot be held against the plain rise: one object on every fourth load
        // goes from 100 to 104 here, well inside 23, and must still fail.
        var figure = Growth.Judge("objects", samples, allowance: 23, unit: "", Horizon);

        Assert.True(holds == figure.Holds, figure.ToString());
    }

    [Fact]
    public void A_load_whose_heap_was_never_weighed_counts_for_nothing()
    {
        (string, int, double)[] samples = [.. Enumerable.Range(0, 12).Select(load => ("Level 1", 1, load == 4 ? double.NaN : 7 + (load % 2 * 0.1)))];

        Assert.True(Growth.Judge("managed memory", samples, allowance: 1, unit: "MB", Horizon).Holds);
    }

    /// <summary>
    /// The figures are perfectly flat, so the failure comes from the count alone, one below
    /// LeastSamples.
    /// </summary>
    [Fact]
    public void A_run_too_short_to_tell_a_leak_from_a_step_fails_and_says_so()
    {
        (string, int, double)[] samples = [.. Enumerable.Range(0, Growth.LeastSamples - 1).Select(load => ("Level 1", 1, 100d))];

        var figure = Growth.Judge("objects", samples, allowance: 3, unit: "", Horizon);

        Assert.False(figure.Holds);
        Assert.Contains("too few loads to judge", figure.Measured);
    }
}
