/*
 * Builds the replay command and reads the script's text from disk before Replayer.Run plays it and
 * supplies the exit code. WindowOption, with ParseSize and Side behind it, also serves the
 * playthrough command, so a change to the accepted sizes reaches both.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Varnhold.Content;
using Varnhold.Desktop.Windowing;
using Varnhold.Harness.Driving;

namespace Varnhold.Harness.Replay;

/// <summary>The command line of a replay.</summary>
internal static class ReplayCommand
{
    /// <summary>
    /// The largest width or height accepted, itself included; the error message quotes it as well.
    /// </summary>
    private const int LongestWindowSide = 8192;

    public static Command Create(TextWriter output, TextWriter errors)
    {
        var file = new Argument<FileInfo>("FILE") { Description = "The script: one command a line" };
        var window = WindowOption();
        var seed = new Option<int>("--seed") { HelpName = "N", Description = "The seed of the game's randomness", DefaultValueFactory = _ => 1 };
        // It has no default value, so leaving it out gives null, which makes the replayer play in
        // a temporary folder.
        var dataFolder = new Option<string?>("--data-dir") { HelpName = "DIR", Description = "The folder for saves and settings; by default a fresh one" };
        var shotFolder = new Option<string>("--out") { HelpName = "DIR", Description = "The folder for screenshots", DefaultValueFactory = _ => "." };

        var command = new Command("replay", "Plays a script through the game, the same for the same seed.") { file, window, seed, dataFolder, shotFolder };
        command.SetAction(parsed =>
        {
            var script = parsed.GetRequiredValue(file);
            var options = new ReplayOptions(parsed.GetValue(window), parsed.GetValue(seed), parsed.GetValue(dataFolder), parsed.GetRequiredValue(shotFolder));
            return Run(script, options, output, errors);
        });
        return command;
    }

    /// <summary>The window to play in, if any; the game's clock stays the manual one.</summary>
    public static Option<(int Width, int Height)?> WindowOption() => new("--window")
    {
        HelpName = "WxH",
        Description = $"Plays in the real window of that size, such as {HeadlessView.Size.Width}x{HeadlessView.Size.Height}, still on the script's clock",
        CustomParser = ParseSize,
    };

    private static int Run(FileInfo script, ReplayOptions options, TextWriter output, TextWriter errors)
    {
        string text;
        try
        {
            // The whole script is read before any game is created, so a missing or locked file
            // ends the command here with the bad script code.
            text = File.ReadAllText(script.FullName);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"{script.Name} cannot be read: {error.Message}");
            return Replayer.BadScript;
        }

        return Replayer.Run(script.Name, text, GameContent.Create(), options, output, errors);
    }

    /// <summary>
    /// Each null returned from here comes with an added error, so a malformed size stops the
    /// command at parsing and does not turn into a headless run.
    /// </summary>
    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // The pattern needs exactly two parts, each within its own bounds: 540x960 gives 540 and
        // 960, while 540 alone or 540x960x2 falls through to the error.
        if (text.Split('x', 'X') is [var first, var second] && Side(first, NativeWindow.SmallestSize.Width) is { } width && Side(second, NativeWindow.SmallestSize.Height) is { } height)
            return (width, height);

        argument.AddError($"--window takes a size such as 540x960, from {NativeWindow.SmallestSize.Width}x{NativeWindow.SmallestSize.Height} to {LongestWindowSide}x{LongestWindowSide}, not '{text}'.");
        return null;
    }

    /// <summary>
    /// NumberStyles.None admits digits only, so a sign, a space or a separator gives null, as does
    /// a number too large for an int. Both bounds are inclusive: 8192 passes and 8193 does not.
    /// </summary>
    private static int? Side(string text, int shortest) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int side) && side >= shortest && side <= LongestWindowSide ? side : null;
}
