/*
 * Builds the shots command and turns its parsed arguments into the ShotsOptions for Shots.Run,
 * whose result becomes the exit code. No window opens while the command is built or parsed: the
 * action hands Run a factory, and Run makes and disposes one view for each size.
 */
using System.CommandLine;
using Varnhold.Content;
using Varnhold.Harness.Driving;
using Varnhold.Harness.Replay;

namespace Varnhold.Harness.Shots;

/// <summary>The command line of the shots.</summary>
internal static class ShotsCommand
{
    public static Command Create(TextWriter output, TextWriter errors)
    {
        var folder = new Argument<string>("DIR") { Description = "The folder for the pictures, one folder a window size" };
        var window = ReplayCommand.WindowOption();
        window.Description = "Photographs at this window size alone, rather than at every size";
        var only = new Option<string?>("--only") { HelpName = "NAME", Description = "Plays each tour only up to its acts whose names start with this" };

        var command = new Command("shots", "Plays the game in the real window at every size and photographs every place and panel.") { folder, window, only };
        command.SetAction(parsed =>
        {
            // Without the option the value is null and Shots.Sizes is used; a given size becomes a
            // list of one.
            var sizes = parsed.GetValue(window) is { } size ? [size] : Shots.Sizes;
            var options = new ShotsOptions(parsed.GetRequiredValue(folder), sizes, parsed.GetValue(only));
            return Shots.Run(GameContent.Create(), options, size => new WindowView(size), output, errors);
        });
        return command;
    }
}
