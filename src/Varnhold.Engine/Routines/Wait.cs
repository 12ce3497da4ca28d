namespace Varnhold.Engine.Routines;

/// <summary>What a routine yields, or a frame-loop task awaits. Timed waits last at least until the next frame.</summary>
public readonly struct Wait
{
    /// <summary>Keeps a sum of frame lengths that falls a rounding error short from costing a whole frame.</summary>
    internal const double Tolerance = 1e-5;

    private Wait(float duration, bool isReal, object? subject) => (Duration, IsReal, Subject) = (duration, isReal, subject);

    public static Wait NextFrame => default;

    internal float Duration { get; }

    internal bool IsReal { get; }

    internal object? Subject { get; }

    public static Wait Seconds(float gameSeconds) => new(gameSeconds, false, null);

    public static Wait RealSeconds(float realSeconds) => new(realSeconds, true, null);

    /// <summary>Tests a condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(0f, false, condition);

    /// <summary>Waits for a routine that runs on its own. One that has already ended does not hold the waiter up.</summary>
    public static Wait For(Routine routine) => new(0f, false, routine);

    /// <summary>Runs further steps as a part of the waiting routine, so that they stop with it.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(0f, false, steps);

    public FrameTask.Awaiter GetAwaiter() => FrameTask.After(this).GetAwaiter();
}
