namespace Varnhold.Engine.Widgets;

/// <summary>Puts its children into equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100f);

    public Vector2 Spacing { get; set; }

    /// <summary>With 0, as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>Whether a last row that is short of items stands in the middle of the rows above it rather than at their start.</summary>
    public bool CentersLastRow { get; set; }

    private protected override void Arrange(List<RectTransform> items)
    {
        var pitch = CellSize + Spacing;
        int columns = Columns > 0 ? Columns : (int)((Room.X + Spacing.X) / pitch.X + 1e-3f);
        columns = Math.Max(Math.Min(columns, items.Count), 1);
        int rows = (items.Count + columns - 1) / columns;
        var content = Vector2.Max(new Vector2(columns, rows) * pitch - Spacing, Vector2.Zero);
        FitAlong(1, content.Y);

        var corner = (Room - content) * Alignment.Shares();
        float lastRowShift = CentersLastRow ? (rows * columns - items.Count) * pitch.X / 2f : 0f;
        for (int i = 0; i < items.Count; i++)
        {
            var cell = corner + new Vector2(i % columns, i / columns) * pitch;
            Place(items[i], i / columns == rows - 1 ? cell + new Vector2(lastRowShift, 0f) : cell, CellSize);
        }
    }
}
