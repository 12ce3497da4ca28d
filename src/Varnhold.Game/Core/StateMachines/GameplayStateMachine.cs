namespace Kavrel.StateMachine;

/// <summary>A level's machine: play, win or lose. Each level load builds a new one.</summary>
internal sealed class GameplayStateMachine(GameplayStatesFactory gameplayStatesFactory) : StateMachine
{
    private readonly GameplayStatesFactory _gameplayStatesFactory = gameplayStatesFactory;

    public override void Initialize() => _states = _gameplayStatesFactory.CreateStates();
}
