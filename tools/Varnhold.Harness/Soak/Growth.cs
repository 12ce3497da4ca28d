namespace Varnhold.Harness.Soak;

/// <summary>A figure measured once after each of many level loads, and the straight line that fits it best.</summary>
internal static class Growth
{
    /// <summary>The least-squares slope of the values against their place in the run, per step.</summary>
    public static double Slope(IReadOnlyList<double> values)
    {
        int n = values.Count;
        if (n < 2)
            return 0;

        double meanX = (n - 1) / 2d, meanY = values.Average();
        double covariance = 0, variance = 0;
        for (int i = 0; i < n; i++)
        {
            covariance += (i - meanX) * (values[i] - meanY);
            variance += (i - meanX) * (i - meanX);
        }

        return covariance / variance;
    }

    /// <summary>The loads at the start of a launch in which its pools fill up for good.</summary>
    public const int WarmUp = 5;

    /// <summary>
    /// Judges one figure over the loads: the fitted line may rise across the run by no more than the allowance. Each
    /// scene is fitted apart, as the levels differ in size, and the steeper of two fits counts: over the whole run, for
    /// what outlives a relaunch, and over the longest launch after its warm-up, for what a relaunch would wipe out.
    /// </summary>
    public static Figure Judge(string name, IReadOnlyList<(string Scene, int Launch, double Value)> samples, double allowance, string unit)
    {
        if (samples.Count == 0)
            return new Figure(name, "no load measured", "a measure after every load", false);

        int longest = samples.GroupBy(sample => sample.Launch).MaxBy(launch => launch.Count())!.Key;
        double steepest = double.NegativeInfinity, steepestSlope = 0;
        foreach (var scene in samples.GroupBy(sample => sample.Scene))
        {
            // A load can end its launch before the heap is weighed; it has no weight then.
            var values = scene.Select(sample => sample.Value).Where(double.IsFinite).ToList();
            var settled = scene.Where(sample => sample.Launch == longest).Skip(WarmUp).Select(sample => sample.Value).Where(double.IsFinite).ToList();
            double slope = Math.Max(Slope(values), Slope(settled));
            double rise = slope * (values.Count - 1);
            if (rise > steepest)
                (steepest, steepestSlope) = (rise, slope);
        }

        string measured = $"first {Figure.Format(Math.Round(samples[0].Value, 2), unit)}, last {Figure.Format(Math.Round(samples[^1].Value, 2), unit)}, "
            + $"slope {Figure.Format(Math.Round(steepestSlope, 4), unit)} a load, a rise of {Figure.Format(Math.Round(steepest, 2), unit)} over {samples.Count} loads";
        return new Figure(name, measured, $"a rise of at most {Figure.Format(allowance, unit)}", steepest <= allowance);
    }
}
