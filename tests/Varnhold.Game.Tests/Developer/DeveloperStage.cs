using Kavrel.DeveloperUtilities;
using Kavrel.UI;
using Varnhold.Game.Tests.Levels;

namespace Varnhold.Game.Tests.Developer;

/// <summary>The authored game in its first level, with an access code configured, and the finger moves that reach the tools.</summary>
internal sealed class DeveloperStage : IDisposable
{
    public const string Code = "4321";

    public DeveloperStage(string? code = Code) =>
        Game = new GameStage(settings: code is null ? null : new Dictionary<string, string> { [AccessCode.SettingName] = code });

    public GameStage Game { get; }

    public HeadlessHost Host => Game.Host;

    public DeveloperPanel Panel => World.Find<DeveloperPanel>()!;

    public AccessPanel Access => Panel.accessPanel;

    public QAConsole Console => World.Find<QAConsole>()!;

    public PerfomanceTester Tester => World.Find<PerfomanceTester>()!;

    public DeveloperPanelEnabler Enabler => World.FindAll<DeveloperPanelEnabler>().Single();

    public BaseSettingsUI Settings => Game.Menu.settingsUI;

    public bool AccessShown => Access.content.SceneObject.ActiveSelf;

    public void OpenSettings()
    {
        Game.Click(Settings.settingsButton);
        Host.Run(0.3f);
    }

    /// <summary>Presses the centre of a widget, keeps the finger there for a span of game time, then lifts it.</summary>
    public void Hold(Component widget, float seconds)
    {
        var centre = Ui.ScreenRectOf((RectTransform)widget.Transform).Center;
        Host.Input.PostPointer(centre, held: true);
        Host.Step();
        Host.Run(seconds);
        Host.Input.PostPointer(centre, held: false);
        Host.Step();
    }

    public void Type(TextField field, string text)
    {
        Game.Click(field);
        Host.Input.PostText(text);
        Host.Step();
    }

    /// <summary>The whole way in: the settings, the hold, the code and the login.</summary>
    public void EnterTools()
    {
        OpenSettings();
        Hold(Enabler, 5.1f);
        Type(Access.passwordInputField, Code);
        Game.Click(Access.loginButton);
    }

    public void Dispose() => Game.Dispose();
}
