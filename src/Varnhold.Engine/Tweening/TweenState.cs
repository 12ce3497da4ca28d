namespace Varnhold.Engine.Tweening;

/// <summary>The reusable storage of one tween: what it drives, its timing, and how far it has come.</summary>
internal sealed partial class TweenState
{
    private double _elapsed;
    private bool _isKilled;
    private bool _hasExplicitStart;
    private bool _hasBegun;
    private bool _isAtEnd;

    /// <summary>Rises at every reuse, which is what makes the handles of earlier uses stale.</summary>
    public int Generation { get; private set; }

    public Component Owner { get; private set; } = null!;

    public bool IsAlive => !_isKilled && !Owner.IsDestroyed;

    /// <summary>What the tween drives; none for a sequence and for a plain delay.</summary>
    public TweenChannel? Channel { get; private set; }

    public ChannelData Data { get; } = new();

    public double Duration { get; private set; }

    public double Delay { get; set; }

    public double LoopCount { get; set; }

    public LoopMode LoopMode { get; set; }

    public Ease Ease { get; set; }

    public Curve? Curve { get; set; }

    public bool IsRelative { get; set; }

    public bool IsInRealTime { get; set; }

    public Action? Updated { get; set; }

    public Action? Completed { get; set; }

    private double PlayTime => Duration > 0.0 ? Duration * LoopCount : 0.0;

    private bool Accumulates => LoopMode == LoopMode.Incremental || (IsRelative && LoopMode == LoopMode.Restart);

    public void Start(Component owner, TweenChannel? channel, Vector4 to, float seconds)
    {
        (Owner, Channel, Data.Target, Data.To) = (owner, channel, owner, to);
        Duration = seconds > 0f ? seconds : 0.0;
        Ease = channel is null ? Ease.Linear : Ease.OutQuad;
        (_elapsed, Delay, LoopCount, LoopMode) = (0.0, 0.0, 1.0, LoopMode.Restart);
        _isKilled = _hasExplicitStart = _hasBegun = _isAtEnd = IsRelative = IsInRealTime = false;
    }

    /// <summary>Lets go of everything the last use referred to.</summary>
    public void Release()
    {
        Kill();
        Generation++;
        (Owner, Channel, Curve, Updated, Completed) = (null!, null, null, null, null);
        Data.Clear();
        ClearSteps();
    }

    public void StartFrom(Vector4 value)
    {
        _hasExplicitStart = true;
        Data.From = value;
        Channel?.Write(Data, value);
    }

    public void Kill()
    {
        _isKilled = true;
        foreach (var step in _steps)
            step.Kill();
    }

    public void Advance(FrameClock clock)
    {
        _elapsed += IsInRealTime ? clock.RealDelta : clock.Delta;
        Seek(_elapsed);
    }

    /// <summary>Shows the tween as it is a time after its start. Only a sequence that plays backwards goes back in time.</summary>
    private void Seek(double time)
    {
        time -= Delay;
        bool isAtEnd = time + Wait.Tolerance >= PlayTime;
        if (isAtEnd ? _isAtEnd : time < 0.0 && !_hasBegun)
            return;

        if (!_hasBegun)
            Begin();
        _isAtEnd = isAtEnd;
        Show(isAtEnd ? double.PositiveInfinity : Math.Max(time, 0.0));
        if (IsAlive)
            Updated?.Invoke();
        if (!isAtEnd || !IsAlive)
            return;

        // A step stays with its sequence, which may loop.
        if (!IsStep)
            Kill();
        Completed?.Invoke();
    }

    private void Begin()
    {
        _hasBegun = true;
        if (Channel is null)
            return;

        if (!_hasExplicitStart)
            Data.From = Channel.Read(Data);
        if (IsRelative)
            Data.To += Data.From;
        Channel.Begin(Data);
    }

    private void Show(double time)
    {
        bool isOver = double.IsPositiveInfinity(time) || Duration == 0.0;
        double played = isOver ? (double.IsFinite(LoopCount) ? LoopCount : 1.0) : time / Duration;
        long loop = isOver ? (long)played - 1 : (long)played;
        bool isReturning = LoopMode == LoopMode.Yoyo && loop % 2 == 1;
        float share = (float)(isReturning ? 1.0 - (played - loop) : played - loop);
        float eased = Curve is not null && share is > 0f and < 1f ? Curve.Evaluate(share) : Ease.Evaluate(share);

        if (_steps.Count > 0)
            ShowSteps(loop, eased, isReturning);
        else
            Channel?.Show(Data, (Accumulates ? loop : 0.0) + eased + _carriedLoops);
    }
}
