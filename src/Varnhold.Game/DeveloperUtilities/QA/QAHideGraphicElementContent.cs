/// <summary>Hides a graphic by clearing its colour, and gives it back the alpha it was created with.</summary>
internal sealed class QAHideGraphicElementContent : QAHideContentBase
{
    internal Graphic? maskableGraphic;
    internal float defaultAlpha;

    /// <summary>A graphic created clear is given its clear alpha back, so it never appears through this.</summary>
    public override void ToggleContent() => maskableGraphic!.Alpha = maskableGraphic.Alpha > 0f ? 0f : defaultAlpha;

    protected override void OnCreate() => defaultAlpha = maskableGraphic!.Alpha;

    protected override void OnValidate() => maskableGraphic = SceneObject.Get<Graphic>();
}
