/*
 * Runs the benchmark from one prepared save and turns the raw measurements into pass-or-short
 * figures. Run writes the save, measures the chosen parts in turn, and passes each result to the
 * Judge overload for its type. Figures are collected first and printed together at the end, after
 * which the exit code is chosen from those that fell short. The seed, window size and Copy are
 * shared with the classes that do the measuring, so their runs start from like conditions.
 */
using System.Diagnostics;
using System.Globalization;
using Varnhold.Desktop.Launch;
using Varnhold.Harness.Driving;
using Varnhold.Harness.Replay;

namespace Varnhold.Harness.Bench;

/// <summary>The parts of the benchmark, each of which can be measured alone.</summary>
internal enum BenchPart
{
    Window,
    Headless,
    Launch,
}

/// <summary>
/// Measures how fast the game draws, simulates, allocates and launches, and prints each figure beside its limit.
/// A timing that falls short gives its own exit code, so that a check can print the figures without failing on a
/// slow machine; an error, a crash or a count that falls short fails.
/// </summary>
internal static class BenchRun
{
    public const int Seed = 1;

    /// <summary>Only timings fell short.</summary>
    public const int SlowOnly = 3;

    /// <summary>
    /// Launches of each kind; with an odd number the median is a launch that really happened, here
    /// the middle one of three.
    /// </summary>
    private const int Launches = 3;
    private const int FewCreatures = 60;
    /// <summary>
    /// Ten times the small crowd, which the limit of 12 on the cost ratio relies on: growth may be
    /// only slightly worse than linear.
    /// </summary>
    private const int ManyCreatures = 600;

    public static (int Width, int Height) Window => (540, 960);

    public static int Run(GameDefinition game, string? shots, BenchPart? only, TextWriter output, TextWriter errors)
    {
        List<Figure> figures = [];
        var clock = Stopwatch.StartNew();
        try
        {
            // Lives until the try block is left, because the parts below copy their saves from it.
            using var prepared = new TemporaryFolder();
            PreparedSave.Write(game, prepared.Path, errors);
            output.WriteLine(Text($"bench: a save with every door open and every upgrade of the hero bought, at {clock.Elapsed.TotalSeconds:0} s"));

            // No chosen part means that all of them run, since null matches each of these three
            // tests.
            if (only is null or BenchPart.Window)
            {
                if (shots is not null)
                    Directory.CreateDirectory(shots);
                // The window run plays directly in the folder it is given, so it gets a copy;
                // CrowdRun makes its own copy and can take the prepared path.
                using var folder = Copy(prepared.Path);
                var window = FightRun.Play(game, folder.Path, shots, output, errors);
                output.WriteLine(Text($"bench: the window run is over after {window.Falls} falls, at {clock.Elapsed.TotalSeconds:0} s"));
                figures.AddRange(Judge(window));
            }

            if (only is null or BenchPart.Headless)
            {
                var few = CrowdRun.Play(game, prepared.Path, FewCreatures, errors);
                var many = CrowdRun.Play(game, prepared.Path, ManyCreatures, errors);
                output.WriteLine(Text($"bench: the headless runs are over, at {clock.Elapsed.TotalSeconds:0} s"));
                figures.AddRange(Judge(few, many));
            }

            if (only is null or BenchPart.Launch)
            {
                figures.Add(Judge(LaunchProbe.Measure(Launches)));
                output.WriteLine(Text($"bench: the launches are over, at {clock.Elapsed.TotalSeconds:0} s"));
            }
        }
        catch (Exception failure) when (failure is GameFailedException or CannotStartException or InvalidOperationException)
        {
            errors.WriteLine($"the bench failed, {failure.Message}");
            if (failure.InnerException is { } cause)
                errors.WriteLine(cause);
            // Leaving here skips the printing below, so figures from parts that had already
            // finished are not shown.
            return Replayer.Failed;
        }

        foreach (var figure in figures)
            output.WriteLine(figure);
        if (figures.All(figure => figure.Passes))
            return Replayer.Passed;
        // A count that falls short outranks slow timings: 300 B a frame gives Failed even if
        // timings are short too, while a median ratio of 9 as the sole shortfall gives SlowOnly.
        return figures.Any(figure => !figure.Passes && !figure.IsTime) ? Replayer.Failed : SlowOnly;
    }

