using System.Reflection;
using System.Runtime.CompilerServices;

namespace Varnhold.Harness.Soak.Play;

/// <summary>What a running game holds at one moment: the figures that a leak makes grow from one level load to the next.</summary>
internal sealed record Census(string Scene, int Objects, int Tweens, int Routines, int Handlers, double ManagedMegabytes)
{
    /// <summary>Which launch of the run it was taken in.</summary>
    public int Launch { get; init; }

    /// <summary>The names of the figures, in the order <see cref="Values"/> gives them.</summary>
    public static readonly string[] Names = ["objects", "tweens", "routines", "handlers", "managed memory"];

    public double[] Values => [Objects, Tweens, Routines, Handlers, ManagedMegabytes];

    /// <summary>Counts the running host's objects, tweens, routines and the handlers that anything it holds has subscribed; the heap is weighed apart.</summary>
    public static Census Take(GameHost host) => new(
        World.ActiveScene.Name,
        host.ObjectCount,
        Varnhold.Engine.Tweening.Tweens.Count,
        host.RoutineCount,
        HandlerCount.Of(host),
        double.NaN);

    /// <summary>The managed heap after a full collection, in megabytes.</summary>
    public static double ManagedHeap() => GC.GetTotalMemory(forceFullCollection: true) / (1024d * 1024d);
}

/// <summary>
/// Counts the subscriptions of every event and callback that can be reached from a root: each delegate's
/// invocation list, followed into its targets. A handler that a level adds to something that outlives it and never
/// removes shows here as a count that rises with every load.
/// </summary>
internal static class HandlerCount
{
    private static readonly Dictionary<Type, FieldInfo[]> s_fields = [];
    private static readonly Dictionary<Type, bool> s_holdsReferences = [];

    public static int Of(object root)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var pending = new Stack<object>();
        pending.Push(root);
        int handlers = 0;
        while (pending.TryPop(out var item))
        {
            if (!seen.Add(item))
                continue;

            if (item is Delegate subscribed)
            {
                foreach (var single in subscribed.GetInvocationList())
                {
                    handlers++;
                    if (single.Target is { } target)
                        pending.Push(target);
                }

                continue;
            }

            if (item is Array array)
            {
                var element = array.GetType().GetElementType()!;
                if (MayLead(element))
                {
                    foreach (object? value in array)
                    {
                        if (value is null)
                            continue;
                        if (element.IsValueType)
                            FollowStruct(value, pending);
                        else
                            pending.Push(value);
                    }
                }

                continue;
            }

            Follow(item, pending);
        }

        return handlers;
    }

    private static void Follow(object item, Stack<object> pending)
    {
        foreach (var field in FieldsOf(item.GetType()))
        {
            object? value = field.GetValue(item);
            if (value is null)
                continue;
            if (field.FieldType.IsValueType)
                FollowStruct(value, pending);
            else
                pending.Push(value);
        }
    }

    private static void FollowStruct(object boxed, Stack<object> pending)
    {
        foreach (var field in FieldsOf(boxed.GetType()))
        {
            if (field.GetValue(boxed) is { } value)
            {
                if (field.FieldType.IsValueType)
                    FollowStruct(value, pending);
                else
                    pending.Push(value);
            }
        }
    }

    /// <summary>The instance fields of a type and its bases that can lead to a delegate: no numbers, text or reflection.</summary>
    private static FieldInfo[] FieldsOf(Type type)
    {
        if (s_fields.TryGetValue(type, out var fields))
            return fields;

        var found = new List<FieldInfo>();
        for (var level = type; level is not null && level != typeof(object); level = level.BaseType)
        {
            foreach (var field in level.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (MayLead(field.FieldType))
                    found.Add(field);
            }
        }

        return s_fields[type] = [.. found];
    }

    private static bool MayLead(Type type) =>
        !(type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string) || type == typeof(decimal)
            || typeof(MemberInfo).IsAssignableFrom(type) || typeof(Assembly).IsAssignableFrom(type) || type.IsByRefLike
            || type == typeof(Type) || (type.IsValueType && !HoldsReferences(type)));

    private static bool HoldsReferences(Type type)
    {
        if (!s_holdsReferences.TryGetValue(type, out bool holds))
        {
            var probe = typeof(RuntimeHelpers).GetMethod(nameof(RuntimeHelpers.IsReferenceOrContainsReferences))!;
            s_holdsReferences[type] = holds = type.ContainsGenericParameters || (bool)probe.MakeGenericMethod(type).Invoke(null, null)!;
        }

        return holds;
    }
}
