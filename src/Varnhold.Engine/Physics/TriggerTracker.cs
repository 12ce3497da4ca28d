/*
 * Finds, at each Step, which trigger and body pairs have begun or ceased to overlap, and tells the
 * listeners on the trigger's scene object. FindExits first drops pairs that have parted or gone
 * stale, FindEntries then adds new ones, and Report calls out last. The list of overlaps and the
 * set of known pairs hold the same pairs, one for ordered compaction and one for lookup, so they
 * must change together.
 */
namespace Varnhold.Engine.Physics;

/// <summary>
/// Remembers which bodies are inside the triggers of one layer and reports the changes. Either the triggers or the
/// bodies are a single collider, the hero's, so testing every pair is linear and cheaper than keeping a tree of movers.
/// </summary>
internal sealed class TriggerTracker
{
    private readonly List<Overlap> _overlaps = [];
    private readonly HashSet<Overlap> _known = [];
    private readonly List<Overlap> _exits = [];
    private readonly List<Overlap> _entries = [];

    public List<Collider> Triggers { get; } = [];

    public List<Collider> Bodies { get; } = [];

    public void Step()
    {
        FindExits();
        FindEntries();

        // Listeners run only now, since they may enable and disable colliders.
        Report(_exits, entering: false);
        Report(_entries, entering: true);
    }

    private static void Report(List<Overlap> changes, bool entering)
    {
        foreach (var change in changes)
        {
            var components = change.Trigger.SceneObject.Components;
            // Count and the epochs are read again on each turn, since a listener may change
            // either. A pair gone stale gets no further calls.
            for (int i = 0; i < components.Count && change.IsRemembered; i++)
            {
                if (components[i] is ITriggerListener listener)
                    Notify(listener, change.Body, entering);
            }
        }

        changes.Clear();
    }

    private static void Notify(ITriggerListener listener, Collider body, bool entering)
    {
        try
        {
            if (entering)
                listener.OnTriggerEnter(body);
            else
                listener.OnTriggerExit(body);
        }
        catch (Exception error)
        {
            // A listener that throws is logged, so the others still hear and the changes are still
            // cleared.
            Log.Error(error);
        }
    }

    private void FindExits()
    {
        // Compacts in place: if the second of three pairs parts, the third moves to index 1 and
        // one slot is cut.
        int kept = 0;
        for (int i = 0; i < _overlaps.Count; i++)
        {
            var overlap = _overlaps[i];
            if (overlap.IsRemembered && overlap.Trigger.Overlaps(overlap.Body))
            {
                _overlaps[kept++] = overlap;
                continue;
            }

            _known.Remove(overlap);
            _exits.Add(overlap);
        }

        _overlaps.RemoveRange(kept, _overlaps.Count - kept);
    }

    private void FindEntries()
    {
        foreach (var trigger in Triggers)
        {
            var reach = trigger.Bounds;
            foreach (var body in Bodies)
            {
                if (!reach.Intersects(body.Bounds))
                    continue;

                // The epochs are part of the key, so a pair with a changed epoch counts as a new
                // entry.
                var overlap = new Overlap(trigger, trigger.Epoch, body, body.Epoch);
                if (_known.Contains(overlap) || !trigger.Overlaps(body))
                    continue;

                _known.Add(overlap);
                _overlaps.Add(overlap);
                _entries.Add(overlap);
            }
        }
    }

    private readonly record struct Overlap(Collider Trigger, int TriggerEpoch, Collider Body, int BodyEpoch)
    {
        public bool IsRemembered => Trigger.Epoch == TriggerEpoch && Body.Epoch == BodyEpoch;
    }
}