    private static List<Figure> Judge(WindowFigures window)
    {
        // Frame medians are divided by this one, so the limits are ratios rather than
        // milliseconds: with an empty frame of 1 ms, high quality may take up to 8 ms. The 99th
        // percentiles are instead divided by the median of their own fight, which measures stutter
        // apart from speed.
        double empty = window.Empty.Median;
        string From(FrameTimes fight) => Text($"median {fight.Median:0.00} ms over {fight.Count} frames of {window.Fight}, empty window {empty:0.00} ms");
        string Spread(FrameTimes fight) => Text($"99th percentile {fight.Percentile(99):0.00} ms, median {fight.Median:0.00} ms, slowest {fight.Percentile(100):0.00} ms");
        return
        [
            new("median frame on high quality", window.High.Median / empty, 8, AtMost: true, "×", IsTime: true, From(window.High)),
            new("median frame on low quality", window.Low.Median / empty, 4, AtMost: true, "×", IsTime: true, From(window.Low)),
            new("99th-percentile frame on high quality", window.High.Percentile(99) / window.High.Median, 2, AtMost: true, "×", IsTime: true, Spread(window.High)),
            new("99th-percentile frame on low quality", window.Low.Percentile(99) / window.Low.Median, 2, AtMost: true, "×", IsTime: true, Spread(window.Low)),
            new("allocated per frame walking while draining a creature", window.BytesPerFrame, 256, AtMost: true, " B", IsTime: false,
                Text($"over {window.AllocationFrames} frames in the window")),
            new("resident memory", window.PeakResident / 1048576.0, 400, AtMost: true, " MB", IsTime: false, "the most that the window run held"),
        ];
    }

    /// <summary>
    /// The first figure is a floor and the second a ceiling: at 0.2 ms a frame for the few, the
    /// many may cost up to 2.4 ms.
    /// </summary>
    private static List<Figure> Judge(CrowdFigures few, CrowdFigures many) =>
        [
            new($"headless with {few.Creatures} live creatures", few.TimesRealTime, 60, AtMost: false, "× real time", IsTime: true,
                Text($"{few.Milliseconds:0.000} ms a frame")),
            new($"cost of {many.Creatures} live creatures against {few.Creatures}", many.Milliseconds / few.Milliseconds, 12, AtMost: true, "×", IsTime: true,
                Text($"{many.Milliseconds:0.000} ms a frame against {few.Milliseconds:0.000} ms")),
        ];

    /// <summary>
    /// The empty window carries the cost of starting a process on this machine, so 500 ms for it
    /// allows the game 2000 ms.
    /// </summary>
    private static Figure Judge((double Empty, double Game) launch) =>
        new("launch to a playable frame", launch.Game / launch.Empty, 4, AtMost: true, "×", IsTime: true,
            Text($"{launch.Game:0} ms against {launch.Empty:0} ms for an empty window, medians of {Launches}"));

    /// <summary>
    /// The FormattableString parameter delays formatting until the invariant culture is applied; a
    /// plain string parameter would receive text already formatted with the machine's own decimal
    /// separator.
    /// </summary>
    private static string Text(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    /// <summary>A fresh folder with the files of another, so that each run starts from the same save.</summary>
    public static TemporaryFolder Copy(string from)
    {
        // The caller owns the folder and must dispose it. Only files directly inside the source
        // are copied, not those in subfolders.
        var folder = new TemporaryFolder();
        foreach (string file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(folder.Path, Path.GetFileName(file)));
        return folder;
    }
}
