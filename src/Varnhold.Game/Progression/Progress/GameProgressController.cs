using Kavrel.StateMachine;
using SaveLoadSystem;

/// <summary>
/// The player's progress: the level, which picks the scene, the player level and experience, and the lab's level and
/// start time. Every set is announced, and saved before any later handler hears of it.
/// </summary>
internal sealed class GameProgressController
{
    [Inject]
    private ISaveLoadSystem _saveLoadSystem = null!;

    [Inject]
    private ApplicationStateMachine _applicationStateMachine = null!;

    private int _currentLevel;
    private int _currentPlayerLevel;
    private int _currentPlayerExperience;
    private int _currentLabLevel;
    private double _labStartTime;

    public event Action? OnLevelChanged;

    public event Action? OnExperienceChanged;

    public event Action? OnPlayerLevelChanged;

    public event Action? OnLabStartTimeChanged;

    public event Action? OnLabLevelChanged;

    /// <summary>The level scenes are build indices 1 to this; index 0 is the boot scene.</summary>
    public int LevelsCount { get; } = World.SceneCountInBuild - 1;

    /// <summary>A level below 1 has no scene, so it is refused: nothing is stored, saved or announced.</summary>
    public int CurrentLevel
    {
        get => _currentLevel;
        set
        {
            if (IsLevel(value))
                Change(ref _currentLevel, value, OnLevelChanged);
        }
    }

    public int CurrentPlayerLevel
    {
        get => _currentPlayerLevel;
        set => Change(ref _currentPlayerLevel, value, OnPlayerLevelChanged);
    }

    public int CurrentPlayerExperience
    {
        get => _currentPlayerExperience;
        set => Change(ref _currentPlayerExperience, value, OnExperienceChanged);
    }

    public int CurrentLabLevel
    {
        get => _currentLabLevel;
        set => Change(ref _currentLabLevel, value, OnLabLevelChanged);
    }

    /// <summary>When the lab began to fill, in seconds since 0001-01-01 on the local clock; 0 if it never has.</summary>
    public double LabStartTime
    {
        get => _labStartTime;
        set => Change(ref _labStartTime, value, OnLabStartTimeChanged);
    }

    public void Initialize()
    {
        var saved = _saveLoadSystem.Data.Progress;

        // A level below 1 has no scene; one that found its way into a save would send every launch to the boot scene.
        // A lab level below 0 would brew nothing, or hold a cap below nothing, so it counts as the first.
        _currentLevel = saved.Level >= 1 ? saved.Level : 1;
        _currentPlayerLevel = saved.PlayerLevel;
        _currentPlayerExperience = saved.PlayerExperience;
        _currentLabLevel = Math.Max(saved.LabLevel, 0);
        _labStartTime = saved.LabStartTime;

        OnLevelChanged?.Invoke();
        OnExperienceChanged?.Invoke();
        OnPlayerLevelChanged?.Invoke();
        OnLabLevelChanged?.Invoke();
        OnLabStartTimeChanged?.Invoke();

        OnLevelChanged += Save;
        OnExperienceChanged += Save;
        OnPlayerLevelChanged += Save;
        OnLabLevelChanged += Save;
        OnLabStartTimeChanged += Save;
    }

    /// <summary>Adds experience; levelling up is the caller's decision.</summary>
    public void AddPlayerExperience(int count) => CurrentPlayerExperience += count;

    /// <summary>One player level up, with what is left of the experience after paying for it.</summary>
    public void IncreasePlayerLevel(int surplus)
    {
        CurrentPlayerLevel += 1;
        CurrentPlayerExperience = surplus;
    }

    /// <summary>One lab level up; the largest level is the last, where the level is announced and saved unchanged.</summary>
    public void IncreaseLabLevel() => CurrentLabLevel = CurrentLabLevel < int.MaxValue ? CurrentLabLevel + 1 : int.MaxValue;

    public void UpdateLabStartTime(double newTime) => LabStartTime = newTime;

    /// <summary>Stores the level and loads its scene. A level below 1 is refused: nothing is stored or loaded.</summary>
    public void ToLevel(int level)
    {
        if (!IsLevel(level))
            return;

        CurrentLevel = level;
        _applicationStateMachine.Enter<LoadingSceneApplicationState, int>(GetLevelScene(_currentLevel));
    }

    /// <summary>Reloads the scene of the level the player is on.</summary>
    public void ToCurrentLevel() => ToLevel(CurrentLevel);

    public void NextLevel() => ToLevel(CurrentLevel + 1);

    /// <summary>The build index of a level's scene: past the last level scene the levels start again from the first.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The level is below 1.</exception>
    public int GetLevelScene(int levelNumber)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(levelNumber, 1);
        return ((levelNumber - 1) % LevelsCount) + 1;
    }

    private static bool IsLevel(int level)
    {
        if (level >= 1)
            return true;
        Log.Error($"There is no level {level}; levels count from 1.");
        return false;
    }

    public void Save()
    {
        var saved = _saveLoadSystem.Data.Progress;
        saved.Level = _currentLevel;
        saved.PlayerLevel = _currentPlayerLevel;
        saved.PlayerExperience = _currentPlayerExperience;
        saved.LabLevel = _currentLabLevel;
        saved.LabStartTime = _labStartTime;
        _saveLoadSystem.SaveGame();
    }

    private static void Change<T>(ref T field, T value, Action? changed)
    {
        field = value;
        changed?.Invoke();
    }
}
