/*
 * Turns a command line into a process exit code. Run declares the options and parses the
 * arguments; a parse error ends there with a refusal, before the data folder is locked. Otherwise
 * invoking the parsed command runs Start, unless help or the version was asked for. Start takes
 * the folder's lock, calls the play delegate while holding it and maps the outcome to a code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Varnhold.Desktop.Windowing;

namespace Varnhold.Desktop.Launch;

/// <summary>Reads the command line, claims the data folder and starts the game, or says in one line why not.</summary>
internal static class Launcher
{
    private const int LongestWindowSide = 8192;

    public static int Run(string[] args, Action<LaunchOptions> play, TextWriter output, TextWriter errors)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "The folder for saves and settings",
            DefaultValueFactory = _ => DataFolderLock.DefaultFolder,
        };
        var windowSize = new Option<(int, int)?>("--window")
        {
            HelpName = "WxH",
            Description = "The window's size in pixels, such as 540x960; by default it fits the display",
            CustomParser = ParseSize,
        };
        var command = new RootCommand("Varnhold. Drag the mouse, or use WASD or the arrows, to move.") { dataFolder, windowSize };
        command.SetAction(parsed => Start(new LaunchOptions(parsed.GetRequiredValue(dataFolder), parsed.GetValue(windowSize)), play, errors));

        // Without a replacer, an argument that begins with @ stays literal text instead of naming
        // a file of further arguments.
        var result = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (result.Errors is [var first, ..])
            return ExitCode.Refuse($"{first.Message} See --help.", ExitCode.BadOption, errors);

        // The parser's own handling of signals would end the process without closing the game in order.
        return result.Invoke(new InvocationConfiguration { Output = output, Error = errors, ProcessTerminationTimeout = null });
    }

    private static int Start(LaunchOptions options, Action<LaunchOptions> play, TextWriter errors)
    {
        try
        {
            // Held until play returns or throws, so the lock covers the whole game.
            using var folder = DataFolderLock.Take(options.DataFolder);
            play(options);
            return ExitCode.Success;
        }
        catch (CannotStartException refusal)
        {
            return ExitCode.Refuse(refusal.Message, ExitCode.CannotRun, errors);
        }
    }

    /// <summary>
    /// Splitting 540x960 gives two parts and so a size; 540 alone or 1x2x3 misses the pattern. The
    /// null returned after AddError never reaches the game, since Run stops on a parse error.
    /// </summary>
    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        var (minWidth, minHeight) = NativeWindow.SmallestSize;
        string text = argument.Tokens[0].Value;
        if (text.Split('x', 'X') is [var first, var second] && Side(first, minWidth) is { } width && Side(second, minHeight) is { } height)
            return (width, height);

        argument.AddError($"--window takes a size from {minWidth}x{minHeight} to {LongestWindowSide}x{LongestWindowSide}, not '{text}'.");
        return null;
    }

    /// <summary>
    /// NumberStyles.None admits digits only, so signs, spaces and separators give null, as does a
    /// number too large for int. Both limits are inclusive.
    /// </summary>
    private static int? Side(string text, int shortest) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int side) && side >= shortest && side <= LongestWindowSide
            ? side
            : null;
}
