namespace Kavrel.DeveloperUtilities;

/// <summary>
/// A tool of the developer panel: a toggle button on a canvas of its own, which the panel shows once the access code is
/// right, and a content that the button opens and closes.
/// </summary>
internal abstract class BaseDeveloperTool : Component
{
    internal Transform? content;
    internal required WidgetCanvas canvas;
    internal required Button toggleConsole;
    internal bool isOpened;

    public virtual void Show() => canvas.Enabled = true;

    public virtual void Hide() => canvas.Enabled = false;

    /// <summary>The tool's own set-up, once, when it starts.</summary>
    protected abstract void InitInternal();

    public virtual void TogglePanel()
    {
        isOpened = !isOpened;
        content?.SceneObject.SetActive(isOpened);
    }

    protected override void OnStart()
    {
        toggleConsole.Clicked += TogglePanel;
        InitInternal();
    }
}
