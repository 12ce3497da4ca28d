using Modules.GameExtensions;

namespace Modules.GUI.AnimationExtensions;

/// <summary>Moves to a point by way of a random point off to one side, while its scale target shrinks to nothing.</summary>
internal sealed class CurvedDropMovementWithScale : DropMovement
{
    internal required Transform _scaleTarget;
    internal float _moveDuration = 0.5f;
    internal Ease _moveEase = Ease.InQuad;
    internal float _scaleDuration = 0.25f;
    internal float _scaleDelay = 0.3f;
    internal Ease _scaleEase = Ease.InQuad;

    /// <summary>The least and greatest share of the way at which the side point lies.</summary>
    internal Vector2 _offsetStartPercentRange = new(0.3f, 0.6f);

    /// <summary>The least and greatest distance of the side point from the straight way.</summary>
    internal Vector2 _offsetDistanceRange = new(0.5f, 1.5f);

    private Tween _animation;

    public override void Play(Vector3 point, Action? callBack)
    {
        _animation.Kill();
        _animation = Tweens.Sequence(this)
            .Append(Transform.TweenPath(GetPath(point), _moveDuration).Eased(_moveEase))
            .Join(_scaleTarget.TweenScale(0f, _scaleDuration).Eased(_scaleEase).Delayed(_scaleDelay))
            .OnComplete(callBack);
    }

    public Vector3[] GetPath(Vector3 targetPoint) => [GetOffsetPoint(targetPoint), targetPoint];

    /// <summary>A point part of the way along, pushed sideways in the ground plane; a vertical way has no side.</summary>
    public Vector3 GetOffsetPoint(Vector3 targetPoint)
    {
        var position = Transform.Position;
        var direction = DirectionTo(position, targetPoint);
        int side = MathExtensions.RandomInverse();
        float share = Math.Clamp(_offsetStartPercentRange.RandomInRange(), 0f, 1f);
        float distance = _offsetDistanceRange.RandomInRange();
        return position + (targetPoint - position) * share + Vector3.Cross(direction, Vector3.UnitY) * side * distance;
    }
}
