namespace Kavrel.StateMachine;

/// <summary>What every state can do: be left.</summary>
internal interface IExitableState
{
    void Exit();
}

/// <summary>A state entered without a payload.</summary>
internal interface IState : IExitableState
{
    void Enter();
}

/// <summary>A state entered with one value.</summary>
internal interface IPayloadState<TPayload> : IExitableState
{
    void Enter(TPayload payload);
}

/// <summary>A character's state, which is also stepped while it lasts.</summary>
internal interface ICharacterState<TPayload> : IPayloadState<TPayload>
{
    void Update(TPayload payload);
}
