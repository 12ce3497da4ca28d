using Kavrel.SceneFader;
using Varnhold.Content.Interface.Lab;
using Varnhold.Content.Interface.Loot;
using Varnhold.Content.Interface.Quests;

namespace Varnhold.Content.Interface.Persistent;

/// <summary>
/// The interface that lives for the whole run, on a screen-space canvas authored at 1080 × 1920. Later children draw
/// over earlier ones, and the curtain over all.
/// </summary>
internal static class PersistentInterface
{
    public static InterfaceParts Build()
    {
        var root = new SceneObject("Interface", new RectTransform());
        root.Add(new WidgetCanvas());

        var (input, swipe, joystick, hint) = Hud.Touch(root);
        // The bars keep inside the part of the screen that notches and rounded corners leave clear. They are on a canvas
        // of their own, which the QA console can hide while they go on counting.
        var safe = Widgets.Filling(root, "Safe Area");
        safe.Add(new Kavrel.Helpers.SafeAreaLayout());
        safe.Add(new WidgetCanvas());
        safe.Add(new QAHideCanvasContent()).Validate();
        var health = Hud.Health(safe);
        TopBar.PlayerLevel(safe);
        var coins = TopBar.Counters(safe, out var dnaIcon);
        var (upgradesButton, badge) = UpgradesPanel.OpenButton(safe);
        var level = TopBar.Caption(safe, upgradesButton);
        var quests = QuestListPanel.Build(safe);
        var settings = SettingsPanel.Build(root);
        var upgrades = UpgradesPanel.Build(root, badge);
        var lab = LabPanel.Build(root);
        var flash = Hud.HitFlash(root);
        var unlock = UnlockPopup.Build(root);
        var questDetails = QuestDetailsPanel.Build(root);
        CoinShower.Build(root, dnaIcon);
        var lose = EndScreens.Lose(root);
        var win = EndScreens.Win(root);
        SceneFaderController fader = Curtain.Build(root);

        var menu = root.Add(new MenuUI
        {
            winUI = win,
            loseUI = lose,
            levelUI = level,
            coinsUI = coins,
            settingsUI = settings,
            upgradesUI = upgrades,
            playerHealthUI = health,
            unlockUI = unlock,
            labUI = lab,
            flickUI = flash,
            questUI = quests,
            questDetailsUI = questDetails,
            joystick = joystick,
        });
        return new InterfaceParts(root, menu, fader, input, swipe, joystick, hint);
    }
}
