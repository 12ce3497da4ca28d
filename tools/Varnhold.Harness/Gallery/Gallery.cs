/*
 * Plays the gallery pieces one after another on a single running game and turns the outcome into
 * an exit code. Run picks the pieces, boots the game in a real window, waits for the first level
 * and hands each piece to Play. Play walks the steps a piece yields, so the piece's own code runs
 * between waits and shots. The pieces share the game, so each stage is cleared before the next
 * piece starts, and the first failure ends the whole run.
 */
using Kavrel.SceneFader;
using KavrelTemplates.Ostrelin.PlayerController;
using Varnhold.Desktop.Launch;
using Varnhold.Harness.Driving;
using Varnhold.Harness.Replay;

namespace Varnhold.Harness.Gallery;

/// <param name="Window">The size of the real window.</param>
/// <param name="Folder">Where the pictures go.</param>
/// <param name="Only">Plays only the pieces whose names start with this.</param>
internal sealed record GalleryOptions((int Width, int Height) Window, string Folder, string? Only);

/// <summary>Boots the game into its first level and plays every gallery piece on it in turn, photographing each.</summary>
internal static class Gallery
{
    private const int Seed = 1;
    /// <summary>
    /// Counted in game time: 20 s is 1200 frames of 1/60 s, however long they take to draw.
    /// </summary>
    private const float LevelTimeoutSeconds = 20f;

    /// <summary>
    /// Found by reflection, so a new piece needs no registration, only a constructor without
    /// parameters. Ordinal order keeps the sequence the same on every machine.
    /// </summary>
    public static IReadOnlyList<GalleryPiece> Pieces { get; } =
        [.. typeof(GalleryPiece).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(GalleryPiece)) && !type.IsAbstract)
            .Select(type => (GalleryPiece)Activator.CreateInstance(type)!)
            .OrderBy(piece => piece.Name, StringComparer.Ordinal)];

    public static int Run(GameDefinition game, GalleryOptions options, TextWriter output, TextWriter errors)
    {
        var pieces = Pieces.Where(piece => options.Only is null || piece.Name.StartsWith(options.Only, StringComparison.Ordinal)).ToList();
        // Only a filter that matches nothing is an error, and it is reported before a window
        // opens.
        if (pieces.Count == 0 && options.Only is not null)
        {
            errors.WriteLine($"No gallery piece is named '{options.Only}…'. The pieces: {string.Join(", ", Pieces.Select(piece => piece.Name))}.");
            return Replayer.BadScript;
        }

        Directory.CreateDirectory(options.Folder);
        // Names the piece at fault in the failure message; null while the game boots, loads or
        // closes.
        string? playing = null;
        try
        {
            // Disposal runs in reverse: the game ends before its window and before the folder that
            // holds its data.
            using var dataFolder = new TemporaryFolder();
            using var view = new WindowView(options.Window);
            using var stepped = new SteppedGame(game, view, dataFolder.Path, Seed, new WarningLogger(errors));
            WaitForLevel(stepped);

            int pictures = 0;
            foreach (var piece in pieces)
            {
                playing = piece.Name;
                pictures += Play(piece, stepped, options.Folder, output);
            }

            playing = null;
            // Closing here, not just by disposal, lets an error logged by a quit handler fail the
            // run.
            stepped.Close();
            output.WriteLine($"gallery: {pictures} pictures of {pieces.Count} pieces in {options.Folder}");
            return Replayer.Passed;
        }
        catch (Exception failure) when (failure is GameFailedException or CannotStartException or GalleryException)
        {
            errors.WriteLine(playing is null ? $"gallery failed, {failure.Message}" : $"gallery piece {playing} failed, {failure.Message}");
            if (failure.InnerException is { } cause)
                errors.WriteLine(cause);
            return Replayer.Failed;
        }
    }

    private static void WaitForLevel(SteppedGame game)
    {
        for (int frame = 0; frame < SteppedGame.FramesIn(LevelTimeoutSeconds); frame++)
        {
            // The fader must be gone too, or its curtain could cover the first pictures.
            if (World.ActiveScene.Name == "Level 1" && World.Find<Player>() is not null && World.Find<SceneFaderController>() is { Shown: false })
                return;
            game.Step();
        }

        throw new GalleryException($"the first level did not open within {LevelTimeoutSeconds} s");
    }

    private static int Play(GalleryPiece piece, SteppedGame game, string folder, TextWriter output)
    {
        var stage = new GalleryStage(game);
        int pictures = 0;
        try
        {
            foreach (var step in piece.Play(stage))
            {
                switch (step)
                {
                    case GalleryStep.Wait wait:
                        // A wait of 0.5 s is 30 frames; one of 0 s still steps one, so a following
                        // shot sees the piece drawn.
                        game.Step(Math.Max(1, SteppedGame.FramesIn(wait.Seconds)));
                        break;
                    case GalleryStep.Shot shot:
                        output.WriteLine(game.SaveScreenshot(Path.Combine(folder, $"{piece.Name}-{shot.Name}.png")));
                        pictures++;
                        break;
                }
            }
        }
        catch (Exception error) when (error is not GameFailedException)
        {
            // Wrapped so that Run reports a piece's own exception, cause included, instead of
            // crashing.
            throw new GalleryException(error.Message, error);
        }

        stage.Clear();
        return pictures;
    }
}

/// <summary>A piece could not be played.</summary>
internal sealed class GalleryException(string message, Exception? cause = null) : Exception(message, cause);
