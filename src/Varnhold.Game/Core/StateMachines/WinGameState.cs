namespace Kavrel.StateMachine;

/// <summary>The level is won: reported, then the win screen.</summary>
internal sealed class WinGameState(MenuUI menuUI) : IState
{
    private readonly MenuUI _menuUI = menuUI;

    public void Enter()
    {
        AnalyticsHelper.CompleteLevel();
        _menuUI.ShowWinUI();
    }

    public void Exit()
    {
    }
}
