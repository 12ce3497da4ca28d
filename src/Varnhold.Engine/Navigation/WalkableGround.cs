namespace Varnhold.Engine.Navigation;

/// <summary>Where one can walk among a fixed set of obstacles, and by which way. Points are world x and z.</summary>
public sealed class WalkableGround
{
    /// <summary>How many cells around a point are tried before every polygon is.</summary>
    private const int NearbyCells = 3;

    private const int AnyIsland = -1;

    private readonly WalkGrid _grid;
    private readonly List<WalkPolygon> _polygons;
    private readonly CorridorSearch _search;

    /// <param name="area">The ground that is considered at all.</param>
    /// <param name="obstacles">They block where they stand now, active or not.</param>
    /// <param name="clearance">The distance that walkers keep from them.</param>
    public WalkableGround(Rect area, IEnumerable<Collider> obstacles, float clearance)
    {
        _grid = new WalkGrid(area);
        foreach (var obstacle in obstacles)
            _grid.Block(obstacle, clearance);
        _polygons = PolygonCutter.Cut(_grid);
        _search = new CorridorSearch(_polygons.Count);
    }

    public bool IsWalkable(Vector2 point) => IsOn(PolygonAt(point), AnyIsland);

    /// <summary>Whether the straight line between two points is walkable all along.</summary>
    public bool IsClear(Vector2 from, Vector2 to) => _grid.IsClear(from, to);

    /// <summary>The walkable point nearest to a point.</summary>
    public Vector2 Nearest(Vector2 point) => Locate(point, AnyIsland).Point;

    /// <summary>The point nearest to a target among those that can be reached from a start.</summary>
    public Vector2 NearestReachable(Vector2 from, Vector2 to) => Locate(to, Locate(from, AnyIsland).Polygon?.Island ?? AnyIsland).Point;

    /// <summary>
    /// Replaces the list's content with the corners of a short way, without its start. The last corner is the target,
    /// or the nearest reachable point if the target is blocked or cut off.
    /// </summary>
    public void FindPath(Vector2 from, Vector2 to, List<Vector2> corners)
    {
        corners.Clear();
        var (first, start) = Locate(from, AnyIsland);
        var (last, end) = Locate(to, first?.Island ?? AnyIsland);
        if (first is null || last is null || IsClear(start, end))
        {
            corners.Add(end);
            return;
        }

        Funnel.Pull(start, _search.Find(first, start, last, end), end, corners);
        Straighten(start, corners);
    }

    private static bool IsOn(WalkPolygon? polygon, int island) =>
        polygon is { Island: >= 0 } && (island == AnyIsland || polygon.Island == island);

    /// <summary>Drops the bends that only the choice of corridor forced, and no obstacle.</summary>
    private void Straighten(Vector2 from, List<Vector2> corners)
    {
        int kept = 0;
        for (int i = 0; i < corners.Count; i++)
        {
            if (i == corners.Count - 1 || !IsClear(from, corners[i + 1]))
                from = corners[kept++] = corners[i];
        }

        corners.RemoveRange(kept, corners.Count - kept);
    }

    private WalkPolygon? PolygonAt(Vector2 point)
    {
        var (column, row) = _grid.CellAt(point);
        return PolygonAt(column, row);
    }

    private WalkPolygon? PolygonAt(int column, int row) => _grid[column, row] is var index and >= 0 ? _polygons[index] : null;

    private (WalkPolygon? Polygon, Vector2 Point) Locate(Vector2 point, int island)
    {
        var (column, row) = _grid.CellAt(point);
        if (PolygonAt(column, row) is var own && IsOn(own, island))
            return (own, point);

        (WalkPolygon? Polygon, Vector2 Point) best = (null, point);
        float bestDistance = float.MaxValue;
        for (int z = row - NearbyCells; z <= row + NearbyCells; z++)
        {
            for (int x = column - NearbyCells; x <= column + NearbyCells; x++)
                Consider(PolygonAt(x, z));
        }

        if (bestDistance > NearbyCells * WalkGrid.CellSize)
        {
            foreach (var polygon in _polygons)
                Consider(polygon);
        }

        return best;

        void Consider(WalkPolygon? polygon)
        {
            if (!IsOn(polygon, island))
                return;

            var candidate = polygon!.Clamp(point);
            if (Vector2.Distance(candidate, point) is var distance && distance < bestDistance)
                (best, bestDistance) = ((polygon, candidate), distance);
        }
    }
}
