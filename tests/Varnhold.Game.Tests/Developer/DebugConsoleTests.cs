/*
 * Checks the on-screen log: its button fills it from the host's log history, new entries are added
 * while it is open, and closing it empties it. A test first enters the tools, then presses the
 * enabler's button, which is a separate component from the log view. ShownLines reads the labels
 * back from the scroll content, so the assertions see what is displayed and compare it with the
 * history.
 */
using Kavrel.DeveloperUtilities;

namespace Varnhold.Game.Tests.Developer;

public sealed class DebugConsoleTests : IDisposable
{
    private readonly DeveloperStage _stage = new();

    public void Dispose() => _stage.Dispose();

    private static DebugConsole LogView => World.Find<DebugConsole>()!;

    /// <summary>
    /// Inactive children are left out, so the count can be compared directly with the number of log
    /// entries.
    /// </summary>
    private static List<Label> ShownLines =>
        [.. LogView.scrollView.Content.Children.Where(line => line.SceneObject.ActiveSelf).Select(line => line.SceneObject.Require<Label>())];

    [Fact]
    public void The_log_button_opens_the_log_as_it_stands_and_it_follows_new_lines_while_open()
    {
        _stage.EnterTools();
        var enabler = World.Find<DebugConsoleEnabler>()!;
        Assert.False(LogView.IsOpen);

        _stage.Game.Click(enabler.toggleConsole);
        Assert.True(LogView.IsOpen);
        Assert.Equal(_stage.Host.Host.LogHistory.Entries.Count, ShownLines.Count);
        Assert.Contains(ShownLines, line => line.Text == "INFO  Analytics - Init");

        Log.Warning("The frame took long.");
        // The view gets a frame to take up the new entry before its last line is read.
        _stage.Host.Step();
        Assert.Equal(("WARN  The frame took long.", LogView.warningColor), (ShownLines[^1].Text, ShownLines[^1].Color));

        // Closed, it keeps no line, or every line it ever showed would stay for the rest of the run.
        _stage.Game.Click(LogView.closeButton);
        Assert.False(LogView.IsOpen);
        Assert.Equal(0, LogView.scrollView.Content.ChildCount);

        // Every press opens it, whichever way its own flag points, with the log as it stands.
        Log.Info("Meanwhile.");
        _stage.Game.Click(enabler.toggleConsole);
        Assert.True(LogView.IsOpen);
        Assert.Equal(_stage.Host.Host.LogHistory.Entries.Count, ShownLines.Count);
        Assert.Equal("INFO  Meanwhile.", ShownLines[^1].Text);
    }

    [Fact]
    public void The_view_keeps_to_the_newest_line_as_the_log_grows_past_what_it_shows()
    {
        _stage.EnterTools();
        _stage.Game.Click(World.Find<DebugConsoleEnabler>()!.toggleConsole);
        for (int i = 0; i < 300; i++)
            Log.Info($"Line {i}");
        _stage.Host.Step(2);

        var view = LogView.scrollView;
        Assert.Equal(_stage.Host.Host.LogHistory.Entries.Count, ShownLines.Count);
        Assert.Equal("INFO  Line 299", ShownLines[^1].Text);
        // Without this check the next one would also pass for a list too short to scroll, where
        // both offsets are zero.
        Assert.True(view.MaxOffset > 0f);
        Assert.Equal(view.MaxOffset, view.Offset);
    }
}
