namespace Varnhold.Interactable;

/// <summary>The button of a place in the level, which fades in while the hero stands near and takes clicks only then.</summary>
internal static class ProximityButton
{
    /// <summary>Ends earlier fades first. A button on its way out already takes no clicks, and lets a touch through to the ground.</summary>
    public static Tween FadeButton(this CanvasGroup group, bool visible, float seconds)
    {
        group.KillTweens();
        group.Interactable = group.BlocksInput = visible;
        return Tweens.Value(group, () => group.Alpha, value => group.Alpha = value, visible ? 1f : 0f, seconds);
    }
}
