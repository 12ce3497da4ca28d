using Kavrel.SceneFader;
using Kavrel.StateMachine;
using SaveLoadSystem;
using Varnhold.Content.Interface.Persistent;

namespace Varnhold.Game.Tests.Progression;

/// <summary>
/// A booted host with a boot scene, a number of empty level scenes, an instant curtain and the application services,
/// with the save service initialised and the stores not yet.
/// </summary>
internal sealed class ProgressionStage : IDisposable
{
    public ProgressionStage(int levelScenes = 3, string? dataFolder = null)
    {
        Host = new HeadlessHost(
            new GameDefinition
            {
                BuildPersistent = BuildApplication,
                Scenes = [.. Enumerable.Range(0, levelScenes + 1).Select(index => new SceneDefinition($"Scene {index}", () => new SceneObject($"Scene {index}")))],
            },
            dataFolder);
        var services = World.PersistentScene.Container;
        Saves = services.Resolve<ISaveLoadSystem>();
        Progress = services.Resolve<GameProgressController>();
        Machine = services.Resolve<ApplicationStateMachine>();
        Loader = services.Resolve<SceneLoader>();
        Curtain = services.Resolve<SceneFaderController>();
        Saves.Initialize();
    }

    public HeadlessHost Host { get; }

    public ISaveLoadSystem Saves { get; }

    public GameProgressController Progress { get; }

    public ApplicationStateMachine Machine { get; }

    public SceneLoader Loader { get; }

    /// <summary>The curtain that the loader uses, which opens and closes at once.</summary>
    public SceneFaderController Curtain { get; }

    public string GameSavePath => Path.Combine(Host.DataFolder, "GameSave.dat");

    /// <summary>The game save as it is on disk, or none.</summary>
    public SaveData? OnDisk => File.Exists(GameSavePath) ? SaveReader.ReadGame(File.ReadAllBytes(GameSavePath)) : null;

    /// <summary>The boot sequence's part in the stores and the machine.</summary>
    public void InitializeStores()
    {
        Progress.Initialize();
        Machine.Initialize();
    }

    /// <summary>Runs frames until a level is loaded and being played, and gives its build index.</summary>
    public int Play()
    {
        Host.RunUntil(() => Machine.CurrentState is GameApplicationState);
        return Loader.CurrentScene;
    }

    public void Dispose() => Host.Dispose();

    private static SceneObject BuildApplication()
    {
        var root = new SceneObject("Application");
        var ui = PersistentInterface.Build();
        root.AddChild(ui.Root);
        var curtain = root.AddChild("Curtain");
        curtain.Add(new CanvasGroup());
        var fader = curtain.Add(new SceneFaderController { androidFader = curtain.Add(new InstantCurtain()) });
        root.Add(new Installing(bindings =>
        {
            bindings.Single<ISaveLoadSystem, SaveLoadSystemBinaryFIle>().Eager();
            bindings.Single<ApplicationStateMachine>().WithInterfaces();
            bindings.Single<ApplicationStatesFactory>();
            bindings.Instance(fader);
            bindings.Single<SceneLoader>().Eager();
            bindings.Single<GameResourcesController>().Eager();
            bindings.Single<GameProgressController>().Eager();
            bindings.Single<QuestController>().Eager();
            bindings.Instance(ui.Menu);
            bindings.Instance(ui.Input);
            bindings.Instance(ui.Swipe);
        }));
        return root;
    }

    private sealed class Installing(Action<Bindings> install) : Installer
    {
        public override void InstallBindings() => install(Bindings);
    }

    private sealed class InstantCurtain : BaseSceneFaderAnimation
    {
        public override void Show(Action? callback) => callback?.Invoke();

        public override void Hide(Action? callback) => callback?.Invoke();

        public override void ShowImmediately()
        {
        }

        public override void HideImmediately()
        {
        }
    }
}
