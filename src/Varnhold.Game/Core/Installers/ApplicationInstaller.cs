/*
 * Registers the services and ready-made components shared across the whole run. The required
 * fields are set by whoever creates the installer, and InstallBindings binds each of them as an
 * existing instance, while the other services are bound by type for the container to construct.
 * BootLoader takes six of these through its constructor and initialises them in its own order, so
 * removing one of those bindings breaks the boot.
 */
using Kavrel.DeveloperUtilities;
using Kavrel.Perfomance;
using Kavrel.SceneFader;
using Kavrel.StateMachine;
using SaveLoadSystem;

namespace Installers;

/// <summary>Fills the application's container, which outlives every scene and is the parent of theirs.</summary>
internal sealed class ApplicationInstaller : Installer
{
    internal required MenuUI _menuUI;
    internal required InputSystem _inputSystem;
    internal required SwipeSystem _swipeSystem;
    internal required SceneFaderController sceneFaderController;
    internal required DeveloperPanel _developerPanel;
    internal required CoinsAnimator _coinsAnimator;
    internal required PerfomanceTester _perfomanceTester;
    internal required QAConsole _qaConsole;
    internal required AdaptivePerformanceController _adaptivePerformanceController;

    public override void InstallBindings()
    {
        // Consumers ask for the interface, as BootLoader does, so the storage class is chosen on
        // this line.
        Bindings.Single<ISaveLoadSystem, SaveLoadSystemBinaryFIle>().Eager();
        Bindings.Single<ApplicationStateMachine>().WithInterfaces();
        Bindings.Single<ApplicationStatesFactory>();
        Bindings.Instance(sceneFaderController);
        Bindings.Single<SceneLoader>().Eager();
        Bindings.Single<GameResourcesController>().Eager();
        Bindings.Single<GameProgressController>().Eager();
        Bindings.Single<QuestController>().Eager();
        Bindings.Instance(_qaConsole);
        Bindings.Instance(_menuUI).Eager();
        Bindings.Instance(_coinsAnimator);
        // SwipeSystem has this instance injected, so the two bindings belong together.
        Bindings.Instance(_inputSystem);
        Bindings.Instance(_swipeSystem);
        Bindings.Instance(_developerPanel);
        Bindings.Instance(_perfomanceTester);
        Bindings.Instance(_adaptivePerformanceController).Eager();
    }
}
