using SaveLoadSystem;

namespace Kavrel.Perfomance;

/// <summary>Applies the saved graphics preset at boot, and steps down, never up, while the game runs clearly too slowly.</summary>
internal sealed partial class AdaptivePerformanceController : Component
{
    /// <summary>For authoring tools; the game does not read it.</summary>
    internal bool enableInEditor = true;

    internal float avgFPS;
    internal int qualityLevelDebug;
    internal required int targetFPS;

    /// <summary>How far the frame rate may fall short of the target without a step down.</summary>
    internal int setDownSettingsOffset = 15;

    internal required PresetSettings highQualityPreset;
    internal required PresetSettings mediumQualityPreset;
    internal required PresetSettings lowQualityPreset;

    /// <summary>The lengths of the measuring windows, in seconds; the last one repeats.</summary>
    internal List<int> checkFPSPause = [];

    private readonly List<PresetSettings> settings = [];
    private bool autoQualityEnabled;
    private (int Width, int Height) screenResolution;
    private PresetSettings curGraphicPreset = null!;
    private ISaveLoadSystem _saveLoadSystem = null!;
    private SceneLoader _sceneLoader = null!;

    /// <summary>Raised with the new quality level after an automatic step down.</summary>
    public static event Action<int>? OnQualityChangeEvent
    {
        add => Application.State<Listeners>().QualityChanged += value;
        remove => Application.State<Listeners>().QualityChanged -= value;
    }

    private SettingsData Saved => _saveLoadSystem.SettingsData;

    [Inject]
    public void Construct(ISaveLoadSystem saveLoadSystem, SceneLoader sceneLoader) =>
        (_saveLoadSystem, _sceneLoader) = (saveLoadSystem, sceneLoader);

    public void Initialize()
    {
        screenResolution = (Screen.Width, Screen.Height);
        _sceneLoader.OnLevelStartLoading += SceneLoader_OnLocationLoadStart;
        _sceneLoader.OnLevelLoaded += SceneLoader_OnLocationLoadEnd;

        lowQualityPreset.startPresetAction = SetLowSettings;
        mediumQualityPreset.startPresetAction = SetMediumSettings;
        highQualityPreset.startPresetAction = SetHighSettings;
        settings.AddRange(highQualityPreset, mediumQualityPreset, lowQualityPreset);
        PresetNearestSaved().startPresetAction();

        autoQualityEnabled = Saved.AutoQualitySettings;
        if (autoQualityEnabled)
            EnableAutoSettings();
    }

    /// <summary>Decides on the window that has just ended, and remembers the level in use.</summary>
    public void ChoseSettings()
    {
        // A window without samples averages to NaN, which fails both comparisons.
        if (MathF.Round(avgFPS) < targetFPS && MathF.Abs(targetFPS - avgFPS) > setDownSettingsOffset
            && settings.Find(preset => preset.qualityLevel < curGraphicPreset.qualityLevel && preset.isAutoChange) is { } lower)
        {
            lower.startPresetAction();
            Application.State<Listeners>().QualityChanged?.Invoke(lower.qualityLevel);
        }

        Saved.QualitySettings = qualityLevelDebug = curGraphicPreset.qualityLevel;
        _saveLoadSystem.SaveSettings();
    }

    public void SetHighSettings() => Apply(highQualityPreset, Screen.Current.RefreshRate, applyExpensiveChanges: true);

    public void SetMediumSettings() => Apply(mediumQualityPreset, Screen.Current.RefreshRate, applyExpensiveChanges: false);

    public void SetLowSettings() => Apply(lowQualityPreset, 60, applyExpensiveChanges: false);

    public void SetScreenResolution(float screenResolutionPercent) => Screen.Current.SetResolution(
        (int)(screenResolution.Width * screenResolutionPercent), (int)(screenResolution.Height * screenResolutionPercent));

    public void OnAutoQualitySettingsChanged(bool autoQualitySettingsEnabled)
    {
        if (autoQualitySettingsEnabled && !autoQualityEnabled)
            EnableAutoSettings();
        else if (!autoQualitySettingsEnabled && autoQualityEnabled)
            DisableAutoSettings();
        autoQualityEnabled = Saved.AutoQualitySettings;
    }

    /// <summary>Follows the level in the settings record, which the caller has changed; the argument is not consulted.</summary>
    public void OnQualityLevelSettingsChanged(int qualityLevel)
    {
        var nearest = PresetNearestSaved();
        if (nearest.qualityLevel != curGraphicPreset.qualityLevel)
            nearest.startPresetAction();
    }

    protected override void OnDestroy()
    {
        _sceneLoader.OnLevelStartLoading -= SceneLoader_OnLocationLoadStart;
        _sceneLoader.OnLevelLoaded -= SceneLoader_OnLocationLoadEnd;
    }

    private PresetSettings PresetNearestSaved() => settings.MinBy(preset => Math.Abs((long)Saved.QualitySettings - preset.qualityLevel))!;

    private void Apply(PresetSettings preset, int frameRate, bool applyExpensiveChanges)
    {
        Application.TargetFrameRate = frameRate;
        curGraphicPreset = preset;
        qualityLevelDebug = preset.qualityLevel;
        RenderSettings.Current.SetQualityLevel(preset.qualityLevel, applyExpensiveChanges);
        SetScreenResolution(preset.screenResolutionPercent);
    }

    /// <summary>One of the three graphics presets.</summary>
    internal sealed class PresetSettings
    {
        /// <summary>Whether an automatic step down may choose it.</summary>
        public bool isAutoChange = true;

        public required int qualityLevel;

        /// <summary>The render size as a share of the screen's size at boot.</summary>
        public required float screenResolutionPercent;

        public Action startPresetAction = null!;
    }

    private sealed class Listeners
    {
        public Action<int>? QualityChanged;
    }
}
