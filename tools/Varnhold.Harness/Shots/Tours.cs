/*
 * Lists the tours as data: each pairs a step that fills the data folder with acts that drive the
 * game through a Photographer. Shots.Run takes them from All, boots the game afresh for each and
 * plays its acts in order on that one running game. An act therefore starts where the one before
 * it ended, so moving or removing one can break those after it. A filter keeps the acts up to the
 * last match: "lab" plays base, upgrades, quest list and lab.
 */
using Varnhold.Harness.Driving;

namespace Varnhold.Harness.Shots;

/// <summary>
/// Every place and panel of the game, reached as a player reaches them: a new player's first minutes, up to the rating
/// dialog that they bring, a seasoned player's rounds of level 1 (the zones, the panels and the developer tools), and
/// a start in level 2, where a reminder falls due.
/// </summary>
internal static class Tours
{
    /// <summary>The installation's access code that the shots give the game, so that the developer tools open.</summary>
    public const string AccessCode = "2468";

    /// <summary>
    /// Built once, when first read and before a game runs, so the acts must look up
    /// Photographer.Menu inside their lambdas, at the time they are played.
    /// </summary>
    public static IReadOnlyList<Tour> All { get; } = [Newcomer(), Veteran(), LevelTwo()];

    private static Tour Newcomer() => new("a new game", _ => { },
    [
        new("base", p =>
        {
            p.AwaitLevel("Level 1");
            p.Wait(2.5);
            p.Shot("base");
        }),
        new("settings", p =>
        {
            var settings = Photographer.Menu.settingsUI;
            p.Panel("settings", settings.settingsButton, () => settings.IsOpened, settings.settingsButton);
        }),
        new("upgrades of a new game", p =>
        {
            var panel = Photographer.Menu.UpgradesUI;
            p.Panel("upgrades-new", Photographer.Menu.levelUI.upgradesButton, () => panel.IsShown, panel.closeButton);
        }),
        new("the first quest", p => p.QuestDetails(1, "quest-new")),
        new("the first fight", p => p.Fight(0, "base-fight")),
        new("rating dialog", p =>
        {
            p.Home();
            p.Rating("rating");
        }),
    ]);

    /// <summary>
    /// The save leaves the player one kill short of a level for the unlock act. The range starts at
    /// 2 and has four values, so it adds zones 2 to 5 after zone 1.
    /// </summary>
    private static Tour Veteran() => new("a seasoned game", folder => PreparedSave.Write(folder, level: 1),
    [
        new("base", p =>
        {
            p.AwaitLevel("Level 1");
            p.Wait(1.5);
            p.Shot("base-seasoned");
        }),
        new("upgrades", p =>
        {
            var panel = Photographer.Menu.UpgradesUI;
            p.Panel("upgrades", Photographer.Menu.levelUI.upgradesButton, () => panel.IsShown, panel.closeButton);
        }),
        new("quest list", p =>
        {
            var list = Photographer.Menu.questUI;
            p.Panel("quest-list", list.button, () => list.IsListExpanded, list.button);
        }),
        new("lab", p => p.Lab("lab")),
        new("unlock", p => p.Unlock(0, "unlock")),
        new("zone 1", p => p.Fight(1, "zone-1")),
        new("quest details", p => p.QuestDetails(PreparedSave.CompleteQuest, "quest-details")),
        .. Enumerable.Range(2, 4).Select(zone => new Act($"zone {zone}", p => p.Fight(zone, $"zone-{zone}"))),
        new("developer tools", p =>
        {
            p.Home();
            var settings = Photographer.Menu.settingsUI;
            p.Press(settings.settingsButton, "the settings button");
            p.Wait(0.5);
            // Hold counts in frames, so the 5.2 seconds are converted first; the access code entry
            // is clicked only after this hold.
            p.Finger.Hold("Background", SteppedGame.FramesIn(5.2));
            p.Click("Access Code");
            p.Type(AccessCode);
            p.Wait(0.3);
            p.Shot("access");
            p.Click("Log In", "Gear");
            p.Wait(0.5);
            p.Shot("developer-tools");
        }),
        new("QA console", p => Tool(p, "QA Toggle", "qa-console")),
        new("performance tester", p => Tool(p, "Performance Toggle", "performance-tester")),
        new("log", p =>
        {
            p.Click("Log Toggle");
            p.Wait(0.4);
            p.Shot("log");
            p.Click("Close Log");
        }),
        new("lose screen", p =>
        {
            // The first click opens the console to reach its button and the last closes it, so
            // that it does not cover the lose screen.
            p.Click("QA Toggle", "Lose Level", "QA Toggle");
            p.Wait(1.5);
            p.Shot("lose");
            // Leaves the lose screen, so that the next act has a running level to win.
            p.Click("Restart");
            p.Wait(1);
        }),
        new("win screen", p =>
        {
            p.Click("QA Toggle", "Win Level", "QA Toggle");
            p.Wait(2);
            p.Shot("win");
        }),
    ]);

    /// <summary>
    /// The same save as the seasoned game's, apart from the level it opens on.
    /// </summary>
    private static Tour LevelTwo() => new("a game in level 2", folder => PreparedSave.Write(folder, level: 2),
    [
        new("level 2", p =>
        {
            p.AwaitLevel("Level 2");
            p.Wait(1.5);
            p.Shot("level-2");
        }),
        new("a fight in level 2", p => p.Fight(0, "level-2-fight")),
        new("notification", p => p.Notification("notification")),
    ]);

    /// <summary>Opens a developer tool by its toggle, photographs it and closes it again.</summary>
    private static void Tool(Photographer photographer, string toggle, string name)
    {
        photographer.Click(toggle);
        photographer.Wait(0.4);
        photographer.Shot(name);
        // The toggle works both ways, so this second click closes the tool before the next act
        // uses another toggle.
        photographer.Click(toggle);
        photographer.Wait(0.3);
    }
}
