namespace Varnhold.Engine.Hosting;

/// <summary>The running host's time, in seconds. Game time is scaled and capped per frame; real time is neither.</summary>
public static class Time
{
    public static long Frame => Clock.Frame;

    public static double Now => Clock.Now;

    public static float Delta => Clock.Delta;

    public static double RealNow => Clock.RealNow;

    public static float RealDelta => Clock.RealDelta;

    /// <summary>The real duration of recent frames, smoothed.</summary>
    public static float SmoothDelta => Clock.SmoothDelta;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>The device's local date and time.</summary>
    public static DateTime LocalNow => GameHost.Current.Ports.Clock.LocalNow;

    private static FrameClock Clock => GameHost.Current.Clock;
}
