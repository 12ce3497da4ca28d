/*
 * Checks when the rating dialog appears and what its stars and buttons do. Launch runs the game on
 * the test's folder, so a second launch sees the preferences that the first one stored. It also
 * replaces OpenUrl, so an address lands in a list for the checks and no browser opens.
 */
using Kavrel.Features.RatePopup;
using Varnhold.Game.Tests.Levels;

namespace Varnhold.Game.Tests.Features;

public sealed class RatingTests : IDisposable
{
    private const string StorePage = "https://store.kavrel.example/apps/details?id=com.kavrel.varnhold";

    private readonly TemporaryFolder _folder = new();
    private readonly List<string> _opened = [];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_dialog_comes_three_minutes_into_a_launch_once_per_installation()
    {
        using (var first = Launch())
        {
            // The two stops, 179.5 and 181, lie on either side of the 180 seconds at which the
            // dialog is due.
            RunUntil(first, 179.5);
            Assert.Null(World.Find<CustomRatePopupUI>());
            Assert.NotNull(World.Find<RatePopupAutoShower>());

            RunUntil(first, 181);
            Assert.NotNull(World.Find<CustomRatePopupUI>());
            Assert.Null(World.Find<RatePopupAutoShower>());
            // Read from disk while the launch still runs: the flag is stored once the dialog
            // shows, not when the game closes.
            Assert.Equal(1, new PreferenceStore(new DiskFileStore(_folder.Path)).GetInt(RatePopupController.RatePopupShownKey));
        }

        using var second = Launch();
        Assert.Null(World.Find<RatePopupAutoShower>());
        RunUntil(second, 200);
        Assert.Null(World.Find<CustomRatePopupUI>());
    }

    [Fact]
    public void A_launch_that_ends_early_asks_on_the_next_one()
    {
        using (var first = Launch())
            RunUntil(first, 120);

        // The 120 seconds of the first launch do not count here; the second waits its own full
        // three minutes.
        using var second = Launch();
        RunUntil(second, 179.5);
        Assert.Null(World.Find<CustomRatePopupUI>());
        RunUntil(second, 181);
        Assert.NotNull(World.Find<CustomRatePopupUI>());
    }

    /// <summary>
    /// The last press decides, so "3 5" lights five stars and "5 2" only two. Cancel opens nothing
    /// even with five lit.
    /// </summary>
    [Theory]
    [InlineData("", "Submit", 0, false)]
    [InlineData("3 5", "Submit", 5, true)]
    [InlineData("5 2", "Submit", 2, false)]
    [InlineData("1", "Submit", 1, false)]
    [InlineData("3", "Submit", 3, false)]
    [InlineData("4", "Submit", 4, true)]
    [InlineData("5", "Cancel", 5, false)]
    public void Stars_light_up_to_the_one_pressed_and_only_four_or_five_open_the_store_page(
        string presses, string answer, int lit, bool opensStore)
    {
        using var stage = Launch();
        new AndroidCustomRatePopupProvider().ShowRatePopup();
        stage.Host.Step();
        var dialog = World.Find<CustomRatePopupUI>()!;
        Assert.False(dialog.canvasGroup.Interactable);
        // The dialog takes no input while it appears, so the presses wait until that is over.
        stage.Host.Run(0.3f);

        foreach (string star in presses.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            stage.Click(dialog.starButtons[int.Parse(star) - 1]);
        Assert.Equal(Enumerable.Range(0, 5).Select(index => index < lit), dialog.stars.Select(star => star.icon.Sprite == dialog.fullStar));
        Assert.Equal(Enumerable.Range(0, 5).Select(index => index < lit), dialog.stars.Select(star => star.animator.GetBool(CustomRatePopupUI.ActiveParameter)));

        // The second press falls in the hide, which has already let go of the pointer.
        stage.Click(answer == "Submit" ? dialog.submitButton : dialog.cancelButton);
        stage.Click(answer == "Submit" ? dialog.submitButton : dialog.cancelButton);
        stage.Host.Run(0.3f);

        // The list holds one address after two presses of Submit, so the second press did nothing.
        Assert.Equal(opensStore ? [StorePage] : [], _opened);
        Assert.True(dialog.IsDestroyed);
    }

    /// <summary>Runs in coarse frames until the launch is that many seconds of real time old.</summary>
    private static void RunUntil(GameStage stage, double realSeconds)
    {
        // May overshoot by up to one frame of 0.25 seconds, so callers must keep more than that
        // from a moment they want to stay before.
        while (Time.RealNow < realSeconds)
            stage.Host.Step(1, 0.25f);
    }

    private GameStage Launch() => new(_folder.Path, adjustPorts: ports => ports with { OpenUrl = _opened.Add });
}
