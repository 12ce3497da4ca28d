namespace Varnhold.Harness.Bench;

/// <summary>How long frames took, in milliseconds, and the figures read off them.</summary>
internal sealed class FrameTimes
{
    private readonly List<double> _milliseconds = [];

    public int Count => _milliseconds.Count;

    public void Add(double milliseconds) => _milliseconds.Add(milliseconds);

    public double Median => Percentile(50);

    public double Total => _milliseconds.Sum();

    /// <summary>The frame that this share of the frames, in hundredths, took no longer than.</summary>
    public double Percentile(double hundredths)
    {
        if (_milliseconds.Count == 0)
            return double.NaN;

        var sorted = _milliseconds.Order().ToList();
        int rank = (int)Math.Ceiling(hundredths / 100.0 * sorted.Count) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Count - 1)];
    }
}
