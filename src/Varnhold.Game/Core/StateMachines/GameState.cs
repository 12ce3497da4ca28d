namespace Kavrel.StateMachine;

/// <summary>Ordinary play in a level.</summary>
internal sealed class GameState : IState
{
    public void Enter()
    {
    }

    public void Exit()
    {
    }
}
