namespace Kavrel.UI;

/// <summary>
/// A screen or a panel. It is visible while its content object is active: showing activates the content, hiding ends
/// by deactivating it, and both are announced afterwards.
/// </summary>
internal abstract class BaseUIBehaviour : Component
{
    internal bool hideOnInit;

    /// <summary>Usually a child, so that the screen's own object stays active and keeps its routines and tweens.</summary>
    internal required SceneObject content;

    public event Action? OnShow;

    public event Action? OnHide;

    public bool IsShown => content.ActiveInHierarchy;

    public virtual void Init()
    {
        if (hideOnInit)
            HideInstant();
    }

    public virtual void Show()
    {
        content.SetActive();
        OnShow?.Invoke();
    }

    public virtual void Hide() => HideInstant();

    public virtual void HideInstant()
    {
        content.SetInactive();
        OnHide?.Invoke();
    }

    protected override void OnStart() => Init();
}
