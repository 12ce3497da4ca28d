namespace Varnhold.Harness.Soak;

/// <summary>
/// Judges whether a figure measured once after each of many level loads keeps growing. A figure that only fills a
/// pool once, steps up once (a dialog made the first time it is asked for) or wavers with the state of play settles;
/// a leak goes on rising for as long as the game is played.
/// </summary>
internal static class Growth
{
    /// <summary>A third of a series must hold this many loads for its median to stand for it.</summary>
    public const int LeastPerThird = 3;

    /// <summary>The fewest loads a series can be judged on.</summary>
    public const int LeastSamples = 3 * LeastPerThird;

    /// <param name="samples">The figure after each load, in the order of the loads, with the scene it was taken in and the launch.</param>
    /// <param name="allowance">How much the figure may rise over <paramref name="horizon"/> loads.</param>
    /// <param name="horizon">The loads to project the rise over: the length of the whole proof, also for a shorter run.</param>
    /// <remarks>
    /// Two series are judged: the whole run, for what outlives a relaunch, and its longest launch, for what a relaunch
    /// would wipe out. In each, every scene's own level is taken away, as the levels differ in size, and what is left
    /// is cut into thirds. It grows if the median of each third stands above the last by more than the figure
    /// moves from one load to the next anyway; the slower of those two rises, per load, is then projected over the
    /// horizon. A single step or a pool that fills in the first loads raises one third only, and noise has no steady
    /// rise at all, so neither is taken for a leak; a leak of one a load, or of one every few loads, raises both.
    /// </remarks>
    public static Figure Judge(string name, IReadOnlyList<(string Scene, int Launch, double Value)> samples, double allowance, string unit, int horizon)
    {
        // A load can end its launch before the heap is weighed; it has no weight then.
        var weighed = samples.Where(sample => double.IsFinite(sample.Value)).ToList();
        string wanted = $"a rise of at most {Figure.Format(allowance, unit)} over {horizon} loads";
        if (weighed.Count == 0)
            return new Figure(name, "no load measured", wanted, false);

        int longest = weighed.GroupBy(sample => sample.Launch).MaxBy(launch => launch.Count())!.Key;
        var run = Rise(weighed);
        var launch = Rise([.. weighed.Where(sample => sample.Launch == longest)]);
        string measured = $"first {Round(weighed[0].Value, unit)}, last {Round(weighed[^1].Value, unit)}; "
            + $"{Describe("over the run", run, unit)}; {Describe($"in launch {longest}", launch, unit)}";
        if (run is null || launch is null)
            return new Figure(name, measured, $"{wanted}, judged on at least {LeastSamples} loads a series", false);

        double projected = Math.Max(run.Value.PerLoad, launch.Value.PerLoad) * horizon;
        return new Figure(name, $"{measured}; {Round(projected, unit)} over {horizon} loads", wanted, projected <= allowance);
    }

    /// <summary>The steady rise of a series, or none when it is too short to tell.</summary>
    private static (double First, double Second, double Noise, double PerLoad, int Loads)? Rise(List<(string Scene, int Launch, double Value)> series)
    {
        if (series.Count < LeastSamples)
            return null;

        var levels = series.GroupBy(sample => sample.Scene).ToDictionary(scene => scene.Key, scene => Median([.. scene.Select(sample => sample.Value)]));
        var rest = series.Select(sample => sample.Value - levels[sample.Scene]).ToList();
        int third = rest.Count / 3;
        double early = Median(rest[..third]), middle = Median(rest[third..^third]), late = Median(rest[^third..]);

        // How far the figure moves from one load to the next: for noise, its size; for a leak, the leak itself.
        double noise = Median([.. rest.Zip(rest.Skip(1), (before, after) => Math.Abs(after - before))]);
        double first = middle - early, second = late - middle;
        bool rising = first > noise && second > noise;

        // The middle part is longer than a third when the loads don't divide by three: half its length and a third's.
        double spacing = (third + (rest.Count - (2 * third))) / 2d;
        return (first, second, noise, rising ? Math.Min(first, second) / spacing : 0, rest.Count);
    }

    private static string Describe(string where, (double First, double Second, double Noise, double PerLoad, int Loads)? rise, string unit) =>
        rise is not { } found
            ? $"{where} too few loads to judge"
            : $"{where} {Signed(found.First, unit)} then {Signed(found.Second, unit)} a third against {Round(found.Noise, unit)} a load ({found.Loads} loads)";

    private static string Signed(double value, string unit) => (value >= 0 ? "+" : "") + Round(value, unit);

    private static string Round(double value, string unit) => Figure.Format(Math.Round(value, 3), unit);

    private static double Median(List<double> values)
    {
        values.Sort();
        int middle = values.Count / 2;
        return values.Count % 2 == 1 ? values[middle] : (values[middle - 1] + values[middle]) / 2;
    }
}
