using Kavrel.UI;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Interface.EndScreens;

/// <summary>
/// The screens that offer to triple a score: on a won level, with stars and the way on, and on a lost one, with the
/// way back. Declining is offered after a while.
/// </summary>
internal static class RewardScreens
{
    private const string Triple = "Get \u00D73";

    public static Template<GetX3RewardWinUI> Win { get; } = new(() =>
    {
        var (screen, content, dialog) = EndScreenParts.Frame("Reward Win");
        var stars = EndScreenParts.Stars(dialog, new Vector2(0f, 250f));
        var title = EndScreenParts.WinTitle(dialog);
        var (score, onwards, offer, noThanks) = Offering(dialog, "Continue", Theme.GreenButton, Icons.Play);

        return screen.Add(new GetX3RewardWinUI
        {
            hideOnInit = true,
            content = content,
            continueButton = onwards,
            rewardButton = offer,
            noThanksButton = noThanks,
            noThanksButtonShowDelay = 4f,
            effects = EndScreenParts.Confetti(content),
            score = score,
            scoreAnimationDelay = 1f,
            panels = EndScreenParts.Popping(title, stars.Transform, score.Transform, offer.Transform, onwards.Transform),
        });
    });

    public static Template<GetX3RewardLoseUI> Lose { get; } = new(() =>
    {
        var (screen, content, dialog) = EndScreenParts.Frame("Reward Lose");
        var medallion = Picture(dialog, "Medallion", Theme.Medallion, new Vector2(0f, 250f), new Vector2(240f), Theme.Red);
        Picture(medallion.SceneObject, "Icon", Icons.Skull, new Vector2(0f, 4f), new Vector2(132f));
        var title = EndScreenParts.Title(dialog, "You fell!", Theme.Red);
        var (score, restart, offer, noThanks) = Offering(dialog, "Restart", Theme.AmberButton, Icons.Restart);

        return screen.Add(new GetX3RewardLoseUI
        {
            hideOnInit = true,
            content = content,
            restartButton = restart,
            rewardButton = offer,
            noThanksButton = noThanks,
            noThanksButtonShowDelay = 4f,
            score = score,
            scoreAnimationDelay = 1f,
            panels = EndScreenParts.Popping(title, medallion.Transform, score.Transform, offer.Transform, restart.Transform),
        });
    });

    /// <summary>What both screens show under their own picture and title: the score, then the choice between its own button and tripling.</summary>
    private static (UILevelScore Score, Button Onwards, Button Offer, Button NoThanks) Offering(SceneObject dialog, string onwards, Sprite face, Sprite icon)
    {
        var score = EndScreenParts.Score(dialog, new Vector2(0f, 40f));
        var (button, offer, noThanks) = EndScreenParts.Choice(dialog, onwards, face, icon, Triple, Theme.VioletButton, Icons.Dna);
        return (score, button, offer, noThanks);
    }
}
