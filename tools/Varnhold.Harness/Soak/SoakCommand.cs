/*
 * Builds the "soak" command: declares its options, checks the restricted values while parsing, and
 * turns the result into a SoakOptions record for SoakRun.Run. The same command has a second mode:
 * when the hidden --collect option carries a folder, the action hands over to VolleyCollector and
 * no trial starts. Either way the returned integer becomes the exit code.
 */
using System.CommandLine;
using Varnhold.Content;

namespace Varnhold.Harness.Soak;

/// <summary>The command line of a soak.</summary>
internal static class SoakCommand
{
    public static Command Create(TextWriter output, TextWriter errors)
    {
        var seed = new Option<int>("--seed") { HelpName = "N", Description = "The seed of every random choice, the game's and the soak's", DefaultValueFactory = _ => 1 };
        var length = new Option<string>("--length")
        {
            HelpName = "full|short",
            Description = "The whole proof, or a sample of each trial that takes a couple of minutes",
            DefaultValueFactory = _ => "full",
        };
        // A value outside this pair is a parse error, so the action can treat whatever is not
        // "short" as the full length.
        length.AcceptOnlyFromAmong("full", "short");
        var only = new Option<string[]>("--only")
        {
            HelpName = "TRIAL",
            Description = "Runs only these trials: play, writes, kills, files",
            AllowMultipleArgumentsPerToken = true,
        };
        // Sharing the array with SoakRun keeps the accepted names equal to the ones it can run.
        only.AcceptOnlyFromAmong(SoakRun.Trials);
        var desktop = new Option<string>("--desktop")
        {
            HelpName = "FILE",
            Description = "The game's executable, killed while it saves; by default the one built beside the harness",
            DefaultValueFactory = _ => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Varnhold.Desktop.exe" : "Varnhold.Desktop"),
        };

        var outFolder = new Option<string?>("--out") { HelpName = "DIR", Description = "Where to write the figures of every level load, as loads.csv" };

        // The kill trial's collecting game is a fresh process of this program, which these options make of it.
        var collect = new Option<string?>("--collect") { Hidden = true };
        // Read only together with --collect; left out, this and the gap are 0.
        var collectQuest = new Option<int>("--collect-quest") { Hidden = true };
        var collectGap = new Option<int>("--collect-gap") { Hidden = true };

        var command = new Command("soak", "Plays, kills and feeds damaged files to the game for hours, and judges whether it held.")
        {
            seed, length, only, desktop, outFolder, collect, collectQuest, collectGap,
        };
        command.SetAction(parsed =>
        {
            // Must come first: a collecting process carries the defaults of the visible options
            // too, and would otherwise begin a full soak of its own.
            if (parsed.GetValue(collect) is { } collectFolder)
                return Files.VolleyCollector.Serve(collectFolder, parsed.GetValue(collectQuest), parsed.GetValue(collectGap), output);

            // An omitted --only gives no names, which means every trial.
            var chosen = parsed.GetValue(only) is { Length: > 0 } trials ? trials : SoakRun.Trials;
            var size = parsed.GetRequiredValue(length) == "short" ? SoakLength.Short : SoakLength.Full;
            // GameContent.Create is passed uncalled, so that SoakRun and its trials can build a
            // game definition when they need one.
            return SoakRun.Run(new SoakOptions(size, parsed.GetValue(seed), chosen, parsed.GetRequiredValue(desktop), parsed.GetValue(outFolder)), GameContent.Create, output, errors);
        });
        return command;
    }
}

/// <param name="Desktop">The game's executable for the trials that start the real process.</param>
/// <param name="OutFolder">Where to write the tables of figures, if anywhere.</param>
internal sealed record SoakOptions(SoakLength Length, int Seed, IReadOnlyList<string> Trials, string Desktop, string? OutFolder = null);
