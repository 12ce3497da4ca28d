/*
 * Runs the picture tours of the game on a view that cannot draw, and checks from the printed lines
 * that each picture's moment was reached, in the order of s_pictures. Adding, dropping or moving a
 * picture in a tour means changing that list.
 */
using Varnhold.Content;
using Varnhold.Harness.Driving;
using Varnhold.Harness.Shots;

namespace Varnhold.Game.Tests.Harness;

public sealed class ShotsTests : IDisposable
{
    /// <summary>The base, each zone of level 1 in a fight, level 2, every panel and a notification's card.</summary>
    private static readonly string[] s_pictures =
    [
        "base", "settings", "upgrades-new", "quest-new", "base-fight", "rating",
        "base-seasoned", "upgrades", "quest-list", "lab", "unlock", "zone-1", "quest-details", "zone-2", "zone-3", "zone-4", "zone-5",
        "access", "developer-tools", "qa-console", "performance-tester", "log", "lose", "win",
        "level-2", "level-2-fight", "notification",
    ];

    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Every_tour_reaches_each_of_its_pictures_by_play_alone()
    {
        using StringWriter output = new(), errors = new();
        var options = new ShotsOptions(_folder.Path, [HeadlessView.Size], Only: null);

        int code = Shots.Run(GameContent.Create(), options, _ => new HeadlessView(), output, errors);

        // The captured text is the failure message, as the exit code alone would not tell where a
        // tour stopped.
        Assert.True(code == 0, $"{errors}\n{output}");
        // The trailing newline goes first, or the split would end in an empty entry and lines[^1]
        // would miss the summary.
        string[] lines = output.ToString().ReplaceLineEndings("\n").TrimEnd().Split('\n');
        Assert.Equal(s_pictures.Select(name => $"screenshot {name}.png skipped: headless, there is no renderer"), lines[..^1]);
        Assert.Equal($"shots: {s_pictures.Length} pictures in {_folder.Path}", lines[^1]);
    }
}
