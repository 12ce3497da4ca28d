namespace Modules.GUI.AnimationExtensions;

/// <summary>Moves straight to a point while its scale target shrinks to nothing; it calls back when both are done.</summary>
internal sealed class DropMoveTowardsWithScale : DropMovement
{
    internal required Transform _scaleTarget;
    internal float _moveDuration = 0.5f;
    internal Ease _moveEase = Ease.InQuad;
    internal float _scaleDuration = 0.25f;
    internal float _scaleDelay = 0.3f;
    internal Ease _scaleEase = Ease.InQuad;

    private Tween _animation;

    public override void Play(Vector3 point, Action? callBack)
    {
        _animation.Kill();
        _animation = Tweens.Sequence(this)
            .Append(Transform.TweenPosition(point, _moveDuration).Eased(_moveEase))
            .Join(_scaleTarget.TweenScale(0f, _scaleDuration).Eased(_scaleEase).Delayed(_scaleDelay))
            .OnComplete(callBack);
    }
}
