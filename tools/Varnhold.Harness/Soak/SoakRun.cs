/*
 * Runs the chosen trials in a fixed order, gathers the figures each returns, and turns them into
 * one verdict and exit code. Run drives everything and hands the play trial to a helper that owns
 * its optional CSV file. A figure that falls short does not stop later trials, but an exception
 * ends the run before the summary.
 */
using Varnhold.Harness.Replay;
using Varnhold.Harness.Soak.Play;

namespace Varnhold.Harness.Soak;

/// <summary>Runs the chosen trials one after another and prints every figure at the end, failing if one falls short.</summary>
internal static class SoakRun
{
    /// <summary>
    /// The order here is the order of running. A name added here also needs a case in Run's switch,
    /// or choosing it throws.
    /// </summary>
    public static readonly string[] Trials = ["play", "writes", "kills", "files"];

    public static int Run(SoakOptions options, Func<GameDefinition> game, TextWriter output, TextWriter errors)
    {
        var figures = new List<(string Trial, Figure Figure)>();
        if (options.OutFolder is { } folder)
            Directory.CreateDirectory(folder);
        // Filtering this list, not the caller's, fixes order and drops repeats: "files play files"
        // runs play, then files once.
        foreach (string trial in Trials.Where(options.Trials.Contains))
        {
            output.WriteLine($"{trial}:");
            var started = DateTime.UtcNow;
            IReadOnlyList<Figure> found = trial switch
            {
                "play" => Play(options, game(), output),
                "writes" => new Files.WriteSoak(game, output).Run(),
                "files" => new Files.FileSoak(game, options.Length.Mutations, options.Seed, output).Run(),
                "kills" => new Files.KillSoak(options.Desktop, options.Length.Kills, options.Seed, game, output).Run(),
                _ => throw new InvalidOperationException(trial),
            };
            figures.AddRange(found.Select(figure => (trial, figure)));
            output.WriteLine($"  took {(DateTime.UtcNow - started).TotalSeconds:0} s");
        }

        output.WriteLine();
        foreach (var (trial, figure) in figures)
            output.WriteLine($"{trial}: {figure}");
        // One figure that does not hold fails the soak: 1 of 12 gives "1 of 12 figures fall short"
        // and Replayer.Failed.
        int failed = figures.Count(pair => !pair.Figure.Holds);
        output.WriteLine(failed == 0 ? $"soak held: {figures.Count} figures" : $"soak failed: {failed} of {figures.Count} figures fall short");
        return failed == 0 ? Replayer.Passed : Replayer.Failed;
    }

    private static IReadOnlyList<Figure> Play(SoakOptions options, GameDefinition game, TextWriter output)
    {
        // Run has already created the folder. An existing loads.csv is overwritten, and disposal
        // flushes the rows once play returns; without a folder the table is null.
        using var table = options.OutFolder is { } folder ? new StreamWriter(Path.Combine(folder, "loads.csv")) : null;
        return PlaySoak.Run(options.Length.Play, options.Seed, game, output, table);
    }
}
