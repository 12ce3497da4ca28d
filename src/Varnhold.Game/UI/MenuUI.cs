using Kavrel.UI;
using KavrelTemplates.Ostrelin.PlayerController;
using Varnhold.UI;

/// <summary>The interface root: it holds every screen and the joystick, and shows the two end screens.</summary>
internal sealed class MenuUI : Component
{
    internal required WinUI winUI;
    internal required LoseUI loseUI;
    internal required LevelUI levelUI;
    internal required CoinsUI coinsUI;

    /// <summary>Initialised by the boot sequence rather than when it starts, once the settings have loaded.</summary>
    internal required SettingsUI settingsUI;

    internal required UpgradesUI upgradesUI;
    internal required PlayerHealthUI playerHealthUI;
    internal required UnlockUI unlockUI;
    internal required LabUI labUI;
    internal required FlickUI flickUI;
    internal required QuestUI questUI;
    internal required QuestDetailsUI questDetailsUI;
    internal required Joystick joystick;

    public Joystick Joystick => joystick;

    public UpgradesUI UpgradesUI => upgradesUI;

    public PlayerHealthUI PlayerHealthUI => playerHealthUI;

    public UnlockUI UnlockUI => unlockUI;

    public LabUI LabUI => labUI;

    public FlickUI FlickUI => flickUI;

    public QuestDetailsUI QuestDetailsUI => questDetailsUI;

    /// <summary>Shows whichever variant of the win screen is placed here.</summary>
    public void ShowWinUI() => winUI.Show();

    /// <summary>Without a hero, the lose screen's restart loads the level again.</summary>
    public void ShowLoseUI(Player? player) => loseUI.Show(player);

    public void Initialize() => settingsUI.Init();
}
