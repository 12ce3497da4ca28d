namespace Kavrel.UI;

/// <summary>The settings the game uses: opening and closing fade the switches and their background in a fifth of a second.</summary>
internal sealed class SettingsUI : BaseSettingsUI
{
    private const float FadeSeconds = 0.2f;

    /// <summary>A toggle during a fade reverses it from the new direction's start.</summary>
    public override void TogglePanel()
    {
        IsOpened = !IsOpened;
        StopAllRoutines();
        StartRoutine(OpenClose(IsOpened));
    }

    public IEnumerator<Wait> OpenClose(bool open)
    {
        if (open)
            ShowButtons(true);

        for (float t = 0f; t < FadeSeconds;)
        {
            t += Time.Delta;
            SetAlpha(open ? t / FadeSeconds : 1f - t / FadeSeconds);
            yield return Wait.NextFrame;
        }

        SetAlpha(open ? 1f : 0f);
        if (!open)
            ShowButtons(false);
    }

    /// <summary>A button that this screen does not carry is never switched on or off.</summary>
    private void ShowButtons(bool shown)
    {
        if (showSoundButton)
            soundButton.SceneObject.SetActive(shown);
        if (showVibrationButton)
            vibrationButton.SceneObject.SetActive(shown);
    }

    private void SetAlpha(float alpha)
    {
        alpha = Scalar.Clamp01(alpha);
        background.Alpha = sound.Alpha = vibration.Alpha = soundButton.Image.Alpha = vibrationButton.Image.Alpha = alpha;
    }
}
