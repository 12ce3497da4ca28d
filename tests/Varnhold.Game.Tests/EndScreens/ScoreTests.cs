/*
 * Follows a score from its count-up on screen to the DNA it adds to the player's total. Normally
 * the text counts up first, then coins fly, and the total changes only when they land. Leaving the
 * screen early books the amount without waiting for the coins, and a granted reward adds a second
 * count worth twice the score. Each test notes the total beforehand and compares the difference,
 * to catch both lost and doubled credits. The bonus card and the star row are checked on their
 * own.
 */
using Kavrel.UI;
using Varnhold.Content.Interface.EndScreens;

namespace Varnhold.Game.Tests.EndScreens;

/// <summary>The score counters: their count-up, the DNA that their coins credit as they land, and the star row.</summary>
public sealed class ScoreTests : IDisposable
{
    private readonly EndScreenStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_score_counts_up_after_its_delay_and_its_dna_is_credited_once_when_the_coins_land()
    {
        var screen = _stage.Bring(ScoreScreen.Template);
        int before = EndScreenStage.Totals.DNAs;
        screen.Show();

        // The checks bracket a delay and a count of about a second each: still nought at 0.95 s,
        // partway at 1.45 s and complete at 2.05 s.
        _stage.Host.Run(0.95f);
        Assert.Equal("+0", screen.score.scoreText.Text);
        _stage.Host.Run(0.5f);
        Assert.InRange(screen.score.TextScore, 30f, 90f);
        _stage.Host.Run(0.6f);
        // The coins have just taken off: the text is complete and one volley is pending, but the
        // total has not moved.
        Assert.Equal(("+100", before, 1), (screen.score.scoreText.Text, EndScreenStage.Totals.DNAs, EndScreenStage.Coins.PendingVolleys));

        _stage.UntilCoinsLand();
        Assert.Equal(before + 100, EndScreenStage.Totals.DNAs);
        // Two more seconds would reveal a second credit for the same coins.
        _stage.Host.Run(2f);
        Assert.Equal(before + 100, EndScreenStage.Totals.DNAs);
    }

    /// <summary>
    /// However the grant falls against the first count-up, also before that one has begun, the first credits the score
    /// and the grant twice as much.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    [InlineData(5f)]
    public void A_granted_reward_counts_up_from_nought_to_twice_the_score_and_credits_that_too(float grantAfter)
    {
        var screen = _stage.Bring(RewardScreens.Win);
        int before = EndScreenStage.Totals.DNAs;
        screen.Show();
        // The three times put the grant before the first count, in the middle of it, and well
        // after it has finished.
        _stage.Host.Run(grantAfter);

        screen.OnRewardedAdShown();
        Assert.Equal("+0", screen.score.scoreText.Text);
        _stage.Host.Run(2.1f);
        Assert.Equal("+200", screen.score.scoreText.Text);
        _stage.UntilCoinsLand();
        // 100 for the score itself and 200 for the grant, even when the grant cut the first count
        // short.
        Assert.Equal(before + 300, EndScreenStage.Totals.DNAs);
    }

    /// <summary>Left before its coins fly, a score is booked at once, and only once: during its delay, or while it counts.</summary>
    [Theory]
    [InlineData(0.9f)]
    [InlineData(1.2f)]
    public void Leaving_a_score_screen_before_its_coins_fly_books_its_dna_once(float leaveAfter)
    {
        var screen = _stage.Bring(ScoreScreen.Template);
        int before = EndScreenStage.Totals.DNAs;
        screen.Show();
        // 0.9 s falls within the delay and 1.2 s within the count, so no coins have left yet in
        // either case.
        _stage.Host.Run(leaveAfter);

        _stage.Click(screen.continueButton);
        _stage.Host.Run(0.6f);
        Assert.Equal((false, before + 100), (screen.IsShown, EndScreenStage.Totals.DNAs));
        // Time enough for a count still running to launch its coins, which would credit the score
        // again.
        _stage.Host.Run(3f);
        Assert.Equal((before + 100, 0), (EndScreenStage.Totals.DNAs, EndScreenStage.Coins.PendingVolleys));
    }

    [Fact]
    public void Leaving_a_reward_screen_right_after_the_grant_books_the_grant_beside_the_coins_already_flying()
    {
        var screen = _stage.Bring(RewardScreens.Lose);
        int before = EndScreenStage.Totals.DNAs;
        screen.Show(_stage.Game.Hero);
        _stage.Host.Run(2.05f);
        // At 2.05 s the score's own 100 is in the air, so the grant comes on top of a credit that
        // is still to land.
        Assert.Equal(1, EndScreenStage.Coins.PendingVolleys);

        screen.OnRewardedAdShown();
        // Leaving in the same moment gives the grant's count no time to run, so its 200 must be
        // booked by the leaving itself.
        _stage.Click(screen.restartButton);
        _stage.Host.Run(0.6f);
        Assert.False(screen.IsShown);
        _stage.UntilCoinsLand();
        _stage.Host.Run(3f);
        Assert.Equal(before + 300, EndScreenStage.Totals.DNAs);
    }

    [Fact]
    public void A_bonus_and_its_total_follow_the_score_and_the_credit_is_the_score_alone()
    {
        var card = _stage.Bring(ScoreCards.Bonus);
        card.SetScore(100f);
        card.SetBonus(3f);
        // The total is score times bonus and follows each change: 100 x 3 is 300, 100 x 3.5 is
        // 350, and 20 x 3.5 is 70.
        Assert.Equal(300f, card.total);
        card.AddBonus(0.5f);
        Assert.Equal(350f, card.total);
        card.AddScore(-80f);
        Assert.Equal(70f, card.total);
        card.SetScore(100f);

        int before = EndScreenStage.Totals.DNAs;
        card.AnimateScore(0f);
        // The escaped character is the multiplication sign. The three texts count one after the
        // other: the score is done at 1.1 s, the bonus is partway at 1.6 s with the total still at
        // nought, and all are done by 3.1 s.
        Assert.Equal(("0", "\u00D70.0", "0"), Texts(card));
        _stage.Host.Run(1.1f);
        Assert.Equal(("100", "\u00D70.0", "0"), Texts(card));
        _stage.Host.Run(0.5f);
        Assert.InRange(card.TextBonus, 0.5f, 3.4f);
        Assert.Equal(0f, card.TextTotal);
        _stage.Host.Run(1.5f);
        Assert.Equal(("100", "\u00D73.5", "350"), Texts(card));

        _stage.UntilCoinsLand();
        // The coins carry the score of 100, not the total of 350 that the card shows.
        Assert.Equal(before + 100, EndScreenStage.Totals.DNAs);
        card.ResetScore();
        Assert.Equal((0f, 0f, 0f), (card.score, card.bonus, card.total));
    }

    [Theory]
    [InlineData(0, "empty empty empty")]
    [InlineData(2, "filled filled empty")]
    [InlineData(3, "filled filled filled")]
    [InlineData(5, "filled filled filled")]
    public void The_first_stars_of_the_count_are_filled_and_the_rest_empty(int count, string expected)
    {
        var stars = _stage.Bring(ScoreCards.Stars);
        // A count above the three stars, such as 5, fills the row and does no more.
        stars.SetCount(count);
        // A star counts as filled when it carries the row's starIcon sprite; any other sprite is
        // read as empty.
        Assert.Equal(expected, string.Join(' ', stars.stars.Select(star => star.Sprite == stars.starIcon ? "filled" : "empty")));
    }

    private static (string, string, string) Texts(UILevelScoreBonus card) => (card.scoreText.Text, card.bonusText.Text, card.totalText.Text);
}
