using Varnhold.Harness.Soak;

namespace Varnhold.Game.Tests.Soak;

public sealed class GrowthTests
{
    public static TheoryData<string, int[], bool> Runs => new()
    {
        // Launch numbers a load at a time; the figure is 100 plus what the case adds.
        { "level", [1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 2, 2, 2, 2], true },
        { "a leak of one a load", [1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1], false },
        { "a leak that each relaunch wipes out", [1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 2, 2, 3, 3], false },
        { "pools that fill in the first loads of each launch", [1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 2, 2, 3, 3], true },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_figure_holds_unless_it_keeps_rising_over_the_run_or_within_its_longest_launch(string run, int[] launches, bool holds)
    {
        var samples = launches.Select((launch, load) =>
        {
            int sinceLaunch = launches.Take(load).Count(earlier => earlier == launch);
            double value = run switch
            {
                "a leak of one a load" => 100 + load,
                "a leak that each relaunch wipes out" => 100 + sinceLaunch,
                "pools that fill in the first loads of each launch" => 100 + (Math.Min(sinceLaunch, 2) * 5),
                _ => 100 + (load % 3),
            };
            return ("Level 1", launch, value);
        }).ToList();

        Assert.Equal(holds, Growth.Judge("objects", samples, allowance: 3, unit: "").Holds);
    }

    [Fact]
    public void A_load_whose_heap_was_never_weighed_counts_for_nothing()
    {
        (string, int, double)[] samples = [("Level 1", 1, 7), ("Level 1", 1, double.NaN), ("Level 1", 1, 7), ("Level 1", 1, 7.1)];

        Assert.True(Growth.Judge("managed memory", samples, allowance: 1, unit: "MB").Holds);
    }
}
