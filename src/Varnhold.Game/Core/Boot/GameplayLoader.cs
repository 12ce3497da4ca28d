using Kavrel.StateMachine;

/// <summary>Starts a level scene's gameplay state machine, after the level-loaded announcement.</summary>
internal sealed class GameplayLoader : IInitializable
{
    [Inject]
    private GameplayStateMachine _gameplayStateMachine = null!;

    public void Initialize()
    {
        _gameplayStateMachine.Initialize();
        _gameplayStateMachine.Enter<GameState>();
    }
}
