namespace Varnhold.Engine.Widgets;

/// <summary>Places the active rectangles among its children, in their order, at the end of every frame.</summary>
public abstract class LayoutGroup : Widget
{
    private readonly List<RectTransform> _items = [];

    /// <summary>Kept clear along all four edges.</summary>
    public float Padding { get; set; }

    /// <summary>Where the children sit when they leave room.</summary>
    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>Grows or shrinks the group's own rectangle to hold the children: along a stack, or down a grid.</summary>
    public bool FitsContent { get; set; }

    protected Vector2 Room => RectTransform.Rect.Size - new Vector2(2f * Padding);

    /// <summary>Places the children now, for code that reads their positions in the same frame.</summary>
    public void Arrange()
    {
        _items.Clear();
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i) is RectTransform { SceneObject.ActiveSelf: true } child)
                _items.Add(child);
        }

        Arrange(_items);

        // A group that is folded away arranges nothing until it is shown again; it must not hold on to children that
        // have left it meanwhile, or to the scene they went with.
        _items.Clear();
    }

    private protected abstract void Arrange(List<RectTransform> items);

    /// <summary>Puts a child's top-left corner at a distance right of and below the padded area's.</summary>
    protected void Place(RectTransform item, Vector2 corner, Vector2 size)
    {
        item.AnchorMin = item.AnchorMax = Vector2.UnitY;
        item.SizeDelta = size;
        item.AnchoredPosition = new Vector2(Padding + corner.X, -Padding - corner.Y - size.Y) + size * item.Pivot;
    }

    protected void FitAlong(int axis, float contentLength)
    {
        float missing = contentLength - Room[axis];
        if (FitsContent && MathF.Abs(missing) > 0.01f)
            RectTransform.SizeDelta += Vector2.Zero.WithElement(axis, missing);
    }

    protected override void OnEnable() => WidgetSystem.Current.Layouts.Add(this);

    protected override void OnDisable() => WidgetSystem.Current.Layouts.Remove(this);
}
