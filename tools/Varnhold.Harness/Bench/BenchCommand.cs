using System.CommandLine;
using Varnhold.Content;

namespace Varnhold.Harness.Bench;

/// <summary>The command line of the benchmark.</summary>
internal static class BenchCommand
{
    public static Command Create(TextWriter output, TextWriter errors)
    {
        var shots = new Option<string?>("--out") { HelpName = "DIR", Description = "Where to write a picture of the fight on each quality" };

        var only = new Option<BenchPart?>("--only") { HelpName = "PART", Description = "Measures one part alone: window, headless or launch" };

        // The launches are timed as fresh processes of this program, which this option makes of it.
        var launch = new Option<LaunchKind?>("--launch") { Hidden = true };

        var command = new Command("bench", "Measures how fast the game draws, simulates, allocates and launches.") { shots, only, launch };
        command.SetAction(parsed => parsed.GetValue(launch) is { } kind
            ? LaunchProbe.Serve(kind, output)
            : BenchRun.Run(GameContent.Create(), parsed.GetValue(shots), parsed.GetValue(only), output, errors));
        return command;
    }
}
