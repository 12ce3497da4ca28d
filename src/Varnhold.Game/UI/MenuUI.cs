using KavrelTemplates.Ostrelin.PlayerController;

/// <summary>The interface root: it holds every screen and the joystick, and shows the two end screens.</summary>
internal sealed class MenuUI : Component
{
    public void ShowWinUI()
    {
    }

    public void ShowLoseUI(Player? player)
    {
    }
}
