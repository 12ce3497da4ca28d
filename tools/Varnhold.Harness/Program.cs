/*
 * Gathers the harness's commands under one root, parses the arguments and returns the chosen
 * command's exit code to the shell.
 */
using System.CommandLine;
using Varnhold.Harness.Playthrough;
using Varnhold.Harness.Replay;

namespace Varnhold.Harness;

internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Plays, measures and photographs Varnhold.")
        {
            ReplayCommand.Create(Console.Out, Console.Error),
            PlaythroughCommand.Create(Console.Out, Console.Error),
            Gallery.GalleryCommand.Create(Console.Out, Console.Error),
            Shots.ShotsCommand.Create(Console.Out, Console.Error),
            Soak.SoakCommand.Create(Console.Out, Console.Error),
            Bench.BenchCommand.Create(Console.Out, Console.Error),
        };
        var result = root.Parse(args);
        // Parse errors are answered before Invoke: only the first is printed, and the exit code is
        // 2, the same as for a script that cannot be parsed.
        if (result.Errors is [var first, ..])
        {
            Console.Error.WriteLine($"{first.Message} See --help.");
            return Replayer.BadScript;
        }

        return result.Invoke();
    }
}
