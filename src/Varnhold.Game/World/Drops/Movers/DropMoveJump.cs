namespace Modules.GUI.AnimationExtensions;

/// <summary>
/// Hops to a point and then once more a little beyond it, along the way it came, squashing at each landing.
/// The squash of the last landing plays on after the callback.
/// </summary>
internal sealed class DropMoveJump : DropMovement
{
    private const float DurationSpread = 0.2f;

    internal required Transform _bounceTransform;
    internal float _jumpPower = 1.5f;
    internal int _numJumps = 1;
    internal float _jumpDuration = 0.5f;
    internal required Curve _jumpCurve;
    internal float _lastJumpDistance = 0.4f;
    internal float _lastJumpDuration = 0.2f;
    internal float _lastJumpPower = 0.3f;
    internal float _shakeDurationIn = 0.06f;
    internal float _shakeDurationOut = 0.12f;
    internal Vector3 _shakeStrength = new(1.3f, 0.7f, 1f);
    internal Ease _shakeInEase = Ease.OutQuad;
    internal Ease _shakeOutEase = Ease.OutBack;
    internal int _baseScale = 1;

    private Tween _animation;

    public override void Play(Vector3 point, Action? callBack)
    {
        var direction = DirectionTo(Transform.Position, point);
        float duration = _jumpDuration + Rng.Range(-DurationSpread, DurationSpread);
        _animation.Kill();

        _animation = Tweens.Sequence(this)
            .Append(Jump(point, _jumpPower, _numJumps, duration, _jumpCurve).OnComplete(PlayBounceSequence))
            .Append(Jump(point + direction * _lastJumpDistance, _lastJumpPower, _numJumps, _lastJumpDuration, _jumpCurve)
                .OnComplete(PlayBounceSequence))
            .OnComplete(callBack);
    }

    public Tween Jump(Vector3 point, float jumpPower, int numJumps, float jumpDuration, Curve jumpCurve) =>
        Transform.TweenJump(point, jumpPower, numJumps, jumpDuration).Eased(jumpCurve);

    /// <summary>A squash and its recovery, which a later flight leaves to finish.</summary>
    public void PlayBounceSequence() =>
        Tweens.Sequence(this)
            .Append(_bounceTransform.TweenScale(_shakeStrength, _shakeDurationIn).Eased(_shakeInEase))
            .Append(_bounceTransform.TweenScale(_baseScale, _shakeDurationOut).Eased(_shakeOutEase));
}
