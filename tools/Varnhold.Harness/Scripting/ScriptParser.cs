/*
 * Turns script text into a list of typed steps, each carrying its line number counted from 1.
 * Parse strips comments and blank lines, and ParseLine picks the step by command word and argument
 * count, passing each argument to a small reader that checks its range. The first bad line throws
 * a ScriptException and no list is returned. Lines after a quit are still parsed, so they must be
 * valid too.
 */
using System.Globalization;

namespace Varnhold.Harness.Scripting;

/// <summary>
/// Reads a replay script: one command a line, blank lines and everything after a '#' ignored.
/// The whole script is read before anything runs, so a typo at the end costs no time.
/// </summary>
internal static class ScriptParser
{
    /// <summary>A day of game time; a longer wait is surely a slip of the finger.</summary>
    private const double LongestWait = 86400;

    /// <summary>
    /// Key names ignore case, unlike the command words and the down or up that follows a key, which
    /// must be lower case.
    /// </summary>
    private static readonly Dictionary<string, Keys> s_keys = new(StringComparer.OrdinalIgnoreCase)
    {
        ["w"] = Keys.Up,
        ["a"] = Keys.Left,
        ["s"] = Keys.Down,
        ["d"] = Keys.Right,
        ["up"] = Keys.Up,
        ["left"] = Keys.Left,
        ["down"] = Keys.Down,
        ["right"] = Keys.Right,
    };

    /// <exception cref="ScriptException">A line is not a command.</exception>
    public static IReadOnlyList<ScriptStep> Parse(string script)
    {
        var steps = new List<ScriptStep>();
        // Line endings are unified first so that a Windows line break counts once and the reported
        // line numbers match the script.
        string[] lines = script.ReplaceLineEndings("\n").Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            // The cut falls at the first '#' wherever it stands, so a widget name or typed text
            // cannot contain one.
            string text = lines[i].Split('#')[0].Trim();
            if (text.Length > 0)
                steps.Add(ParseLine(i + 1, text));
        }

        return steps;
    }

    private static ScriptStep ParseLine(int line, string text)
    {
        string[] words = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        // Taken from the text rather than rejoined from the words, so repeated spaces inside a
        // name or typed text survive.
        string rest = text[words[0].Length..].Trim();
        // Matches on the command and its argument count: "hold Big Button 2" gives ("hold", 3),
        // then the name "Big Button" and 2 seconds. The name readers need at least two arguments,
        // so that a space separates name and number. A known command with a wrong count or
        // keyword, such as "stick 0.5" or "print all", falls to the usage arm, which must stay
        // below the specific ones.
        return (words[0], words.Length - 1) switch
        {
            ("wait", 1) => new WaitStep(line, Seconds(line, words[1])),
            ("stick", 2) => new StickStep(line, new Vector2(Tilt(line, words[1]), Tilt(line, words[2]))),
            ("key", 2) => new KeyStep(line, Key(line, words[1]), Direction(line, words[2])),
            ("click", > 0) => new ClickStep(line, rest),
            ("hold", > 1) => new HoldStep(line, NameBeforeLast(rest), Seconds(line, words[^1])),
            ("slide", > 1) => new SlideStep(line, NameBeforeLast(rest), Share(line, words[^1])),
            ("type", > 0) => new TypeStep(line, rest),
            ("screenshot", > 0) => new ScreenshotStep(line, ShotFile(line, rest)),
            ("print", 1) when words[1] == "state" => new PrintStateStep(line),
            ("expect", 1) when words[1] == "moved" => new ExpectMovedStep(line),
            ("expect", > 1) when words[1] == "scene" => new ExpectSceneStep(line, rest["scene".Length..].Trim()),
            ("quit", 0) => new QuitStep(line),
            ("wait" or "stick" or "key" or "click" or "hold" or "slide" or "type" or "screenshot" or "print" or "expect" or "quit", _) =>
                throw new ScriptException(line, $"'{text}' does not fit: {Usage(words[0])}"),
            _ => throw new ScriptException(
                line, $"'{words[0]}' is not a command; use wait, stick, key, click, hold, slide, type, screenshot, print, expect or quit"),
        };
    }

    /// <summary>
    /// ParseLine asks only about commands it knows, so the last arm is reached by quit alone.
    /// </summary>
    private static string Usage(string command) => command switch
    {
        "wait" => "wait SECONDS",
        "stick" => "stick X Y, each from -1 to 1",
        "key" => "key NAME down|up",
        "click" => "click NAME",
        "hold" => "hold NAME SECONDS",
        "slide" => "slide NAME SHARE, the share of the width from 0 to 1",
        "type" => "type TEXT",
        "screenshot" => "screenshot FILE",
        "print" => "print state",
        "expect" => "expect moved, or expect scene NAME",
        _ => "quit, alone",
    };

    private static double Seconds(int line, string text)
    {
        // NaN parses as a number and fails both range comparisons, so it needs its own test. The
        // invariant culture makes "0.5" read the same on every machine.
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double seconds)
            || seconds is < 0 or > LongestWait || double.IsNaN(seconds))
        {
            throw new ScriptException(line, $"wait takes seconds from 0 to {LongestWait}, not '{text}'");
        }

        return seconds;
    }

    /// <summary>A widget's name, which may hold spaces, before the number that ends the line.</summary>
    private static string NameBeforeLast(string rest) => rest[..rest.LastIndexOfAny([' ', '\t'])].Trim();

    /// <summary>
    /// The range is stated as what is accepted, so NaN is refused without a separate test; 0 and 1
    /// themselves are allowed.
    /// </summary>
    private static float Share(int line, string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float share) && share is >= 0f and <= 1f
            ? share
            : throw new ScriptException(line, $"slide takes a share of the width from 0 to 1, not '{text}'");

    /// <summary>
    /// Both ends are allowed, and "0 0" is a valid pair, which the finger takes as letting go of
    /// the stick.
    /// </summary>
    private static float Tilt(int line, string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float tilt) && tilt is >= -1f and <= 1f
            ? tilt
            : throw new ScriptException(line, $"stick takes a tilt from -1 to 1 on each axis, not '{text}'");

    private static Keys Key(int line, string text) =>
        s_keys.TryGetValue(text, out var key)
            ? key
            : throw new ScriptException(line, $"'{text}' is not a key; use W, A, S, D, Up, Down, Left or Right");

    private static bool Direction(int line, string text) => text switch
    {
        "down" => true,
        "up" => false,
        _ => throw new ScriptException(line, $"a key goes 'down' or 'up', not '{text}'"),
    };

    /// <summary>
    /// Path.Combine drops the folder when given a rooted path, so those are refused. A ".." segment
    /// is refused even where the path would end up inside, as in "a/../b.png", while "a..b.png"
    /// passes because only whole segments count.
    /// </summary>
    private static string ShotFile(int line, string file) =>
        Path.IsPathRooted(file) || file.Split('/', '\\').Contains("..")
            ? throw new ScriptException(line, $"a screenshot goes into the output folder, so '{file}' must be a path inside it")
            : file;
}
