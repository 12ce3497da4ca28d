// Rectangle transforms. An edge's value is its distance inwards from its anchor.
internal static partial class Extensions
{
    /// <summary>
    /// Gives null when the component's transform is of another kind, so check it before chaining
    /// the setters below.
    /// </summary>
    public static RectTransform? GetRectTransform(this Component component) => component.Transform as RectTransform;

    public static RectTransform SetLeft(this RectTransform rect, float value)
    {
        // Only X is replaced, so the bottom edge, kept in the same offset, stays put.
        rect.OffsetMin = rect.OffsetMin with { X = value };
        return rect;
    }

    public static RectTransform SetRight(this RectTransform rect, float value)
    {
        // The maximum offset grows outwards from its anchor, so the inward distance is negated:
        // SetRight(10) stores -10.
        rect.OffsetMax = rect.OffsetMax with { X = -value };
        return rect;
    }

    public static RectTransform SetTop(this RectTransform rect, float value)
    {
        // Negated for the same reason as the right edge.
        rect.OffsetMax = rect.OffsetMax with { Y = -value };
        return rect;
    }

    public static RectTransform SetBottom(this RectTransform rect, float value)
    {
        rect.OffsetMin = rect.OffsetMin with { Y = value };
        return rect;
    }
}
