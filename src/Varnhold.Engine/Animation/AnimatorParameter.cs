using System.Collections.Concurrent;

namespace Varnhold.Engine.Animation;

/// <summary>The name of a value that steers an animator, looked up once so that setting it every frame is cheap.</summary>
public readonly record struct AnimatorParameter
{
    private static readonly ConcurrentDictionary<string, int> s_slots = new();
    private static int s_lastSlot;

    public AnimatorParameter(string name) =>
        (Name, Slot) = (name, s_slots.GetOrAdd(name, static _ => Interlocked.Increment(ref s_lastSlot)));

    public string Name { get; }

    internal int Slot { get; }

    public static implicit operator AnimatorParameter(string name) => new(name);
}
