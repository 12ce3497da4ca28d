/*
 * Declares the gallery's arguments and, when the command is invoked, turns the parsed values into
 * options for Gallery.Run, whose result becomes the exit code.
 */
using System.CommandLine;
using Varnhold.Content;
using Varnhold.Harness.Driving;
using Varnhold.Harness.Replay;

namespace Varnhold.Harness.Gallery;

/// <summary>The command line of the gallery.</summary>
internal static class GalleryCommand
{
    public static Command Create(TextWriter output, TextWriter errors)
    {
        var folder = new Argument<string>("DIR") { Description = "The folder for the pictures" };
        var window = ReplayCommand.WindowOption();
        var only = new Option<string?>("--only") { HelpName = "NAME", Description = "Plays only the pieces whose names start with this" };

        var command = new Command("gallery", "Plays each piece that the game never shows by itself in the real window and photographs it.") { folder, window, only };
        command.SetAction(parsed =>
        {
            // Without a window size the headless 540 by 960 is used, so the layout matches a
            // headless run; a missing --only stays null and plays every piece.
            var options = new GalleryOptions(parsed.GetValue(window) ?? HeadlessView.Size, parsed.GetRequiredValue(folder), parsed.GetValue(only));
            return Gallery.Run(GameContent.Create(), options, output, errors);
        });
        return command;
    }
}
