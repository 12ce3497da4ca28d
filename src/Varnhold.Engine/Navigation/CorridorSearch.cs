/*
 * Expands polygons in order of estimated path length until the last one leaves the queue, then
 * follows the Previous links back and reverses them into a list of portals. Find and Expand share
 * one record per polygon, indexed by its Index. The records, queue and list belong to the
 * instance, so it can run only one search at a time.
 */
namespace Varnhold.Engine.Navigation;

/// <summary>A* over the walkable polygons. It reuses its storage, so a search allocates nothing.</summary>
internal sealed class CorridorSearch(int polygonCount)
{
    private readonly Visit[] _visits = new Visit[polygonCount];
    private readonly PriorityQueue<WalkPolygon, float> _open = new(polygonCount);
    private readonly List<Portal> _corridor = new(128);
    private int _search;

    /// <summary>The portals on the way between two polygons of one island, valid until the next search.</summary>
    public List<Portal> Find(WalkPolygon first, Vector2 from, WalkPolygon last, Vector2 to)
    {
        // Records stamped with another number count as unvisited, which saves clearing the array.
        _search++;
        _open.Clear();
        _visits[first.Index] = new Visit { Search = _search, Entry = from };
        // Dequeue throws if the queue runs empty before the goal is reached. If both polygons are
        // the same, the corridor is empty.
        for (var polygon = first; polygon != last; polygon = _open.Dequeue())
            Expand(polygon, to);

        _corridor.Clear();
        for (var visit = _visits[last.Index]; visit.Previous is not null; visit = _visits[visit.Previous.Index])
            _corridor.Add(visit.Through);
        _corridor.Reverse();
        return _corridor;
    }

    private void Expand(WalkPolygon polygon, Vector2 goal)
    {
        ref var here = ref _visits[polygon.Index];
        // A polygon is queued again when a better way to it turns up, so outdated copies are
        // dropped here.
        if (here.Closed)
            return;

        here.Closed = true;
        foreach (var portal in polygon.Portals)
        {
            var entry = portal.Clamp(here.Entry);
            float cost = here.Cost + Vector2.Distance(here.Entry, entry);
            float estimate = cost + Vector2.Distance(entry, goal);
            ref var there = ref _visits[portal.To.Index];
            if (there.Search == _search && (there.Closed || there.Estimate <= estimate))
                continue;

            there = new Visit { Search = _search, Previous = polygon, Through = portal, Entry = entry, Cost = cost, Estimate = estimate };
            _open.Enqueue(portal.To, estimate);
        }
    }

    private struct Visit
    {
        public int Search;
        public bool Closed;
        public WalkPolygon? Previous;
        public Portal Through;
        public Vector2 Entry;
        public float Cost;
        public float Estimate;
    }
}
