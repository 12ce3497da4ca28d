/*
 * Turns the free cells of a grid into rectangular polygons joined by portals. Cut first claims
 * rectangles row by row, and Claim overwrites each cell with its polygon's index. Once no free
 * cell remains, LinkAlong reads those indices to find the neighbours, and NumberIslands comes last
 * because it follows the portals. A polygon's index is also its position in the list, so a cell's
 * value leads straight to its polygon.
 */
namespace Varnhold.Engine.Navigation;

/// <summary>Cuts the free cells of a grid into rectangles, links the neighbours and sorts them into islands.</summary>
internal static class PolygonCutter
{
    /// <summary>In cells. Long slivers would mislead the search about distances.</summary>
    private const int LongestSide = 16;

    /// <summary>Gaps inside a heap of rocks are smaller than this; nobody should be put there.</summary>
    private const float SmallestIsland = 16f;

    public static List<WalkPolygon> Cut(WalkGrid grid)
    {
        List<WalkPolygon> polygons = [];
        List<Block> blocks = [];
        for (int row = 0; row < grid.Rows; row++)
        {
            for (int column = 0; column < grid.Columns; column++)
            {
                if (grid[column, row] != WalkGrid.Free)
                    continue;

                var block = Claim(grid, column, row, polygons.Count);
                blocks.Add(block);
                polygons.Add(new WalkPolygon(polygons.Count, grid.Corner(column, row), grid.Corner(block.EndColumn, block.EndRow)));
            }
        }

        foreach (var polygon in polygons)
        {
            var (column, row, endColumn, endRow) = blocks[polygon.Index];
            // Two sides suffice: a shared edge is the far or right side of one of its polygons,
            // and LinkAlong adds a portal to both.
            LinkAlong(grid, polygons, polygon, (column, endRow), (1, 0), endColumn - column);
            LinkAlong(grid, polygons, polygon, (endColumn, row), (0, 1), endRow - row);
        }

        NumberIslands(polygons);
        return polygons;
    }

    /// <summary>Grows a rectangle from a cell, in both directions by turns, and marks its cells.</summary>
    private static Block Claim(WalkGrid grid, int column, int row, int index)
    {
        int endColumn = column + 1, endRow = row + 1;
        bool widens = true, deepens = true;
        // A direction that fails once stays closed, since its next strip can only get longer. A
        // free patch 3 cells wide and 2 deep is claimed as 1x1, 2x2, then 3x2. At most 15 rounds
        // keep a side within 16 cells.
        for (int size = 1; size < LongestSide && (widens || deepens); size++)
        {
            if (widens = widens && IsFree(grid, new Block(endColumn, row, endColumn + 1, endRow)))
                endColumn++;
            // Uses the endColumn just widened, so the new corner cell is tested too.
            if (deepens = deepens && IsFree(grid, new Block(column, endRow, endColumn, endRow + 1)))
                endRow++;
        }

        for (int z = row; z < endRow; z++)
        {
            for (int x = column; x < endColumn; x++)
                grid[x, z] = index;
        }

        return new Block(column, row, endColumn, endRow);
    }

    /// <summary>
    /// Cells outside the grid read as blocked, which ends growth at its border.
    /// </summary>
    private static bool IsFree(WalkGrid grid, Block block)
    {
        for (int row = block.Row; row < block.EndRow; row++)
        {
            for (int column = block.Column; column < block.EndColumn; column++)
            {
                if (grid[column, row] != WalkGrid.Free)
                    return false;
            }
        }

        return true;
    }

    /// <summary>Walks the cells just beyond a polygon's far or right side and opens a portal to each neighbour there.</summary>
    private static void LinkAlong(
        WalkGrid grid, List<WalkPolygon> polygons, WalkPolygon polygon, (int X, int Z) first, (int X, int Z) step, int length)
    {
        var inset = new Vector2(step.X, step.Z) * WalkPolygon.Inset;
        // Each pass takes one run of equal cells: 4, 4, blocked, 7 gives a portal two cells wide
        // to polygon 4 and one cell wide to polygon 7.
        for (int start = 0, end = 1; start < length; start = end++)
        {
            int neighbour = grid[first.X + step.X * start, first.Z + step.Z * start];
            while (end < length && grid[first.X + step.X * end, first.Z + step.Z * end] == neighbour)
                end++;
            if (neighbour == WalkGrid.Blocked)
                continue;

            var low = grid.Corner(first.X + step.X * start, first.Z + step.Z * start) + inset;
            var high = grid.Corner(first.X + step.X * end, first.Z + step.Z * end) - inset;
            // Walking towards larger z, the smaller x is on the left; walking towards larger x,
            // the larger z is. Funnel's turn tests depend on this, so the portal back swaps the
            // ends.
            var (left, right) = step.X == 1 ? (low, high) : (high, low);
            polygon.Portals.Add(new Portal(polygons[neighbour], left, right));
            polygons[neighbour].Portals.Add(new Portal(polygon, right, left));
        }
    }

    private static void NumberIslands(List<WalkPolygon> polygons)
    {
        bool[] seen = new bool[polygons.Count];
        List<WalkPolygon> island = [];
        foreach (var seed in polygons)
        {
            if (seen[seed.Index])
                continue;

            seen[seed.Index] = true;
            island.Clear();
            island.Add(seed);
            // The list is also the queue and grows during the walk, hence the index loop. Marking
            // polygons as they are added keeps their area from counting twice.
            for (int i = 0; i < island.Count; i++)
            {
                foreach (var portal in island[i].Portals)
                {
                    if (!seen[portal.To.Index])
                        island.Add(portal.To);
                    seen[portal.To.Index] = true;
                }
            }

            // Smaller groups keep an Island of -1, which WalkableGround rejects. A lone square of
            // 8 by 8 cells has an area of 16 and just qualifies.
            if (island.Sum(static polygon => polygon.Area) >= SmallestIsland)
                island.ForEach(polygon => polygon.Island = seed.Index);
        }
    }

    private readonly record struct Block(int Column, int Row, int EndColumn, int EndRow);
}
