namespace Kavrel.StateMachine;

/// <summary>Builds a level's gameplay states with their collaborators from the level's container.</summary>
internal sealed class GameplayStatesFactory(Container container)
{
    private readonly Container _container = container;

    public Dictionary<Type, IExitableState> CreateStates() => new()
    {
        [typeof(GameState)] = _container.Create<GameState>(),
        [typeof(WinGameState)] = _container.Create<WinGameState>(),
        [typeof(LoseGameState)] = _container.Create<LoseGameState>(),
    };
}
