namespace Varnhold.Engine.Tweening;

/// <summary>Advances a host's tweens once a frame, oldest first, so that the newest writes last.</summary>
internal sealed class TweenRunner
{
    private readonly List<TweenState> _running = [];
    private readonly Stack<TweenState> _spare = new();

    public int Count => _running.Count(static state => state.IsAlive);

    public TweenState Start(Component owner, TweenChannel? channel, Vector4 to, float seconds)
    {
        var state = _spare.TryPop(out var spare) ? spare : new TweenState();
        state.Start(owner, channel, to, seconds);
        _running.Add(state);
        return state;
    }

    public void KillOwnedBy(Component owner)
    {
        foreach (var state in _running)
        {
            if (state.Owner == owner)
                state.Kill();
        }
    }

    public void KillWithin(Transform root)
    {
        foreach (var state in _running)
        {
            if (state.Owner.Transform.IsWithin(root))
                state.Kill();
        }
    }

    public void Advance(FrameClock clock)
    {
        // What a callback starts still advances in this frame. What that starts in turn waits for the next,
        // or a short tween that restarts itself would never let the frame end.
        int startedEarlier = _running.Count;
        Advance(0, startedEarlier, clock);
        Advance(startedEarlier, _running.Count, clock);
        ReleaseEnded();
    }

    private void Advance(int first, int end, FrameClock clock)
    {
        for (int i = first; i < end; i++)
        {
            var state = _running[i];
            try
            {
                if (state.IsAlive && !state.IsStep)
                    state.Advance(clock);
            }
            catch (Exception error)
            {
                state.Kill();
                Log.Error(error);
            }
        }
    }

    private void ReleaseEnded()
    {
        int kept = 0;
        for (int i = 0; i < _running.Count; i++)
        {
            var state = _running[i];
            if (state.IsAlive)
            {
                _running[kept++] = state;
                continue;
            }

            state.Release();
            _spare.Push(state);
        }

        _running.RemoveRange(kept, _running.Count - kept);
    }
}
