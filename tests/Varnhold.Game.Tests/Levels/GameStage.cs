using Kavrel.SceneFader;
using KavrelTemplates.Ostrelin.PlayerController;
using Varnhold.Content;
using Varnhold.Game.Tests.UI;

namespace Varnhold.Game.Tests.Levels;

/// <summary>The authored game, booted headless in a fresh data folder and played until the first level is open.</summary>
internal sealed class GameStage : IDisposable
{
    /// <param name="clock">The device's clock, which a relaunch carries over to see the time that passed between.</param>
    /// <param name="settings">The installation's settings by name; by default none is set.</param>
    /// <param name="adjustPorts">Swaps further ports before the boot.</param>
    public GameStage(
        string? dataFolder = null, ManualClock? clock = null, IReadOnlyDictionary<string, string>? settings = null, Func<Ports, Ports>? adjustPorts = null)
    {
        Host = new HeadlessHost(GameContent.Create(), dataFolder, clock: clock, adjustPorts: ports =>
        {
            ports = ports with { Haptics = Motor, Audio = Speaker, ReadSetting = name => settings?.GetValueOrDefault(name) };
            return adjustPorts?.Invoke(ports) ?? ports;
        });
        WaitForLevel();
    }

    public HeadlessHost Host { get; }

    public InterfaceStage.RecordingMotor Motor { get; } = new();

    public RecordingSpeaker Speaker { get; } = new();

    public Player Hero => World.Find<Player>()!;

    public MenuUI Menu => World.Find<MenuUI>()!;

    public SceneFaderController Curtain => World.Find<SceneFaderController>()!;

    /// <summary>Runs until the first level is open, its hero in it and the curtain raised.</summary>
    public void WaitForLevel() =>
        Host.RunUntil(() => World.ActiveScene.Name == "Level 1" && World.Find<Player>() is not null && !Curtain.Shown, timeoutSeconds: 15f);

    /// <summary>Starts the level again with the player at a level, so that the doors up to it stand open.</summary>
    public void RestartAtPlayerLevel(int playerLevel)
    {
        var progress = World.PersistentScene.Container.Resolve<GameProgressController>();
        progress.CurrentPlayerLevel = playerLevel;
        progress.ToCurrentLevel();
        Host.RunUntil(() => Curtain.Shown, timeoutSeconds: 5f);
        WaitForLevel();
    }

    /// <summary>Presses and releases at the centre of a widget.</summary>
    public void Click(Component widget) => Host.Click(widget);

    /// <summary>Holds the finger down and drags it from the middle of the screen towards a heading on the ground.</summary>
    public void Stick(Vector2 direction)
    {
        var centre = new Vector2(Screen.Width * 0.5f, Screen.Height * 0.35f);
        Host.Input.PostPointer(centre, held: true);
        Host.Step();
        Host.Input.PostPointer(centre + (Vector2.Normalize(direction) * 120f), held: true);
        Host.Step();
    }

    /// <summary>Lifts the finger where it is.</summary>
    public void LetGo()
    {
        Host.Input.PostPointer(Host.Input.PointerPosition, held: false);
        Host.Step();
    }

    public void Dispose() => Host.Dispose();

    /// <summary>Keeps every sound that the game plays, in order.</summary>
    internal sealed class RecordingSpeaker : IAudioOutput
    {
        public List<SoundClip> Heard { get; } = [];

        public float Volume { get; set; } = 1f;

        public void Play(SoundClip clip, float pitch) => Heard.Add(clip);
    }
}
