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

    [Inject]
    private SceneLoader _sceneLoader = null!;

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

    protected override void OnCreate() => _sceneLoader.OnLevelStartLoading += CloseWithLevel;

    protected override void OnDestroy() => _sceneLoader.OnLevelStartLoading -= CloseWithLevel;

    /// <summary>A hero destroyed since, by a level load for one, counts as none.</summary>
    public virtual void OnRestartButtonClicked()
    {
        Taptic.Selection();
        Hide();
        var fallen = player;
        player = null;
        if (fallen.Exists())
            fallen.Respawn();
        else
            _progressController.ToCurrentLevel();
    }

    /// <summary>
    /// The screen speaks of the level's hero, so it goes with the level, under the curtain. It lets go of him too:
    /// a hero held past his level would keep the whole unloaded level alive.
    /// </summary>
    private void CloseWithLevel()
    {
        player = null;
        if (!IsShown)
            return;

        Close();
        restartButton.Interactable = false;
    }
}
