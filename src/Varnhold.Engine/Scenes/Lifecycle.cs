/*
 * Holds the queues behind the frame loop. Enabled components wait in a pending list until
 * RunStarts starts them and enters them in the update lists, which RunUpdates and RunLateUpdates
 * walk. Doomed targets wait with a due time until DestroyDoomed ends them.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Varnhold.Engine.Scenes;

/// <summary>Decides who starts, updates and is destroyed in each frame. Components run in the order they started.</summary>
internal sealed class Lifecycle
{
    private static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate)> s_overrides = new();

    private readonly List<Component> _pendingStarts = [];
    private readonly List<Component> _updates = [];
    private readonly List<Component> _lateUpdates = [];
    private readonly List<(Component Target, double Due)> _doomed = [];
    private readonly Stack<List<Component>> _spareLists = new();

    public int ObjectCount { get; set; }

    public void QueueStart(Component component) => _pendingStarts.Add(component);

    /// <summary>Marks a component for destruction; a transform stands for its whole object.</summary>
    public void Doom(Component target, float delay = 0f) => _doomed.Add((target, Time.Now + delay));

    /// <summary>
    /// Activity changes can nest when a callback switches another object, so each call needs a list
    /// of its own.
    /// </summary>
    public List<Component> RentList() => _spareLists.TryPop(out var list) ? list : [];

    public void ReturnList(List<Component> list)
    {
        list.Clear();
        _spareLists.Push(list);
    }

    public void RunStarts()
    {
        // A start may enable further components; they start in this same pass.
        for (int i = 0; i < _pendingStarts.Count; i++)
        {
            var component = _pendingStarts[i];
            // A component switched off and on before its start is queued twice, and HasStarted
            // drops the second entry. An inactive one is dropped too; SyncRunning queues it again
            // when it next becomes active.
            if (component.HasStarted || !component.IsActiveAndEnabled)
                continue;

            var (update, lateUpdate) = s_overrides.GetOrAdd(component.GetType(), FindOverrides);
            if (update)
                _updates.Add(component);
            if (lateUpdate)
                _lateUpdates.Add(component);
            component.Start();
        }

        _pendingStarts.Clear();
    }

    public void RunUpdates() => Run(_updates, Callback.Update);

    public void RunLateUpdates() => Run(_lateUpdates, Callback.LateUpdate);

    public void DestroyDoomed()
    {
        // Entries not yet due are packed to the front: if only the second of three must wait, it
        // moves to index 0, kept ends at 1 and the last two are cut.
        int kept = 0;
        for (int i = 0; i < _doomed.Count; i++)
        {
            var (target, due) = _doomed[i];
            if (target.IsDestroyed)
                continue;

            if (due > Time.Now + Wait.Tolerance)
                _doomed[kept++] = _doomed[i];
            else if (target is Transform)
                target.SceneObject.DestroyNow();
            else
                target.SceneObject.Remove(target);
        }

        _doomed.RemoveRange(kept, _doomed.Count - kept);
    }

    private static void Run(List<Component> components, Callback callback)
    {
        components.RemoveAll(static component => component.IsDestroyed);
        foreach (var component in components)
        {
            if (component.IsActiveAndEnabled)
                component.Invoke(callback);
        }
    }

    private static (bool, bool) FindOverrides(Type type) => (Overrides(type, "OnUpdate"), Overrides(type, "OnLateUpdate"));

    /// <summary>
    /// GetMethod yields the most derived version, so Component is the declaring type only when
    /// nothing overrides the hook.
    /// </summary>
    private static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
