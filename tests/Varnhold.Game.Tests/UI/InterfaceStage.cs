/*
 * Builds the interface without a level and drives it through a headless host. The constructor's
 * order matters: making the host builds Parts and installs the bindings, then the settings are
 * loaded and adjusted, and then the menu initialises from them. Tests receive the stage with the
 * curtain out of the way, and use Click and Host to act and to advance time.
 */
using Kavrel.StateMachine;
using SaveLoadSystem;
using Varnhold.Content.Interface.Persistent;

namespace Varnhold.Game.Tests.UI;

/// <summary>A headless run whose persistent objects are the authored interface, booted, with its curtain raised.</summary>
internal sealed class InterfaceStage : IDisposable
{
    public InterfaceStage(Action<SettingsData>? settings = null)
    {
        var game = new GameDefinition
        {
            BuildPersistent = () =>
            {
                // Parts is set inside this callback, which runs while the host is being made, so
                // Menu and Fader cannot be used earlier.
                Parts = PersistentInterface.Build();
                Parts.Root.Add(new StageInstaller(Parts, Save));
                return Parts.Root;
            },
        };
        Host = new HeadlessHost(game, adjustPorts: ports => ports with { Haptics = Motor });
        Save.Initialize();
        // Comes after the load, so that it changes what was read, and before the menu starts, so
        // that the menu boots with it.
        settings?.Invoke(Save.SettingsData);
        Menu.Initialize();
        Host.Step();
        Parts.Fader.Hide();
        Host.Run(0.6f);
    }

    public HeadlessHost Host { get; }

    public InterfaceParts Parts { get; private set; } = null!;

    public SaveLoadSystemBinaryFIle Save { get; } = new();

    public RecordingMotor Motor { get; } = new();

    public MenuUI Menu => Parts.Menu;

    /// <summary>Presses and releases at the centre of a widget.</summary>
    public void Click(Component widget) => Host.Click(widget);

    public void Dispose() => Host.Dispose();

    internal sealed class RecordingMotor : IHaptics
    {
        public List<HapticPulse> Played { get; } = [];

        public bool Enabled { get; set; }

        /// <summary>
        /// Records whatever Enabled says, so a pulse played while haptics are off would show up
        /// too.
        /// </summary>
        public void Play(HapticPulse pulse) => Played.Add(pulse);
    }

    private sealed class StageInstaller(InterfaceParts parts, ISaveLoadSystem save) : Installer
    {
        public override void InstallBindings()
        {
            Bindings.Instance(parts.Menu);
            Bindings.Instance(parts.Input);
            Bindings.Instance(parts.Fader);
            // The same object that tests reach as Save, so settings changed through the menu can
            // be read there.
            Bindings.Instance(save);
            Bindings.Single<GameProgressController>();
            Bindings.Single<GameResourcesController>();
            Bindings.Single<ApplicationStateMachine>().WithInterfaces();
            Bindings.Single<ApplicationStatesFactory>();
            Bindings.Single<SceneLoader>();
            Bindings.Single<QuestController>();
        }
    }
}
