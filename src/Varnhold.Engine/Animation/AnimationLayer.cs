namespace Varnhold.Engine.Animation;

public sealed record AnimationState(string Name, Motion Motion);

/// <summary>A cross-fade between two states, taken when a flag has the given value.</summary>
public sealed record Transition(string From, string To, AnimatorParameter Flag, bool When, float FadeSeconds = 0.15f);

/// <summary>States of which one plays at a time, beginning with the first. A layer overrides those before it by its weight.</summary>
public sealed class AnimationLayer(params AnimationState[] states)
{
    public AnimationState[] States => states;

    public Transition[] Transitions { get; init; } = [];

    /// <summary>The weight that the layer starts with.</summary>
    public float Weight { get; init; } = 1f;

    /// <summary>The names of the objects that the layer may move; without a mask, all of them.</summary>
    public string[]? Mask { get; init; }

    /// <summary>A layer that plays one state while a flag is off and another while it is on.</summary>
    public static AnimationLayer Switch(AnimatorParameter flag, AnimationState off, AnimationState on, float fadeSeconds = 0.15f) =>
        new(off, on) { Transitions = [new(off.Name, on.Name, flag, true, fadeSeconds), new(on.Name, off.Name, flag, false, fadeSeconds)] };

    internal AnimationState Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }

        throw new ArgumentException($"The layer has no state \"{name}\".", nameof(name));
    }
}
