namespace Varnhold.Engine.Hosting;

/// <summary>Game time and real time as the frame loop counts them.</summary>
internal sealed class FrameClock(IWallClock wallClock)
{
    /// <summary>A hitch slows the game down rather than letting anything jump through a wall.</summary>
    private const float LongestStep = 0.1f;

    private const double ShortestStandstill = 1.0;

    private DateTime _lastWallTime = wallClock.LocalNow;

    public long Frame { get; private set; }

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public float SmoothDelta { get; private set; }

    public float Scale { get; set; } = 1f;

    /// <summary>Whether the loop stood still before this frame: minimised, suspended or asleep.</summary>
    public bool StoodStill { get; private set; }

    public void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = MathF.Max(realSeconds, 0f);
        Delta = MathF.Min(RealDelta, LongestStep) * Scale;
        SmoothDelta = SmoothDelta == 0f ? RealDelta : Scalar.Lerp(SmoothDelta, RealDelta, 0.2f);
        Now += Delta;
        RealNow += RealDelta;

        // The frame timer stops while the machine sleeps; only the wall clock shows that gap.
        var wallTime = wallClock.LocalNow;
        StoodStill = Math.Max(RealDelta, (wallTime - _lastWallTime).TotalSeconds) > ShortestStandstill;
        _lastWallTime = wallTime;
    }
}
