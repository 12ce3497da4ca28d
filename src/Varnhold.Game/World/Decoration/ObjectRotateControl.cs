/// <summary>Turns the object it sits on by a fixed angle, once or for ever, for show. It starts by itself.</summary>
internal sealed class ObjectRotateControl : Component
{
    internal bool _isLoop;
    internal Ease _rotateEaseType = Ease.Linear;
    internal Vector3 _rotateValue;
    internal float _rotateSpeed;
    internal Tween _rotateSequence;

    public void SimpleRotateObject()
    {
        _rotateSequence = Tweens.Sequence(this)
            .Append(Transform.TweenAddedTurn(_rotateValue, _rotateSpeed).Eased(_rotateEaseType));
        if (_isLoop)
            _rotateSequence.Loops(Tween.Forever, LoopMode.Restart);
    }

    protected override void OnCreate() => SimpleRotateObject();
}
