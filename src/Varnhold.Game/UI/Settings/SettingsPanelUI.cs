namespace Kavrel.UI;

/// <summary>
/// Settings on a panel of their own: it scales in over a dimmed background, and has its own close button and a
/// privacy-policy button that only gives a pulse.
/// </summary>
internal sealed class SettingsPanelUI : BaseSettingsUI
{
    internal required CanvasGroup content;
    internal required Transform settingsHolder;
    internal bool showPrivacyPolicyButton;
    internal required Button closeSettingsButton;
    internal required Button privacyPolicyButton;
    internal Ease fadeEase = Ease.InOutCubic;
    internal float fadeDuration = 0.5f;
    internal float maxBackgroundFadeAlpha = 0.75f;

    /// <summary>An editor aid: shows only the buttons that this panel carries.</summary>
    protected override void OnValidate()
    {
        soundButton.SceneObject.SetActive(showSoundButton);
        vibrationButton.SceneObject.SetActive(showVibrationButton);
        privacyPolicyButton.SceneObject.SetActive(showPrivacyPolicyButton);
    }

    /// <summary>Starts closed: the content is clear and lets every touch through.</summary>
    public override void Init()
    {
        base.Init();
        SetContentLive(false);
        content.Alpha = 0f;
        closeSettingsButton.Clicked += OnCloseSettingsButtonClicked;
        privacyPolicyButton.Clicked += OnPrivacyPolicyButtonClicked;
    }

    public void OnCloseSettingsButtonClicked()
    {
        TogglePanel();
        Taptic.Selection();
    }

    public void OnPrivacyPolicyButtonClicked() => Taptic.Selection();

    public override void TogglePanel()
    {
        IsOpened = !IsOpened;
        if (IsOpened)
            Open();
        else
            Close();
    }

    /// <summary>Ends a closing fade first, so that it neither clears the content again nor makes it dead when it ends.</summary>
    private void Open()
    {
        content.KillTweens();
        background.KillTweens();
        SetContentLive(true);
        content.Alpha = 1f;
        settingsHolder.TweenScale(1f, fadeDuration).From(0.5f).Eased(fadeEase);
        FadeBackground(0f, maxBackgroundFadeAlpha);
    }

    /// <summary>The content stays live until the background has faded, then lets touches through again.</summary>
    private void Close()
    {
        Tweens.Value(content, () => content.Alpha, alpha => content.Alpha = alpha, 0f, fadeDuration).From(1f).Eased(fadeEase);
        FadeBackground(maxBackgroundFadeAlpha, 0f).OnComplete(() => SetContentLive(false));
    }

    private Tween FadeBackground(float from, float to) =>
        Tweens.Value(background, () => background.Alpha, alpha => background.Alpha = alpha, to, fadeDuration).From(from).Eased(fadeEase);

    private void SetContentLive(bool live) => content.Interactable = content.BlocksInput = live;
}
