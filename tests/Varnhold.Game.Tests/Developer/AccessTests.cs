/*
 * Checks the way into and out of the developer tools: a five-second hold on the open settings
 * brings the access panel, and the exact code typed there enables the canvases of the tools. The
 * steps depend on their order, since the hold does nothing while the settings are closed and the
 * code field belongs to the panel that the hold opens. Tests share a stage configured with
 * DeveloperStage.Code, except the one for malformed codes, which builds its own with the value
 * under test.
 */
using Kavrel.DeveloperUtilities;

namespace Varnhold.Game.Tests.Developer;

public sealed class AccessTests : IDisposable
{
    private readonly DeveloperStage _stage = new();

    public void Dispose() => _stage.Dispose();

    private IEnumerable<BaseDeveloperTool> Tools => _stage.Panel.developerTools;

    [Fact]
    public void Five_seconds_on_the_open_settings_bring_the_access_panel_and_a_shorter_hold_does_not()
    {
        _stage.OpenSettings();
        // Hold adds only a press frame and a release frame to its span, so 4.9 seconds stays just
        // below the limit.
        _stage.Hold(_stage.Enabler, 4.9f);
        Assert.False(_stage.AccessShown);

        _stage.Hold(_stage.Enabler, 6f);
        Assert.True(_stage.AccessShown);
        Assert.All(Tools, tool => Assert.False(tool.canvas.Enabled));
    }

    [Fact]
    public void The_closed_settings_card_lets_a_drag_through_to_the_stick_and_a_hold_there_opens_nothing()
    {
        var card = _stage.Enabler.SceneObject;
        var centre = Ui.ScreenRectOf((RectTransform)card.Transform).Center;
        // The same point is tested before and after the settings open, so only the card's
        // readiness to take the pointer differs.
        Assert.NotSame(card, Ui.HitTest(centre));

        _stage.Hold(_stage.Enabler, 6f);
        Assert.False(_stage.AccessShown);

        _stage.OpenSettings();
        Assert.Same(card, Ui.HitTest(centre));
    }

    [Fact]
    public void A_second_press_replaces_the_running_hold_so_a_release_stops_the_only_timer()
    {
        _stage.OpenSettings();
        _stage.Enabler.OnPointerDown(default);
        _stage.Host.Run(3f);
        _stage.Enabler.OnPointerDown(default);
        _stage.Host.Run(1f);
        _stage.Enabler.OnPointerUp(default);

        // The first timer would end one second into this wait and the second four seconds into it,
        // so either one surviving the release would open the panel.
        _stage.Host.Run(6f);
        Assert.False(_stage.AccessShown);
    }

    /// <summary>
    /// The code is compared whole and untrimmed: a trailing space or a missing last digit fails. A
    /// refusal leaves the panel and the typed text in place, while success closes the panel and
    /// empties the field.
    /// </summary>
    [Theory]
    [InlineData(DeveloperStage.Code, true)]
    [InlineData(DeveloperStage.Code + " ", false)]
    [InlineData("1234", false)]
    [InlineData("432", false)]
    [InlineData("", false)]
    public void Only_the_exact_code_lets_the_tools_through(string typed, bool granted)
    {
        _stage.OpenSettings();
        _stage.Hold(_stage.Enabler, 5.1f);
        _stage.Type(_stage.Access.passwordInputField, typed);
        _stage.Game.Click(_stage.Access.loginButton);

        Assert.Equal(!granted, _stage.AccessShown);
        Assert.All(Tools, tool => Assert.Equal(granted, tool.canvas.Enabled));
        Assert.Equal(granted ? "" : typed, _stage.Access.passwordInputField.Text);
    }

    [Fact]
    public void The_tools_outlast_the_settings_and_leave_by_the_access_panel_keeping_what_was_open()
    {
        _stage.EnterTools();
        _stage.Game.Click(_stage.Console.toggleConsole);
        _stage.Game.Click(_stage.Settings.settingsButton);
        _stage.Host.Run(0.5f);
        Assert.All(Tools, tool => Assert.True(tool.canvas.Enabled));

        _stage.OpenSettings();
        _stage.Hold(_stage.Enabler, 5.1f);
        // An unfinished code is left in the field to show that closing the panel clears it as well
        // as switching the tools off.
        _stage.Type(_stage.Access.passwordInputField, "12");
        _stage.Game.Click(_stage.Access.closeButton);

        Assert.False(_stage.AccessShown);
        Assert.All(Tools, tool => Assert.False(tool.canvas.Enabled));
        Assert.Equal("", _stage.Access.passwordInputField.Text);
        // Leaving disables the canvases only; the console's own open flag and its active content
        // are untouched.
        Assert.True(_stage.Console.isOpened);
        Assert.True(_stage.Console.content!.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Each case types the configured value itself, so the refusal comes from the malformed setting
    /// and not from a mismatch. Null leaves the setting out altogether; the others are empty, hold
    /// a letter, are too long or use digits outside ASCII.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("12a4")]
    [InlineData("12345")]
    [InlineData("١٢٣٤")]
    public void Without_a_well_formed_code_the_gate_stays_shut_and_the_value_stays_out_of_the_log(string? configured)
    {
        using var stage = new DeveloperStage(configured);
        stage.OpenSettings();
        stage.Hold(stage.Enabler, 5.1f);
        stage.Type(stage.Access.passwordInputField, configured ?? "");
        stage.Game.Click(stage.Access.loginButton);

        Assert.True(stage.AccessShown);
        Assert.All(stage.Panel.developerTools, tool => Assert.False(tool.canvas.Enabled));
        // Null cannot be searched for and an empty string is contained in every message, so only a
        // real value is looked for in the log.
        if (configured is { Length: > 0 })
            Assert.DoesNotContain(stage.Host.Host.LogHistory.Entries, entry => entry.Message.Contains(configured, StringComparison.Ordinal));
    }

    [Fact]
    public void The_typed_code_shows_masked_and_keeps_the_hero_still()
    {
        _stage.OpenSettings();
        _stage.Hold(_stage.Enabler, 5.1f);
        var start = _stage.Game.Hero.Transform.Position;
        _stage.Type(_stage.Access.passwordInputField, "43");
        // The key arrives while the code field has the focus, so the hero must not take it as a
        // move.
        _stage.Host.Input.PostKeys(Keys.Up);
        _stage.Host.Run(0.5f);

        Assert.Equal("••|", _stage.Access.passwordInputField.Display.Text);
        Assert.Equal(start, _stage.Game.Hero.Transform.Position);
    }
}
