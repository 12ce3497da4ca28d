using System.Diagnostics;
using Varnhold.Desktop.Launch;
using Varnhold.Desktop.Windowing;

namespace Varnhold.Harness.Bench;

/// <summary>What a launch opens before it says that it is ready.</summary>
internal enum LaunchKind
{
    /// <summary>A window that shows one empty frame.</summary>
    Empty,

    /// <summary>The game as a new player starts it, up to the first frame in which the hero can be steered.</summary>
    Game,
}

/// <summary>Times launches, each a fresh process of this program from its start to the line in which it says it is ready.</summary>
internal static class LaunchProbe
{
    public const string Ready = "ready";

    private const int TimeoutSeconds = 120;

    /// <summary>The median of some launches of each kind, in milliseconds, taken in turns so that a busy moment spoils both alike.</summary>
    /// <exception cref="InvalidOperationException">A launch failed or logged an error.</exception>
    public static (double Empty, double Game) Measure(int launches)
    {
        var empty = new FrameTimes();
        var game = new FrameTimes();
        for (int i = 0; i < launches; i++)
        {
            empty.Add(Launch(LaunchKind.Empty));
            game.Add(Launch(LaunchKind.Game));
        }

        return (empty.Median, game.Median);
    }

    /// <summary>Opens what a launch of that kind opens, says so on the output and ends. This is the child's side.</summary>
    public static int Serve(LaunchKind kind, TextWriter output)
    {
        if (kind == LaunchKind.Empty)
        {
            using var window = new EmptyWindow(BenchRun.Window);
            window.Draw();
            output.WriteLine(Ready);
            output.Flush();
            return 0;
        }

        using var folder = new TemporaryFolder();
        bool said = false;
        GameLoop.Run(new LaunchOptions(folder.Path, BenchRun.Window), () =>
        {
            if (!said && Pilot.IsPlayable())
            {
                output.WriteLine(Ready);
                output.Flush();
                said = true;
            }

            return said;
        });
        return 0;
    }

    private static double Launch(LaunchKind kind)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };

        // Run through the host, this program is its first argument.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(Environment.GetCommandLineArgs()[0]);
        foreach (string argument in (string[])["bench", "--launch", kind.ToString().ToLowerInvariant()])
            start.ArgumentList.Add(argument);

        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start) ?? throw new InvalidOperationException("the launch could not start");
        var errors = process.StandardError.ReadToEndAsync();
        double? readyAt = null;
        for (string? line; (line = process.StandardOutput.ReadLine()) is not null;)
        {
            if (line == Ready)
                readyAt ??= clock.Elapsed.TotalMilliseconds;
        }

        if (!process.WaitForExit(TimeoutSeconds * 1000))
        {
            process.Kill(entireProcessTree: true);
            throw new InvalidOperationException($"a launch of the {kind} window did not end within {TimeoutSeconds} s");
        }

        // Warnings are the game's to show; an error or a refusal spoils the launch.
        string problems = string.Join(Environment.NewLine, errors.Result.Split('\n').Where(line => !line.StartsWith("warning:", StringComparison.Ordinal))).Trim();
        if (process.ExitCode != 0 || problems.Length > 0 || readyAt is null)
            throw new InvalidOperationException($"a launch of the {kind} window failed with code {process.ExitCode}: {problems}");
        return readyAt.Value;
    }
}
