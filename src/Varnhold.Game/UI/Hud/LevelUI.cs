namespace Kavrel.UI;

/// <summary>The level caption, with a button that restarts the level and one that opens the upgrades panel.</summary>
internal sealed class LevelUI : BaseUIBehaviour
{
    internal required Label levelText;

    /// <summary>{0} is the current level.</summary>
    internal string levelFormat = "Level {0}";

    internal required Button restartButton;
    internal required Button upgradesButton;

    [Inject]
    private MenuUI _menu = null!;

    [Inject]
    private SceneLoader _sceneLoader = null!;

    [Inject]
    private GameProgressController _progressController = null!;

    /// <summary>The caption keeps its authored text until a level has loaded.</summary>
    public override void Init()
    {
        if (hideOnInit)
            HideInstant();
        restartButton.Clicked += OnRestartButtonClicked;
        upgradesButton.Clicked += OnUpgradesButtonClicked;
    }

    public void SetLevel() => levelText.SetFormatted(levelFormat, _progressController.CurrentLevel);

    public void OnRestartButtonClicked()
    {
        _progressController.ToCurrentLevel();
        Taptic.Selection();
    }

    public void OnUpgradesButtonClicked()
    {
        _menu.UpgradesUI.Show();
        Taptic.Selection();
    }

    protected override void OnEnable()
    {
        _sceneLoader.OnLevelLoaded += OnLevelLoaded;
        _sceneLoader.OnLevelStartLoading += OnLevelStartLoading;
    }

    protected override void OnDisable()
    {
        _sceneLoader.OnLevelLoaded -= OnLevelLoaded;
        _sceneLoader.OnLevelStartLoading -= OnLevelStartLoading;
    }

    private void OnLevelLoaded()
    {
        restartButton.Interactable = true;
        SetLevel();
    }

    /// <summary>No restart while a scene is loading.</summary>
    private void OnLevelStartLoading() => restartButton.Interactable = false;
}
