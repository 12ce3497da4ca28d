namespace Kavrel.StateMachine;

/// <summary>A level is loaded and being played.</summary>
internal sealed class GameApplicationState : IState
{
    public void Enter() => AnalyticsHelper.StartLevel();

    public void Exit()
    {
    }
}
