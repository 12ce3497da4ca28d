namespace Modules.GUI.AnimationExtensions;

/// <summary>Flashes an image: its alpha rises to a peak and falls to an end value.</summary>
internal sealed class ImageFlicker : Component
{
    internal required Image image;
    internal float duration = 0.1f;
    internal float maxFlickAlpha = 1f;
    internal float endValue;

    private Tween _flickSequence;

    /// <param name="cantPlayOver">Leaves a flash that is still running alone instead of starting again.</param>
    public void Flick(bool cantPlayOver)
    {
        if (cantPlayOver && _flickSequence.IsActive)
            return;

        _flickSequence.Kill();
        _flickSequence = Tweens.Sequence(this)
            .Append(Fade(maxFlickAlpha))
            .Append(Fade(endValue));
    }

    private Tween Fade(float alpha) => Tweens.Value(image, () => image.Alpha, value => image.Alpha = value, alpha, duration);
}
