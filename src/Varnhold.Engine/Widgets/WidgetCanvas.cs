namespace Varnhold.Engine.Widgets;

public enum CanvasSpace
{
    /// <summary>Over the picture; world positions below the canvas are screen pixels.</summary>
    Overlay,

    /// <summary>In the level, seen through the main camera.</summary>
    World,
}

/// <summary>
/// The root of a tree of widgets; disabling it hides them. An overlay canvas covers the screen and is scaled so that
/// the authored layout always fits. A canvas inside another is an ordinary rectangle in the outer one's space.
/// </summary>
public sealed class WidgetCanvas : Widget
{
    public static Vector2 AuthoredSize => new(1080f, 1920f);

    /// <summary>Screen pixels per unit of an overlay canvas.</summary>
    public static float OverlayScale =>
        MathF.Max(MathF.Min(Screen.Width / AuthoredSize.X, Screen.Height / AuthoredSize.Y), 0.001f);

    public CanvasSpace Space { get; set; }

    /// <summary>Higher orders are drawn later and hit first. An inner canvas that sets none keeps its place in the outer.</summary>
    public int SortOrder
    {
        get => OwnSortOrder ?? 0;
        set => OwnSortOrder = value;
    }

    internal int? OwnSortOrder { get; private set; }

    internal bool IsRoot => Around(Transform.Parent) is null;

    /// <summary>The outermost canvas at or above a transform, or none.</summary>
    internal static WidgetCanvas? Around(Transform? transform)
    {
        WidgetCanvas? outermost = null;
        for (; transform is not null; transform = transform.Parent)
            outermost = (transform as RectTransform)?.OwnCanvas ?? outermost;
        return outermost;
    }

    internal void FitToScreen()
    {
        if (Space != CanvasSpace.Overlay || !IsRoot)
            return;

        var rect = RectTransform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = Screen.Size / OverlayScale;
        rect.LocalScale = new Vector3(OverlayScale);
        rect.Position = new Vector3(Screen.Size / 2f, 0f);
    }

    protected override void OnCreate()
    {
        RectTransform.OwnCanvas = this;
        WidgetSystem.Current.Canvases.Add(this);
        FitToScreen();
    }

    protected override void OnDestroy()
    {
        RectTransform.OwnCanvas = null;
        WidgetSystem.Current.Canvases.Remove(this);
    }
}
