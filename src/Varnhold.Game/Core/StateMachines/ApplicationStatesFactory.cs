/*
 * Supplies the table that ApplicationStateMachine stores in Initialize and searches on each state
 * change.
 */
namespace Kavrel.StateMachine;

/// <summary>Builds the application states with their collaborators from the container.</summary>
internal sealed class ApplicationStatesFactory(Container container)
{
    private readonly Container _container = container;

    /// <summary>
    /// Each key must be the exact type passed to Enter, since GetState throws KeyNotFoundException
    /// for a type with no entry here.
    /// </summary>
    public Dictionary<Type, IExitableState> CreateStates() => new()
    {
        [typeof(StartupApplicationState)] = _container.Create<StartupApplicationState>(),
        [typeof(LoadingSceneApplicationState)] = _container.Create<LoadingSceneApplicationState>(),
        [typeof(GameApplicationState)] = _container.Create<GameApplicationState>(),
    };
}
