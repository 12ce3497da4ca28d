namespace Varnhold.Engine.Tweening;

/// <summary>
/// A handle on a running tween. It goes stale when the tween ends, and from then on every operation does nothing,
/// as on the default handle. Set a tween up in the statement that starts it.
/// </summary>
public readonly struct Tween
{
    /// <summary>The loop count of a tween that never completes.</summary>
    public const int Forever = -1;

    private readonly TweenState? _state;
    private readonly int _generation;

    internal Tween(TweenState state) => (_state, _generation) = (state, state.Generation);

    public bool IsActive => State is not null;

    /// <summary>Holds a routine until the tween has completed or was killed.</summary>
    public Wait Finished
    {
        get
        {
            var tween = this;
            return Wait.Until(() => !tween.IsActive);
        }
    }

    internal TweenState? State => _state is { IsAlive: true } && _state.Generation == _generation ? _state : null;

    public Tween Eased(Ease ease)
    {
        State?.Ease = ease;
        return this;
    }

    public Tween Eased(Curve curve)
    {
        State?.Curve = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        State?.Delay = MathF.Max(seconds, 0f);
        return this;
    }

    /// <summary>Plays the tween a number of times; there and back counts as two.</summary>
    public Tween Loops(int count, LoopMode mode = LoopMode.Restart)
    {
        State?.LoopCount = count == Forever ? double.PositiveInfinity : Math.Max(count, 1);
        State?.LoopMode = mode;
        return this;
    }

    /// <summary>Starts from a value that is applied at once, rather than from the one found when the tween begins.</summary>
    public Tween From(float value) => From(new Vector4(value));

    /// <inheritdoc cref="From(float)"/>
    public Tween From(Vector3 value) => From(new Vector4(value, 0f));

    /// <summary>Takes the end value as an offset from the start.</summary>
    public Tween Relative()
    {
        State?.IsRelative = true;
        return this;
    }

    /// <summary>Keeps the pace whatever the time scale.</summary>
    public Tween InRealTime()
    {
        State?.IsInRealTime = true;
        return this;
    }

    /// <summary>Runs after every step, the last one included.</summary>
    public Tween OnUpdate(Action? action)
    {
        State?.Updated = action;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        State?.Completed = action;
        return this;
    }

    /// <summary>Ends the tween where it stands, without completing it.</summary>
    public void Kill() => State?.Kill();

    /// <summary>Makes a fresh tween, set up in full, the step of this sequence that follows all its earlier ones.</summary>
    public Tween Append(Tween step) => Adopt(step, besideLast: false);

    /// <summary>Makes a fresh tween, set up in full, a step of this sequence that starts with the one appended last.</summary>
    public Tween Join(Tween step) => Adopt(step, besideLast: true);

    public Tween AppendDelay(float seconds) => State is { } sequence ? Append(Tweens.After(sequence.Owner, seconds, null)) : this;

    private Tween From(Vector4 value)
    {
        State?.StartFrom(value);
        return this;
    }

    private Tween Adopt(Tween step, bool besideLast)
    {
        if (State is { } sequence)
            sequence.Adopt(step, besideLast);
        else
            step.Kill();
        return this;
    }
}
