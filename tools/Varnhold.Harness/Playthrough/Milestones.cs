using System.Globalization;

namespace Varnhold.Harness.Playthrough;

/// <summary>When each step of the game first fell, and whether the whole run kept the pace a new player should feel.</summary>
internal sealed class Milestones(TextWriter output)
{
    /// <summary>The longest a player should go without a purchase, a level, a quest or a door.</summary>
    public const double LongestDrySpell = 180;

    private readonly Dictionary<string, double> _reached = [];
    private double _lastProgress;

    public double LongestGap { get; private set; }

    /// <summary>When the longest gap so far began.</summary>
    public double LongestGapFrom { get; private set; }

    public IReadOnlyDictionary<string, double> Reached => _reached;

    /// <summary>Notes a step the first time it falls, and prints it with its game time.</summary>
    public void Reach(string name, double time)
    {
        if (_reached.TryAdd(name, time))
            output.WriteLine($"{Clock(time)} {name}");
    }

    /// <summary>Something the player earned: a purchase, a level, a quest or a door.</summary>
    public void Progress(double time)
    {
        if (time - _lastProgress > LongestGap)
            (LongestGap, LongestGapFrom) = (time - _lastProgress, _lastProgress);
        _lastProgress = time;
    }

    /// <summary>The longest gap so far, counting the time since the last progress.</summary>
    public double GapUntil(double time) => Math.Max(LongestGap, time - _lastProgress);

    /// <summary>When the longest gap until a time began.</summary>
    public double GapFromUntil(double time) => time - _lastProgress > LongestGap ? _lastProgress : LongestGapFrom;

    public static string Clock(double seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{(int)(seconds / 60)}:{(int)(seconds % 60):00}");
}
