using SaveLoadSystem;

namespace Kavrel.UI;

/// <summary>The settings screens: a button that opens them, and the sound and vibration switches, which persist.</summary>
internal abstract class BaseSettingsUI : Component
{
    internal bool showSoundButton = true;
    internal bool showVibrationButton = true;
    internal required Button settingsButton;
    internal required Button soundButton;
    internal required Button vibrationButton;
    internal required Image sound;
    internal required Image vibration;
    internal required Image background;
    internal required Sprite soundOn;
    internal required Sprite soundOff;
    internal required Sprite vibrationOn;
    internal required Sprite vibrationOff;

    [Inject]
    private ISaveLoadSystem _saveLoadSystem = null!;

    /// <summary>Whether the screen is open; it flips as a toggle begins, before anything moves.</summary>
    public bool IsOpened { get; protected set; }

    private SettingsData Settings => _saveLoadSystem.SettingsData;

    public abstract void TogglePanel();

    /// <summary>Called once at boot, after the settings have loaded. Applies them and saves nothing.</summary>
    public virtual void Init()
    {
        settingsButton.Clicked += OnSettingsButtonClicked;
        soundButton.Clicked += OnSoundButtonClicked;
        vibrationButton.Clicked += OnVibrationButtonClicked;
        SetSound(Settings.SoundEnabled);
        SetVibration(Settings.VibrationEnabled);
    }

    public virtual void OnSettingsButtonClicked()
    {
        TogglePanel();
        Taptic.Selection();
    }

    public virtual void OnSoundButtonClicked()
    {
        SetSound(!Settings.SoundEnabled);
        _saveLoadSystem.SaveSettings();
        Taptic.Selection();
    }

    /// <summary>The switch comes first, so turning vibration off gives no pulse and turning it on does.</summary>
    public virtual void OnVibrationButtonClicked()
    {
        SetVibration(!Settings.VibrationEnabled);
        _saveLoadSystem.SaveSettings();
        Taptic.Selection();
    }

    public virtual void SetVibration(bool enable)
    {
        Settings.VibrationEnabled = enable;
        vibration.Sprite = enable ? vibrationOn : vibrationOff;
        Taptic.TapticOn = enable;
    }

    public virtual void SetSound(bool enable)
    {
        Settings.SoundEnabled = enable;
        sound.Sprite = enable ? soundOn : soundOff;
        Sound.Volume = enable ? 1f : 0f;
    }
}
