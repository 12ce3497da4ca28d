using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Varnhold.Engine.Physics;

/// <summary>The solid scenery, sorted into a tree of boxes for the mover's queries.</summary>
internal sealed class SceneryTree
{
    // Nothing here collides with its own kind, so the tree keeps no pairs.
    private readonly DynamicTree _tree = new(static (_, _) => false);
    private readonly Dictionary<Collider, Leaf> _leaves = [];
    private readonly List<IDynamicTreeProxy> _hits = [];

    public void Add(Collider collider)
    {
        var leaf = new Leaf(collider) { Bounds = collider.Bounds };
        _leaves.Add(collider, leaf);
        _tree.AddProxy(leaf, active: false);
    }

    public void Remove(Collider collider)
    {
        if (_leaves.Remove(collider, out var leaf))
            _tree.RemoveProxy(leaf);
    }

    /// <summary>Sorts anew whatever has moved or changed its size.</summary>
    public void Sync()
    {
        foreach (var leaf in _leaves.Values)
        {
            var bounds = leaf.Collider.Bounds;
            if (bounds == leaf.Bounds)
                continue;

            leaf.Bounds = bounds;
            _tree.Update(leaf);
        }
    }

    public void Query(Bounds bounds, List<Collider> found)
    {
        found.Clear();
        _tree.Query(_hits, new JBoundingBox(bounds.Min, bounds.Max));
        foreach (var hit in _hits)
        {
            if (hit is Leaf { Collider.Volume.IsEmpty: false } leaf)
                found.Add(leaf.Collider);
        }

        _hits.Clear();
    }

    private sealed class Leaf(Collider collider) : IDynamicTreeProxy
    {
        public Collider Collider => collider;

        public Bounds Bounds { get; set; }

        public int SetIndex { get; set; } = -1;

        public int NodePtr { get; set; }

        public JVector Velocity => JVector.Zero;

        public JBoundingBox WorldBoundingBox => new(Bounds.Min, Bounds.Max);
    }
}
