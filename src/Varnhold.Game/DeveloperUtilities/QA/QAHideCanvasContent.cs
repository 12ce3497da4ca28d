/// <summary>Hides a canvas, and so everything on it, while whatever runs on it keeps running.</summary>
internal sealed class QAHideCanvasContent : QAHideContentBase
{
    internal WidgetCanvas? canvas;

    public override void ToggleContent() => canvas!.Enabled = !canvas.Enabled;

    protected override void OnValidate() => canvas = SceneObject.Get<WidgetCanvas>();
}
