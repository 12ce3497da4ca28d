/*
 * Runs one shake at a time, guarded by a flag that Play raises and the tween's completion lowers;
 * a request ignored meanwhile never has its callback called.
 */
namespace Modules.GUI.AnimationExtensions;

/// <summary>Shakes a transform's position, ever more weakly; a shake asked for while one runs is ignored.</summary>
internal sealed class DoShakeAnimator : Component
{
    internal required Transform targetTransform;
    internal float duration = 0.4f;
    internal int strength = 1;
    internal int vibrato = 10;
    internal float randomness = 90f;

    private Tween _sequence;
    private bool _isPlaying;

    public void Play(Action? callback)
    {
        if (_isPlaying)
            return;

        _isPlaying = true;
        _sequence.Kill();
        _sequence = Tweens.Sequence(this)
            .Append(targetTransform.ShakePosition(duration, strength, vibrato, randomness))
            .Eased(Ease.InSine)
            .OnComplete(() =>
            {
                // Lowered before the callback runs, so the callback can itself call Play and start
                // the next shake.
                _isPlaying = false;
                callback?.Invoke();
            });
    }
}
