/*
 * Each state sets its own sprite, and the active one adds two endless tweens, on alpha and on
 * scale. Every state change passes through PulseStop, which ends both and restores full opacity
 * and the resting scale.
 */
namespace Kavrel.UI;

/// <summary>One level dot: inactive, active and pulsing, or completed.</summary>
internal sealed class LevelInProgressBarUI : Component
{
    internal required Image icon;
    internal required Sprite activeSprite;
    internal required Sprite inactiveSprite;
    internal required Sprite completedSprite;

    /// <summary>Half the period of the pulse.</summary>
    internal float pulseDuration;

    internal float minPulseAlpha;
    internal float maxPulseAlpha;
    internal float minPulseScale = 0.9f;
    internal float maxPulseScale = 1.1f;
    internal Ease pulseEase = Ease.InOutCirc;

    private Tween pulseTween;
    private Tween scaleTween;
    /// <summary>
    /// Taken in OnCreate, before a pulse can change the scale; PulseStop writes it back, so it must
    /// be set before the first state call.
    /// </summary>
    private Vector3 startScale;

    public void SetInactive()
    {
        PulseStop();
        icon.Sprite = inactiveSprite;
    }

    public void SetActive()
    {
        icon.Sprite = activeSprite;
        PulseStart();
    }

    public void SetCompleted()
    {
        PulseStop();
        icon.Sprite = completedSprite;
    }

    public void PulseStart()
    {
        // Otherwise a second start would overwrite the handles of endless tweens that still run,
        // and PulseStop could no longer end them.
        PulseStop();
        SetIconAlpha(maxPulseAlpha);
        pulseTween = Tweens.Value(icon, GetIconAlpha, SetIconAlpha, minPulseAlpha, pulseDuration)
            .Eased(pulseEase).Loops(Tween.Forever, LoopMode.Yoyo);
        // Scale starts at its minimum while alpha starts at its maximum, so the two swing in
        // opposite directions.
        icon.Transform.LocalScale = new Vector3(minPulseScale);
        scaleTween = icon.Transform.TweenScale(maxPulseScale, pulseDuration).Eased(pulseEase).Loops(Tween.Forever, LoopMode.Yoyo);
    }

    public void PulseStop()
    {
        pulseTween.Kill();
        SetIconAlpha(1f);
        scaleTween.Kill();
        icon.Transform.LocalScale = startScale;
    }

    public void SetIconAlpha(float value) => icon.Alpha = value;

    public float GetIconAlpha() => icon.Alpha;

    protected override void OnCreate() => startScale = icon.Transform.LocalScale;
}
