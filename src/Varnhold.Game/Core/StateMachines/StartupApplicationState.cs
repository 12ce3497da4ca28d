namespace Kavrel.StateMachine;

/// <summary>The first state of a run: it sends the player to the level they were on.</summary>
internal sealed class StartupApplicationState(GameProgressController progressController) : IState
{
    private readonly GameProgressController _progressController = progressController;

    public void Enter() => _progressController.ToCurrentLevel();

    public void Exit()
    {
    }
}
