namespace Kavrel.StateMachine;

/// <summary>The run's machine: start-up, then loading and play in turn. It serves every level.</summary>
internal sealed class ApplicationStateMachine(ApplicationStatesFactory applicationStatesFactory) : StateMachine
{
    private readonly ApplicationStatesFactory _applicationStatesFactory = applicationStatesFactory;

    public override void Initialize() => _states = _applicationStatesFactory.CreateStates();
}
