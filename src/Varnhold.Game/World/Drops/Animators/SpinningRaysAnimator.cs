namespace Modules.GUI.AnimationExtensions;

/// <summary>Fades a rays image in and turns it steadily about its own z axis until it is hidden.</summary>
internal sealed class SpinningRaysAnimator : Component
{
    private const float FadeInSeconds = 0.4f;
    private const float FadeOutSeconds = 0.5f;

    // A cycle turns by 359 degrees, not a full turn.
    private static readonly Vector3 s_turn = new(0f, 0f, 359f);

    internal required Image image;
    internal float duration = 8f;

    private Tween _sequence;

    public void Show()
    {
        _sequence.Kill();
        Fade(1f, FadeInSeconds);
        _sequence = Transform.SpinForever(s_turn, duration);
    }

    /// <summary>Stops the turn where it is and fades out; a fade-in still running is left to finish.</summary>
    public void Hide()
    {
        _sequence.Kill();
        _sequence = Fade(0f, FadeOutSeconds);
    }

    private Tween Fade(float alpha, float seconds) => Tweens.Value(image, () => image.Alpha, value => image.Alpha = value, alpha, seconds);
}
