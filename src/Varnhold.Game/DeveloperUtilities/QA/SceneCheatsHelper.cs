using Kavrel.DeveloperUtilities;
using Kavrel.StateMachine;

/// <summary>Gives the QA console the level's own gameplay state machine, so that a tester can end the level either way.</summary>
internal sealed class SceneCheatsHelper : Component
{
    /// <summary>The keys meant to win or lose the level at once; the game binds neither.</summary>
    internal char winLevelKeyCode = 'W';
    internal char loseLevelKeyCode = 'L';

    [Inject]
    private QAConsole _qaConsole = null!;

    [Inject]
    private GameplayStateMachine _gameplayStateMachine = null!;

    public void WinUI() => _gameplayStateMachine.Enter<WinGameState>();

    public void LoseUI() => _gameplayStateMachine.Enter<LoseGameState>();

    protected override void OnStart() => _qaConsole.SetSceneCheatHelper(this);
}
