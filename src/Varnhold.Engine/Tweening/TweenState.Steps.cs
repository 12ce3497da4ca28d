/*
 * Lets a tween act as a sequence: Adopt places steps on its time line, and Show then hands each
 * moment to ShowSteps, which seeks them instead of writing through a channel.
 */
namespace Varnhold.Engine.Tweening;

// A sequence is a tween that drives other tweens, its steps. A step's delay is its place on the sequence's time line.
internal sealed partial class TweenState
{
    private readonly List<Tween> _steps = [];
    private double _lastStepStart;
    private long _shownLoop;
    private long _carriedLoops;

    public bool IsStep { get; private set; }

    public void Adopt(Tween handle, bool besideLast)
    {
        if (handle.State is not { } step)
            return;

        // After appending 2 s and 1 s, the second step starts at 2 and Duration is 3; joining 2 s
        // also starts at 2 and stretches it to 4.
        if (!besideLast)
            _lastStepStart = Duration;
        step.IsStep = true;
        step.Delay += _lastStepStart;
        Duration = Math.Max(Duration, step.Delay + step.PlayTime);
        _steps.Add(handle);
    }

    private void ClearSteps()
    {
        _steps.Clear();
        (IsStep, _lastStepStart, _shownLoop, _carriedLoops) = (false, 0.0, 0, 0);
    }

    private void ShowSteps(long loop, float share, bool isReturning)
    {
        if (loop != _shownLoop)
        {
            // Plays the forward pass to its end first, so a long frame cannot skip a step's last
            // value or its completion.
            if (LoopMode != LoopMode.Yoyo || isReturning)
                SeekSteps(Duration);
            if (LoopMode != LoopMode.Yoyo)
                RewindSteps(loop);
            _shownLoop = loop;
        }

        double time = share > 0f ? Duration * share : 0.0;
        if (!isReturning)
        {
            SeekSteps(time);
            return;
        }

        // Backwards, the earliest step has the last word.
        for (int i = _steps.Count - 1; i >= 0; i--)
            _steps[i].State?.Seek(time);
    }

    private void SeekSteps(double time)
    {
        for (int i = 0; i < _steps.Count; i++)
        {
            // Steps not yet reached are left out, or after a rewind their start values would
            // overwrite the earlier steps.
            if (_steps[i].State is { } step && time + Wait.Tolerance >= step.Delay)
                step.Seek(time);
        }
    }

    private void RewindSteps(long loop)
    {
        // Runs backwards so that the earliest step writes last.
        for (int i = _steps.Count - 1; i >= 0; i--)
        {
            if (_steps[i].State is not { } step)
                continue;

            step._isAtEnd = false;
            step._carriedLoops = Accumulates || step.IsRelative ? loop : 0;
            step.Show(0.0);
        }
    }
}
