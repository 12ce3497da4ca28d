using Kavrel.StateMachine;

namespace Varnhold.Characters;

/// <summary>
/// Keeps an enemy's states in a table of its own, apart from the base machine's, so entering one by type finds none.
/// </summary>
internal sealed class EnemyStateMachine(EnemyStatesFactory enemyStatesFactory) : StateMachine
{
    private new Dictionary<Type, ICharacterState<bool>>? _states;

    public IReadOnlyDictionary<Type, ICharacterState<bool>>? States => _states;

    public override void Initialize() => _states = enemyStatesFactory.CreateStates();
}
