using Varnhold.Harness.Soak.Play;

namespace Varnhold.Harness.Soak;

/// <summary>How much of each trial a soak runs.</summary>
internal sealed record SoakLength(PlayLength Play, int Kills, int Mutations)
{
    /// <summary>The whole proof: two hours of play over two hundred loads, two hundred kills, twenty thousand damaged files.</summary>
    public static SoakLength Full { get; } = new(new PlayLength(2 * 60 * 60, 200, 5), 200, 20_000);

    /// <summary>A sample of each trial that a check of every change can afford.</summary>
    public static SoakLength Short { get; } = new(new PlayLength(6 * 60, 20, 1), 8, 250);
}
