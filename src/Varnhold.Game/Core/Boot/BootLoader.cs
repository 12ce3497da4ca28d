using Kavrel.Perfomance;
using Kavrel.StateMachine;
using SaveLoadSystem;

/// <summary>
/// The boot sequence, once a run: every store has its saved values before the settings apply, analytics starts
/// and the first level begins to load. A step that fails ends the sequence there.
/// </summary>
internal sealed class BootLoader(
    ApplicationStateMachine applicationStateMachine,
    GameProgressController progressController,
    ISaveLoadSystem sls,
    GameResourcesController resourcesController,
    MenuUI menuUI,
    AdaptivePerformanceController performanceController) : IInitializable
{
    private const int FrameRate = 60;

    private readonly ApplicationStateMachine _applicationStateMachine = applicationStateMachine;
    private readonly GameProgressController _progressController = progressController;
    private readonly ISaveLoadSystem _sls = sls;
    private readonly GameResourcesController _resourcesController = resourcesController;
    private readonly MenuUI _menuUI = menuUI;
    private readonly AdaptivePerformanceController _performanceController = performanceController;

    public void Initialize()
    {
        Application.TargetFrameRate = FrameRate;
        _sls.Initialize();
        _resourcesController.Initialize();
        _progressController.Initialize();
        _applicationStateMachine.Initialize();
        _menuUI.settingsUI.Init();
        _performanceController.Initialize();
        AnalyticsHelper.Init();
        _applicationStateMachine.Enter<StartupApplicationState>();
    }
}
