using Kavrel.StateMachine;

namespace Varnhold.Characters;

/// <summary>Builds an enemy's states, each given the hero by the container.</summary>
internal sealed class EnemyStatesFactory(Container container)
{
    private readonly Container _container = container;

    public Dictionary<Type, ICharacterState<bool>> CreateStates() => new()
    {
        [typeof(EnemyWanderState)] = _container.Create<EnemyWanderState>(),
        [typeof(EnemyChaseState)] = _container.Create<EnemyChaseState>(),
        [typeof(EnemyEscapeState)] = _container.Create<EnemyEscapeState>(),
    };
}
