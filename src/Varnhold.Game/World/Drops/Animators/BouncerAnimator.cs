namespace Modules.GUI.AnimationExtensions;

/// <summary>Swells a transform by a factor and brings it back; a bounce asked for while one runs is ignored.</summary>
internal sealed class BouncerAnimator : Component
{
    internal required Transform _affectTransform;
    internal float _bounceSize = 1.2f;
    internal float _bounceInDuration = 0.1f;
    internal float _bounceOutDuration = 0.15f;
    internal Ease _bounceInEase = Ease.OutQuad;
    internal Ease _bounceOutEase = Ease.OutBack;

    // Both zero until Initialize records the resting scale, so a bounce before it leaves the target at nothing.
    private Vector3 _defaultScale;
    private Vector3 _bounceScale;
    private Tween _bounceSequence;
    private bool _isBouncing;

    public void Initialize()
    {
        _defaultScale = _affectTransform.LocalScale;
        _bounceScale = _defaultScale * _bounceSize;
    }

    public void Play(Action? callback)
    {
        if (_isBouncing)
            return;

        _isBouncing = true;
        _bounceSequence.Kill();
        _bounceSequence = Tweens.Sequence(_affectTransform)
            .Append(_affectTransform.TweenScale(_bounceScale, _bounceInDuration).Eased(_bounceInEase))
            .Append(_affectTransform.TweenScale(_defaultScale, _bounceOutDuration).Eased(_bounceOutEase))
            .OnComplete(() =>
            {
                _isBouncing = false;
                callback?.Invoke();
            });
    }
}
