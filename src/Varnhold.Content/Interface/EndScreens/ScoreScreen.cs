/*
 * Builds the win screen that has a single button and no offer. The frame, stars, title, score and
 * button come from EndScreenParts; the turning rays are its own. GetRewardWinUI on the screen's
 * root receives them, except the rays, which turn through their own component.
 */
using Kavrel.UI;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Interface.EndScreens;

/// <summary>A won level with a score: stars under turning rays, the score counting up, and the way on.</summary>
internal static class ScoreScreen
{
    public static Template<GetRewardWinUI> Template { get; } = new(() =>
    {
        var (screen, content, dialog) = EndScreenParts.Frame("Score Win");
        // Shares the centre (0, 250) with the stars. At 760 wide against the row's 560, the rays
        // reach 100 past it on either side.
        var rays = Picture(dialog, "Rays", Theme.Rays, new Vector2(0f, 250f), new Vector2(760f), Theme.Gold.WithAlpha(0.45f));
        rays.SceneObject.Add(new UIRoation { rotationSpeed = 24f });
        var stars = EndScreenParts.Stars(dialog, new Vector2(0f, 250f));
        var title = EndScreenParts.WinTitle(dialog);
        var score = EndScreenParts.Score(dialog, new Vector2(0f, 40f));
        var button = EndScreenParts.Onwards(dialog, "Continue", "Continue", Theme.GreenButton, Icons.Play);

        return screen.Add(new GetRewardWinUI
        {
            hideOnInit = true,
            content = content,
            continueButton = button,
            effects = EndScreenParts.Confetti(content),
            score = score,
            scoreAnimationDelay = 1f,
            panels = EndScreenParts.Popping(title, stars.Transform, score.Transform, button.Transform),
        });
    });
}
