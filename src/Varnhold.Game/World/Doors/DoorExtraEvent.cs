namespace Varnhold.Events;

/// <summary>
/// An event without arguments whose listeners are wired where the scene is authored. A listener names the object it
/// calls into; one without a target stands for an empty slot.
/// </summary>
internal sealed class DoorExtraEvent
{
    private readonly List<(object? Target, Action Call)> _listeners = [];

    public int ListenerCount => _listeners.Count;

    public void AddListener(object? target, Action call) => _listeners.Add((target, call));

    /// <summary>The target of the listener at an index, or none.</summary>
    public object? GetTarget(int index) => _listeners[index].Target;

    /// <summary>Calls every listener in order; empty slots are skipped.</summary>
    public void Invoke()
    {
        foreach (var (target, call) in _listeners.ToArray())
        {
            if (target is not null)
                call();
        }
    }
}
