namespace Kavrel.StateMachine;

/// <summary>The level is lost: reported, then the lose screen without a hero, whose restart reloads the level.</summary>
internal sealed class LoseGameState(MenuUI menuUI) : IState
{
    private readonly MenuUI _menuUI = menuUI;

    public void Enter()
    {
        AnalyticsHelper.FailLevel();
        _menuUI.ShowLoseUI(null);
    }

    public void Exit()
    {
    }
}
