/*
 * Parses the whole script first, so a malformed one returns BadScript before any folder, view or
 * game exists. Play then runs the steps and signals trouble only by throwing, which Run turns into
 * a message and Failed. The playthrough and the program's entry point return these same exit
 * codes.
 */
using Varnhold.Desktop.Launch;
using Varnhold.Harness.Driving;
using Varnhold.Harness.Scripting;

namespace Varnhold.Harness.Replay;

/// <summary>Plays a script through a game from boot to close and turns the outcome into an exit code.</summary>
internal static class Replayer
{
    public const int Passed = 0;
    public const int Failed = 1;
    public const int BadScript = 2;

    /// <param name="scriptName">How the script is named in messages.</param>
    public static int Run(
        string scriptName, string script, GameDefinition game, ReplayOptions options, TextWriter output, TextWriter errors)
    {
        IReadOnlyList<ScriptStep> steps;
        try
        {
            steps = ScriptParser.Parse(script);
        }
        catch (ScriptException bad)
        {
            errors.WriteLine($"{scriptName}, {bad.Message}");
            return BadScript;
        }

        try
        {
            Play(steps, game, options, output, errors);
            return Passed;
        }
        catch (Exception failure) when (failure is ScriptStepException or GameFailedException or CannotStartException)
        {
            errors.WriteLine($"{scriptName} failed, {failure.Message}");
            // The message line comes first; the innermost exception follows in full, with its
            // stack, only when it adds something.
            if (Cause(failure) is { } cause)
                errors.WriteLine(cause);
            return Failed;
        }
    }

    /// <summary>The game's own exception behind a failure, whose stack tells where it went wrong.</summary>
    private static Exception? Cause(Exception failure)
    {
        var cause = failure;
        while (cause.InnerException is { } inner)
            cause = inner;
        // If the chain ends in one of the harness's own exceptions, null keeps it from being
        // printed in full after its message.
        return cause is ScriptStepException or GameFailedException or CannotStartException ? null : cause;
    }

    private static void Play(IReadOnlyList<ScriptStep> steps, GameDefinition game, ReplayOptions options, TextWriter output, TextWriter errors)
    {
        // Exactly one of these two is set: a temporary folder of its own, or a claim on the given
        // one. Both are declared before the game, so they are released after it.
        using var ownFolder = options.DataFolder is null ? new TemporaryFolder() : null;
        using var claim = options.DataFolder is { } folder ? DataFolderLock.Take(folder) : null;
        using IGameView view = options.Window is { } size ? new WindowView(size) : new HeadlessView();
        using var stepped = new SteppedGame(game, view, options.DataFolder ?? ownFolder!.Path, options.Seed, new WarningLogger(errors));

        new ScriptRunner(stepped, output, options.ShotFolder).Run(steps);
        // Reached only when the steps ran without throwing; after a failure the game is just
        // disposed.
        stepped.Close();
    }
}
