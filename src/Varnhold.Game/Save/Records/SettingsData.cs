namespace SaveLoadSystem;

/// <summary>The root of the settings save.</summary>
[Serializable]
internal sealed class SettingsData
{
    public bool SoundEnabled = true;
    public bool VibrationEnabled = true;
    public bool AutoQualitySettings = true;
    public int QualitySettings = 2;
}
