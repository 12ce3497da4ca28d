namespace Varnhold.Engine.Widgets;

public enum StackDirection
{
    /// <summary>Left to right.</summary>
    Horizontal,

    /// <summary>Top to bottom.</summary>
    Vertical,
}

/// <summary>Lines its children up in a row or a column. They keep their own sizes unless told otherwise.</summary>
public sealed class StackLayout : LayoutGroup
{
    public StackDirection Direction { get; set; } = StackDirection.Vertical;

    public float Spacing { get; set; }

    /// <summary>Divides the stack's whole length evenly among the children.</summary>
    public bool SharesLength { get; set; }

    /// <summary>Makes every child as wide as a column, or as tall as a row.</summary>
    public bool StretchesAcross { get; set; }

    private protected override void Arrange(List<RectTransform> items)
    {
        int along = (int)Direction;
        float gaps = Spacing * Math.Max(items.Count - 1, 0);
        float share = (Room[along] - gaps) / items.Count;
        float length = gaps;
        foreach (var item in items)
            length += Resize(item, along, share)[along];
        FitAlong(along, length);

        var shares = Alignment.Shares();
        float position = (Room[along] - length) * shares[along];
        foreach (var item in items)
        {
            var size = item.SizeDelta;
            Place(item, ((Room - size) * shares).WithElement(along, position), size);
            position += size[along] + Spacing;
        }
    }

    private Vector2 Resize(RectTransform item, int along, float share)
    {
        var size = item.Rect.Size;
        if (StretchesAcross)
            size[1 - along] = Room[1 - along];
        item.AnchorMin = item.AnchorMax = Vector2.UnitY;
        item.SizeDelta = size;

        // A label is measured once its breadth is settled, because that decides where it wraps.
        if (SharesLength)
            size[along] = share;
        else if (item.SceneObject.Get<Label>() is { SizesToText: true } label)
            size[along] = label.TextSize[along];
        return item.SizeDelta = size;
    }
}
