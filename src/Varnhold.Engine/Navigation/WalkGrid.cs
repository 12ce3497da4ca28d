namespace Varnhold.Engine.Navigation;

/// <summary>The ground in square cells, each blocked, free or part of a walkable polygon. Points are world x and z.</summary>
internal sealed class WalkGrid
{
    public const float CellSize = 0.5f;
    public const int Blocked = -1;
    public const int Free = -2;

    /// <summary>Scenery that stays below this height is walked over, and scenery above the second is walked under.</summary>
    private const float StepHeight = 0.05f, HeadHeight = 2f;

    private const int OutlineSides = 16;

    private readonly int[] _cells;
    private readonly Vector2 _origin;

    public WalkGrid(Rect area)
    {
        _origin = area.Min;
        Columns = Math.Max((int)(area.Width / CellSize), 1);
        Rows = Math.Max((int)(area.Height / CellSize), 1);
        _cells = new int[Columns * Rows];
        Array.Fill(_cells, Free);
    }

    public int Columns { get; }

    public int Rows { get; }

    /// <summary>The index of the polygon that covers a cell. Everything outside the grid is blocked.</summary>
    public int this[int column, int row]
    {
        get => (uint)column < (uint)Columns && (uint)row < (uint)Rows ? _cells[row * Columns + column] : Blocked;
        set => _cells[row * Columns + column] = value;
    }

    public (int Column, int Row) CellAt(Vector2 point) =>
        ((int)MathF.Floor((point.X - _origin.X) / CellSize), (int)MathF.Floor((point.Y - _origin.Y) / CellSize));

    public Vector2 Corner(int column, int row) => _origin + new Vector2(column, row) * CellSize;

    /// <summary>Blocks the cells whose centres lie within a clearance of the collider's outline as seen from above.</summary>
    public void Block(Collider obstacle, float clearance)
    {
        var (volume, bounds) = (obstacle.Volume, obstacle.Bounds);
        if (volume.IsEmpty || bounds.Max.Y < StepHeight || bounds.Min.Y > HeadHeight)
            return;

        // The outline is symmetric, so each direction stands for two sides. They turn with the collider to fit a box exactly.
        Span<(Vector2 Normal, float Reach)> sides = stackalloc (Vector2, float)[OutlineSides / 2];
        var right = volume.Rotation.Rotate(Vector3.Right);
        for (int i = 0; i < sides.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Atan2(right.Z, right.X) + i * MathF.Tau / OutlineSides);
            sides[i] = (new Vector2(cos, sin), volume.Reach(new Vector3(cos, 0f, sin)) + clearance);
        }

        var (firstColumn, firstRow) = CellAt(bounds.Min.XZ - new Vector2(clearance));
        var (lastColumn, lastRow) = CellAt(bounds.Max.XZ + new Vector2(clearance));
        var center = volume.Center.XZ - new Vector2(CellSize / 2f);
        for (int row = Math.Max(firstRow, 0); row <= Math.Min(lastRow, Rows - 1); row++)
        {
            for (int column = Math.Max(firstColumn, 0); column <= Math.Min(lastColumn, Columns - 1); column++)
            {
                if (this[column, row] != Blocked && IsInside(sides, Corner(column, row) - center))
                    this[column, row] = Blocked;
            }
        }
    }

    /// <summary>Whether the straight line between two points crosses walkable cells only.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var (column, row) = CellAt(from);
        var (lastColumn, lastRow) = CellAt(to);
        var span = to - from;
        int columnStep = span.X > 0f ? 1 : -1, rowStep = span.Y > 0f ? 1 : -1;

        // The share of the line at which it crosses into the next column and the next row.
        var stride = new Vector2(CellSize) / Vector2.Max(Vector2.Abs(span), new Vector2(1e-9f));
        var crossing = Vector2.Abs(Corner(column + Math.Max(columnStep, 0), row + Math.Max(rowStep, 0)) - from) / CellSize * stride;
        while (this[column, row] != Blocked)
        {
            if (column == lastColumn && row == lastRow)
                return true;

            if (row == lastRow || (column != lastColumn && crossing.X < crossing.Y))
                (column, crossing.X) = (column + columnStep, crossing.X + stride.X);
            else
                (row, crossing.Y) = (row + rowStep, crossing.Y + stride.Y);
        }

        return false;
    }

    private static bool IsInside(ReadOnlySpan<(Vector2 Normal, float Reach)> sides, Vector2 offset)
    {
        foreach (var (normal, reach) in sides)
        {
            if (MathF.Abs(normal.X * offset.X + normal.Y * offset.Y) > reach)
                return false;
        }

        return true;
    }
}
