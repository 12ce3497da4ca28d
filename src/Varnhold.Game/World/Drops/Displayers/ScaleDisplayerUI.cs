namespace Modules.GUI.AnimationExtensions;

/// <summary>
/// Grows its content to full size to show it and shrinks it to nothing to hide it, in real time, switching the
/// content's object on as a show begins and off once a hide has ended.
/// </summary>
internal sealed class ScaleDisplayerUI : BaseDisplayer
{
    internal required Transform _content;
    internal float _displayDuration = 0.2f;
    internal Ease _showEase = Ease.Linear;
    internal Ease _hideEase = Ease.Linear;
    internal bool _dontDisableOnHide;
    internal bool _hideOnInit;

    // Zero until the first set-up: a show before it shrinks the content away.
    private Vector3 _startScale;
    private Tween _scaleTween;
    private bool _initialized;

    /// <summary>Sets up once; its users call it before every show.</summary>
    public override void Initialize()
    {
        if (_initialized)
            return;

        _initialized = true;
        _startScale = Vector3.One;
        OnHideCompleted += Disable;
        OnShowStarted += Enable;
        if (_hideOnInit)
            HideImmediate();
    }

    public override void Show()
    {
        RaiseOnShowStarted();
        Scale(_startScale.X, _displayDuration, _showEase, RaiseOnShowCompleted);
    }

    public override void Hide()
    {
        RaiseOnHideStarted();
        Scale(0f, _displayDuration, _hideEase, RaiseOnHideCompleted);
    }

    /// <summary>Jumps to full size; a transition still running goes on.</summary>
    public override void ShowImmediate()
    {
        RaiseOnShowStarted();
        RaiseOnShowCompleted();
        _content.LocalScale = _startScale;
    }

    /// <summary>Jumps to nothing; a transition still running goes on.</summary>
    public override void HideImmediate()
    {
        RaiseOnHideStarted();
        RaiseOnHideCompleted();
        _content.LocalScale = Vector3.Zero;
    }

    private void Enable()
    {
        if (!_dontDisableOnHide)
            _content.SetActive();
    }

    private void Disable()
    {
        if (!_dontDisableOnHide)
            _content.SetInactive();
    }

    /// <summary>The content owns the tween, so that it ends with the content; a new transition ends the last unfinished.</summary>
    private void Scale(float value, float duration, Ease ease, Action? callback)
    {
        _scaleTween.Kill();
        _scaleTween = _content.TweenScale(value, duration).Eased(ease).InRealTime().OnComplete(callback);
    }
}
