/*
 * Builds the revive screen from the shared frame, title and three-button choice, and adds a
 * countdown of its own. The timer component sits on the medallion and is handed to ReviveLoseUI,
 * the component on the screen's root, together with the buttons and the panels that pop in.
 */
using Kavrel.UI;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Interface.EndScreens;

/// <summary>A fallen hero's offer of a revive: a ring that empties as the seconds count down, the offer and, later, no.</summary>
internal static class ReviveScreen
{
    public static Template<ReviveLoseUI> Template { get; } = new(() =>
    {
        var (screen, content, dialog) = EndScreenParts.Frame("Revive");
        var title = EndScreenParts.Title(dialog, "You fell!", Theme.Red);

        var clock = Picture(dialog, "Countdown", Theme.Medallion, new Vector2(0f, 130f), new Vector2(400f), Theme.Red);
        Picture(clock.SceneObject, "Track", Theme.Ring, default, new Vector2(330f), Theme.Ink.WithAlpha(0.6f));
        // Has the size and centre of the dark track, so the track shows wherever the radial fill
        // has gone. Both are children of the medallion, so they move with it when it pops.
        var bar = Picture(clock.SceneObject, "Bar", Theme.Ring, default, new Vector2(330f), Theme.Green);
        bar.FillMode = FillMode.Radial;
        // Starts at 10 to agree with reviveSeconds below; change both together.
        var seconds = Text(clock.SceneObject, "Seconds", "10", 150f, new Vector2(0f, 8f), new Vector2(240f, 170f));
        var timer = clock.SceneObject.Add(new ReviveTimerUI { timerBar = bar, timerText = seconds, reviveSeconds = 10f });

        var (onwards, offer, noThanks) = EndScreenParts.Choice(dialog, "Continue", Theme.GreenButton, Icons.Play, "Revive", Theme.GreenButton, Icons.Health);

        return screen.Add(new ReviveLoseUI
        {
            hideOnInit = true,
            content = content,
            restartButton = onwards,
            rewardButton = offer,
            noThanksButton = noThanks,
            noThanksButtonShowDelay = 4f,
            reviveTimerUI = timer,
            panels = EndScreenParts.Popping(title, clock.Transform, offer.Transform, onwards.Transform),
        });
    });
}
