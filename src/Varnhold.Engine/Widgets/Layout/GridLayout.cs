namespace Varnhold.Engine.Widgets;

/// <summary>Puts its children into equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100f);

    public Vector2 Spacing { get; set; }

    /// <summary>With 0, as many as fit.</summary>
    public int Columns { get; set; }

    private protected override void Arrange(List<RectTransform> items)
    {
        var pitch = CellSize + Spacing;
        int columns = Columns > 0 ? Columns : (int)((Room.X + Spacing.X) / pitch.X + 1e-3f);
        columns = Math.Max(Math.Min(columns, items.Count), 1);
        int rows = (items.Count + columns - 1) / columns;
        var content = Vector2.Max(new Vector2(columns, rows) * pitch - Spacing, Vector2.Zero);
        FitAlong(1, content.Y);

        var corner = (Room - content) * Alignment.Shares();
        for (int i = 0; i < items.Count; i++)
            Place(items[i], corner + new Vector2(i % columns, i / columns) * pitch, CellSize);
    }
}
