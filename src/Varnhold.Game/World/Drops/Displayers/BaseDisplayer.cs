namespace Modules.GUI.AnimationExtensions;

/// <summary>
/// Shows and hides a piece of the interface with an animation, and says when each transition begins and ends.
/// The plain show and hide only announce their start: a displayer that animates raises the completion itself.
/// </summary>
internal abstract class BaseDisplayer : Component
{
    public event Action? OnShowStarted;

    public event Action? OnShowCompleted;

    public event Action? OnHideStarted;

    public event Action? OnHideCompleted;

    /// <summary>True once a hide has completed, false once a show has.</summary>
    public bool IsHidden { get; private set; }

    public abstract void Initialize();

    public virtual void Hide() => RaiseOnHideStarted();

    public virtual void Show() => RaiseOnShowStarted();

    public virtual void HideImmediate()
    {
        RaiseOnHideStarted();
        RaiseOnHideCompleted();
    }

    public virtual void ShowImmediate()
    {
        RaiseOnShowStarted();
        RaiseOnShowCompleted();
    }

    public virtual void RaiseOnShowCompleted()
    {
        IsHidden = false;
        OnShowCompleted?.Invoke();
    }

    public virtual void RaiseOnHideCompleted()
    {
        IsHidden = true;
        OnHideCompleted?.Invoke();
    }

    public virtual void RaiseOnShowStarted() => OnShowStarted?.Invoke();

    public virtual void RaiseOnHideStarted() => OnHideStarted?.Invoke();
}
