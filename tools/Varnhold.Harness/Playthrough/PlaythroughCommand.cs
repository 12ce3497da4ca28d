/*
 * Declares the playthrough command with its options and defaults, and passes the parsed values to
 * Playthrough.Run, whose result becomes the exit code.
 */
using System.CommandLine;
using Varnhold.Content;
using Varnhold.Harness.Replay;

namespace Varnhold.Harness.Playthrough;

/// <summary>The command line of a playthrough.</summary>
internal static class PlaythroughCommand
{
    public static Command Create(TextWriter output, TextWriter errors)
    {
        // Shared with the replay command, so both take the same sizes; left out, it yields null
        // and the run is headless.
        var window = ReplayCommand.WindowOption();
        var seed = new Option<int>("--seed") { HelpName = "N", Description = "The seed of the game's randomness", DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes")
        {
            HelpName = "M",
            Description = "The longest the bot plays, in minutes of game time",
            DefaultValueFactory = _ => 75,
        };

        var command = new Command("playthrough", "Lets a bot play a new game by the stick and the shown buttons, and judges its pace.") { window, seed, minutes };
        // The game content is created inside the action, so listing this command or running
        // another one does not create it.
        command.SetAction(parsed =>
            Playthrough.Run(GameContent.Create(), new PlaythroughOptions(parsed.GetValue(window), parsed.GetValue(seed), parsed.GetValue(minutes)), output, errors));
        return command;
    }
}
