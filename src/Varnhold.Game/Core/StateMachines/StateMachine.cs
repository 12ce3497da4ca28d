namespace Kavrel.StateMachine;

/// <summary>States registered under their own type and entered by type. Entering the current state leaves and re-enters it.</summary>
internal abstract class StateMachine
{
    protected Dictionary<Type, IExitableState>? _states;
    private IExitableState? _currentState;

    public IExitableState? CurrentState => _currentState;

    /// <summary>Builds the table of states.</summary>
    public virtual void Initialize()
    {
    }

    public void Enter<TState>()
        where TState : class, IState => ChangeState<TState>().Enter();

    public void Enter<TState, TPayload>(TPayload payload)
        where TState : class, IPayloadState<TPayload> => ChangeState<TState>().Enter(payload);

    /// <summary>Steps the current state, if it is a character's state with this payload.</summary>
    public void Step<TPayload>(TPayload payload) => (_currentState as ICharacterState<TPayload>)?.Update(payload);

    /// <exception cref="KeyNotFoundException">The machine has no such state, or has not been initialised.</exception>
    public TState GetState<TState>()
        where TState : class, IExitableState =>
        _states?.GetValueOrDefault(typeof(TState)) as TState
        ?? throw new KeyNotFoundException($"{GetType().Name} has no state {typeof(TState).Name}.");

    private TState ChangeState<TState>()
        where TState : class, IExitableState
    {
        _currentState?.Exit();
        var state = GetState<TState>();
        _currentState = state;
        return state;
    }
}
