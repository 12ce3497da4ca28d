/*
 * Runs a sequence of steps until it yields a wait that takes time, then records when that wait
 * ends. IsDue tests the recorded wait and Resume carries on from it. Nested sequences run inside
 * the same routine, with their callers kept on a stack, whereas waiting for another Routine links
 * the two through _waiter.
 */
namespace Varnhold.Engine.Routines;

/// <summary>A running sequence of steps and the handle that stops it.</summary>
public sealed class Routine
{
    private readonly Component? _owner;
    /// <summary>
    /// The owner's epoch at the start; once the owner's differs, the routine no longer counts as
    /// running, without a call to Stop.
    /// </summary>
    private readonly int _ownerEpoch;
    private IEnumerator<Wait>? _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Routine? _waiter;
    private Wait _wait;
    private double _due;
    private long _waitFrame;

    internal Routine(Component? owner, IEnumerator<Wait>? steps)
    {
        _owner = owner;
        _ownerEpoch = owner?.RoutineEpoch ?? 0;
        _steps = steps;
    }

    public bool IsRunning => _steps is not null && (_owner is null || _owner.RoutineEpoch == _ownerEpoch);

    public void Stop() => _steps = null;

    /// <summary>
    /// The routine case comes before the frame check, so such a wait can end in the frame it began;
    /// conditions and timed waits cannot.
    /// </summary>
    internal bool IsDue(FrameClock clock) => _wait.Subject switch
    {
        Routine other => !other.IsRunning,
        _ when clock.Frame == _waitFrame => false,
        Func<bool> condition => condition(),
        _ => (_wait.IsReal ? clock.RealNow : clock.Now) + Wait.Tolerance >= _due,
    };

    /// <summary>Runs up to the next wait that takes time.</summary>
    internal void Resume(FrameClock clock)
    {
        while (IsRunning)
        {
            var steps = _steps!;
            bool yielded = steps.MoveNext();
            // The step may have stopped this very routine; going on could pop a caller into _steps
            // and revive it.
            if (!IsRunning)
                return;

            if (!yielded)
            {
                _steps = _callers is { Count: > 0 } ? _callers.Pop() : null;
            }
            else if (steps.Current.Subject is IEnumerator<Wait> nested)
            {
                (_callers ??= new Stack<IEnumerator<Wait>>()).Push(steps);
                _steps = nested;
            }
            else if (steps.Current.Subject is not Routine { IsRunning: false })
            {
                Suspend(steps.Current, clock);
                return;
            }
        }

        // Whoever waited goes on in this frame, so that a chain of routines loses no time at its joints.
        if (_waiter is { IsRunning: true } waiter && waiter._wait.Subject == this)
            RoutineScheduler.Advance(waiter, clock);
    }

    private void Suspend(Wait wait, FrameClock clock)
    {
        _wait = wait;
        _waitFrame = clock.Frame;
        _due = (wait.IsReal ? clock.RealNow : clock.Now) + wait.Duration;
        if (wait.Subject is Routine other)
            other._waiter = this;
    }
}
