using Kavrel.SceneFader;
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
        var health = Hud.Health(root);
        TopBar.PlayerLevel(root);
        var coins = TopBar.Counters(root, out var dnaIcon);
        var (upgradesButton, badge) = UpgradesPanel.OpenButton(root);
        var level = TopBar.Caption(root, upgradesButton);
        var quests = QuestListPanel.Build(root);
        var settings = SettingsPanel.Build(root);
        var upgrades = UpgradesPanel.Build(root, badge);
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
            flickUI = flash,
            questUI = quests,
            questDetailsUI = questDetails,
            joystick = joystick,
        });
        return new InterfaceParts(root, menu, fader, input, swipe, joystick, hint);
    }
}
