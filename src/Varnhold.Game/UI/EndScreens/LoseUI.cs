using KavrelTemplates.Ostrelin.PlayerController;

namespace Kavrel.UI;

/// <summary>The screen of a fallen hero or a lost level: its button brings the hero back, or loads the level again.</summary>
internal class LoseUI : BaseEndScreenUI
{
    internal required Button restartButton;

    /// <summary>The hero to bring back; none when the level itself was lost.</summary>
    internal Player? player;

    [Inject]
    private GameProgressController _progressController = null!;

    public override void Init()
    {
        base.Init();
        restartButton.Clicked += OnRestartButtonClicked;
    }

    public void Show(Player? player)
    {
        this.player = player;
        Show();
    }

    public override void Show()
    {
        base.Show();
        restartButton.Interactable = true;
    }

    /// <summary>The button locks at once, so a second click during the fade does nothing.</summary>
    public override void Hide()
    {
        base.Hide();
        restartButton.Interactable = false;
    }

    /// <summary>A hero destroyed since, by a level load for one, counts as none.</summary>
    public virtual void OnRestartButtonClicked()
    {
        Taptic.Selection();
        Hide();
        if (player.Exists())
            player.Respawn();
        else
            _progressController.ToCurrentLevel();
    }
}
