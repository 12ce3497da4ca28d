using System.Diagnostics;

namespace Varnhold.Desktop.Windowing;

/// <summary>Measures frames and holds them to a rate.</summary>
internal sealed class FramePacer
{
    private const int IdleMilliseconds = 50;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _frameStart;
    private double _due;

    private double Now => _clock.Elapsed.TotalSeconds;

    /// <summary>The seconds since the previous frame began, idle time included.</summary>
    public float BeginFrame()
    {
        double previous = _frameStart;
        _frameStart = Now;
        return (float)(_frameStart - previous);
    }

    /// <summary>Sleeps until the next frame is due; a rate of 0 or less is no limit.</summary>
    public void WaitForNextFrame(int framesPerSecond)
    {
        if (framesPerSecond <= 0)
            return;

        // Deadlines follow one another, so the errors of sleeping cancel out; a late frame is not caught up on.
        double period = 1.0 / framesPerSecond;
        _due = Math.Max(_due + period, Now - period / 2.0);
        if ((int)((_due - Now) * 1000.0) is var milliseconds and > 0)
            Thread.Sleep(milliseconds);
    }

    /// <summary>Lets some time pass without a frame.</summary>
    public void Idle() => Thread.Sleep(IdleMilliseconds);
}
