namespace Varnhold.Engine.Widgets;

/// <summary>
/// A transform with a rectangle that is tied to its parent's. Anchors and pivot are shares of a rectangle, from its
/// bottom left. A new one is a point at its parent's centre.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 s_centre = new(0.5f);

    private Vector2 _anchorMin = s_centre;
    private Vector2 _anchorMax = s_centre;
    private Vector2 _pivot = s_centre;
    private Vector2 _sizeDelta;
    private Rect? _rect;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Reshape(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Reshape(ref _anchorMax, value);
    }

    /// <summary>The point that is positioned, turned and scaled about. Changing it shifts the rectangle around that point.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Reshape(ref _pivot, value);
    }

    /// <summary>How much larger the rectangle is than the span of its anchors; with both anchors together, its size.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Reshape(ref _sizeDelta, value);
    }

    /// <summary>The pivot's distance from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => base.LocalPosition.XY;
        set => base.LocalPosition = new Vector3(value, base.LocalPosition.Z);
    }

    /// <summary>The bottom-left corner's distance from the lower anchor. Set the pivot first.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top-right corner's distance from the upper anchor. Set the pivot first.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the object's own space, where the pivot is the origin.</summary>
    public Rect Rect => _rect ??= Measure();

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition + AnchorPoint;
        set => base.LocalPosition = value - AnchorPoint;
    }

    /// <summary>The canvas on this very object, kept here because every frame looks for it up the hierarchy.</summary>
    internal WidgetCanvas? OwnCanvas { get; set; }

    // The anchored position is what is kept, so that the placement means the same under any parent.
    internal override Placement Placement
    {
        get => new(base.LocalPosition, LocalRotation, LocalScale);
        set => (base.LocalPosition, LocalRotation, LocalScale) = value;
    }

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    private Vector3 AnchorPoint => new(ParentRect.Min + ParentRect.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot), 0f);

    /// <summary>A rectangle that fills its parent, less a margin all round.</summary>
    public static RectTransform Stretched(float margin = 0f) =>
        new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new Vector2(-2f * margin) };

    protected override void OnParentChanged() => ForgetRect();

    private Rect Measure()
    {
        var size = ParentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;
        return new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    private void Reshape(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;

        stored = value;
        ForgetRect();
        Invalidate();
    }

    private void ForgetRect()
    {
        _rect = null;
        for (int i = 0; i < ChildCount; i++)
            (GetChild(i) as RectTransform)?.ForgetRect();
    }
}
