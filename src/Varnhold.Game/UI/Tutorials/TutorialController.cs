namespace Kavrel.UI;

/// <summary>
/// Keeps the hints, one per level, stopped until a level calls for its hint, and stops the current one at every
/// touch. The first level's hint plays for a player who has made no progress yet.
/// </summary>
internal sealed class TutorialController : Component
{
    internal List<TutorialItem> _tutorialItems = [];

    [Inject]
    private InputSystem _inputSystem = null!;

    [Inject]
    private SceneLoader _sceneLoader = null!;

    [Inject]
    private GameProgressController _progress = null!;

    private int _currentTutorialNumber;

    public int CurrentTutorialNumber => _currentTutorialNumber;

    public void HideTutorial()
    {
        if (_tutorialItems.Count > 0)
            _tutorialItems[_currentTutorialNumber].Stop();
    }

    internal void ShowTutorial(int levelNumber)
    {
        if (levelNumber - 1 < 0 || levelNumber - 1 >= _tutorialItems.Count)
            return;

        _currentTutorialNumber = levelNumber - 1;
        _tutorialItems[_currentTutorialNumber].Play();
    }

    protected override void OnCreate() => _sceneLoader.OnLevelLoaded += OnLevelLoaded;

    protected override void OnDestroy() => _sceneLoader.OnLevelLoaded -= OnLevelLoaded;

    protected override void OnEnable() => _inputSystem.OnTouch += HideTutorial;

    protected override void OnDisable() => _inputSystem.OnTouch -= HideTutorial;

    protected override void OnStart()
    {
        foreach (var item in _tutorialItems)
            item.Stop();
    }

    /// <summary>Only the first level teaches, and only a player who has not yet earned anything.</summary>
    private void OnLevelLoaded()
    {
        if (_progress.CurrentLevel == 1 && _progress.CurrentPlayerLevel <= 1 && _progress.CurrentPlayerExperience == 0)
            ShowTutorial(1);
    }
}
