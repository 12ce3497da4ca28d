using Kavrel.SceneFader;
using Varnhold.Content.Interface.Lab;
using Varnhold.Content.Interface.Loot;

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
        var settings = SettingsPanel.Build(root);
        var upgrades = UpgradesPanel.Build(root, badge);
        var lab = LabPanel.Build(root);
        var flash = Hud.HitFlash(root);
        var unlock = UnlockPopup.Build(root);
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
            joystick = joystick,
        });
        return new InterfaceParts(root, menu, fader, input, swipe, joystick, hint);
    }
}
