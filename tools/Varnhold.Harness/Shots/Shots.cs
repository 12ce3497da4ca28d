using Kavrel.DeveloperUtilities;
using Varnhold.Desktop.Launch;
using Varnhold.Harness.Driving;
using Varnhold.Harness.Replay;

namespace Varnhold.Harness.Shots;

/// <param name="Folder">Where the pictures go, a folder for each window size.</param>
/// <param name="Sizes">The window sizes to photograph at.</param>
/// <param name="Only">Plays only the acts whose names start with this, and whatever leads up to them.</param>
internal sealed record ShotsOptions(string Folder, IReadOnlyList<(int Width, int Height)> Sizes, string? Only);

/// <summary>Plays every tour in the real window at every size and photographs each place and panel on the way.</summary>
internal static class Shots
{
    /// <summary>The phone sizes, small, ordinary and large, and a wide desktop window.</summary>
    public static readonly IReadOnlyList<(int Width, int Height)> Sizes = [(405, 720), (540, 960), (1080, 1920), (1600, 900)];

    private const int Seed = 1;

    /// <param name="openView">Opens what a size is shown on: the real window, or nothing for a run that only checks the way.</param>
    public static int Run(
        GameDefinition game, ShotsOptions options, Func<(int Width, int Height), IGameView> openView, TextWriter output, TextWriter errors)
    {
        List<string> failures = [];
        int pictures = 0;
        try
        {
            foreach (var size in options.Sizes)
            {
                string folder = Path.Combine(options.Folder, $"{size.Width}x{size.Height}");
                Directory.CreateDirectory(folder);
                using var view = openView(size);
                foreach (var tour in Tours.All)
                    pictures += Play(game, tour, view, folder, options.Only, output, errors, failures);
            }
        }
        catch (CannotStartException failure)
        {
            failures.Add($"the window cannot open: {failure.Message}");
        }

        output.WriteLine($"shots: {pictures} pictures in {options.Folder}");
        foreach (string failure in failures)
            errors.WriteLine($"failed: {failure}");
        return failures.Count == 0 ? Replayer.Passed : Replayer.Failed;
    }

    /// <returns>The number of pictures taken.</returns>
    private static int Play(
        GameDefinition game, Tour tour, IGameView view, string folder, string? only, TextWriter output, TextWriter errors, List<string> failures)
    {
        var acts = Wanted(tour, only);
        if (acts.Count == 0)
            return 0;

        string where = $"{Path.GetFileName(folder)}, {tour.Name}";
        using var data = new TemporaryFolder();
        tour.Prepare(data.Path);
        SteppedGame? stepped = null;
        var photographer = default(Photographer);
        try
        {
            stepped = new SteppedGame(game, view, data.Path, Seed, new WarningLogger(errors), ReadSetting);
            photographer = new Photographer(stepped, folder, output);
            foreach (var act in acts)
            {
                try
                {
                    act.Play(photographer);
                }
                catch (ShotException missed)
                {
                    failures.Add($"{where}, {act.Name}: {missed.Message}");
                    photographer.ShowFailure(act.Name);
                }
            }

            stepped.Close();
        }
        catch (GameFailedException broken)
        {
            // Whatever came after would be played on a broken game.
            failures.Add($"{where}: {broken.Message}");
            if (broken.InnerException is { } cause)
                errors.WriteLine(cause);
        }
        finally
        {
            stepped?.Dispose();
        }

        return photographer?.Pictures ?? 0;
    }

    /// <summary>The acts up to the last one whose name starts with the filter, since each may need what came before it.</summary>
    private static List<Act> Wanted(Tour tour, string? only)
    {
        if (only is null)
            return [.. tour.Acts];

        int last = tour.Acts.ToList().FindLastIndex(act => act.Name.StartsWith(only, StringComparison.OrdinalIgnoreCase));
        return [.. tour.Acts.Take(last + 1)];
    }

    private static string? ReadSetting(string name) =>
        name == AccessCode.SettingName ? Tours.AccessCode : Environment.GetEnvironmentVariable(name);
}
