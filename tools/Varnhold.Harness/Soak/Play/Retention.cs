/*
 * Walks the object graph breadth first from a root by reflection, looking for a component or scene
 * object already marked destroyed. Each newly met object is queued with the parent and link it was
 * reached by, and the first destroyed one is turned into a readable path through those parents.
 * Only instance fields are followed, so something held by a static field alone goes unreported.
 */
using System.Reflection;

namespace Varnhold.Harness.Soak.Play;

/// <summary>
/// Finds a destroyed scene object or component that the running game still holds, and the chain of fields that holds
/// it. One such reference keeps a whole unloaded level alive.
/// </summary>
internal static class Retention
{
    private static readonly Dictionary<Type, FieldInfo[]> s_fields = [];

    /// <returns>The chain from the root to the first destroyed thing found, breadth first; none if nothing is held.</returns>
    public static string? Find(object root)
    {
        // Doubles as the visited set, so cycles end. Comparing by reference keeps equal but
        // distinct objects apart.
        var parents = new Dictionary<object, (object? From, string Via)>(ReferenceEqualityComparer.Instance) { [root] = (null, "") };
        var queue = new Queue<object>([root]);
        while (queue.TryDequeue(out var item))
        {
            if (item is Component { IsDestroyed: true } or SceneObject { IsDestroyed: true })
                return Chain(item, parents);

            if (item is Delegate handlers)
            {
                // A delegate's target is what an event subscription keeps alive; static handlers
                // have a null target, which Visit drops.
                foreach (var single in handlers.GetInvocationList())
                    Visit(single.Target, item, $"({single.Method.Name})");
            }
            else if (item is Array array)
            {
                if (!array.GetType().GetElementType()!.IsPrimitive)
                {
                    int index = 0;
                    foreach (object? element in array)
                        Visit(element, item, $"[{index++}]");
                }
            }
            else
            {
                foreach (var field in FieldsOf(item.GetType()))
                    Visit(field.GetValue(item), item, field.Name);
            }
        }

        return null;

        void Visit(object? value, object from, string via)
        {
            // TryAdd comes last: it records the first, shortest way to a value and fails for one
            // already met.
            if (value is null or string or Type or MemberInfo || value.GetType().IsPrimitive || !parents.TryAdd(value, (from, via)))
                return;
            queue.Enqueue(value);
        }
    }

    private static string Chain(object found, Dictionary<object, (object? From, string Via)> parents)
    {
        var links = new List<string>();
        // The root's empty link is trimmed, giving for instance "Host > _items Object[] > [2]
        // Player".
        for (object? at = found; at is not null; at = parents[at].From)
            links.Add($"{parents[at].Via} {at.GetType().Name}".Trim());
        links.Reverse();
        return string.Join(" > ", links);
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (!s_fields.TryGetValue(type, out var fields))
        {
            var found = new List<FieldInfo>();
            // Reflection omits the private fields of base classes, so each level is asked for its
            // own.
            for (var level = type; level is not null && level != typeof(object); level = level.BaseType)
            {
                found.AddRange(level.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                    .Where(field => !(field.FieldType.IsPrimitive || field.FieldType.IsPointer || field.FieldType.IsByRefLike || field.FieldType.IsEnum)));
            }

            s_fields[type] = fields = [.. found];
        }

        return fields;
    }
}
