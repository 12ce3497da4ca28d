/// <summary>
/// Ready-made timed routines that run on an owner and end with its object. Each comes in a plain form, started at once,
/// and a chain form, started at once only as the head of its chain. This file holds the delays and repeats.
/// </summary>
internal static partial class RoutineTemplate
{
    private const string DefaultEchoServer = "https://example.com";

    /// <summary>Calls an action after seconds of game time; at the earliest in the next frame.</summary>
    public static RoutineItem WaitAndDo(this Component owner, float time, Action action) =>
        new(owner, After(Wait.Seconds(time), action));

    public static RoutineChainItem WaitAndDo(this Component owner, float time, Action action, bool head) =>
        new(owner, After(Wait.Seconds(time), action), head);

    public static RoutineItem WaitAndDoUnscaled(this Component owner, float time, Action action) =>
        new(owner, After(Wait.RealSeconds(MathF.Max(time, 0.001f)), action));

    public static RoutineItem DoAfterNextFrame(this Component owner, Action action) => new(owner, After(Wait.NextFrame, action));

    public static RoutineChainItem DoAfterNextFrame(this Component owner, bool chainHead, Action action) =>
        new(owner, After(Wait.NextFrame, action), chainHead);

    /// <summary>Calls at once, and then after every interval, without end.</summary>
    public static RoutineItem Repeat(this Component owner, float interval, Action<int> action) =>
        new(owner, Endless(() => interval, action));

    /// <summary>Each interval is drawn between the vector's x and y.</summary>
    public static RoutineItem Repeat(this Component owner, Vector2 interval, Action<int> action) =>
        new(owner, Endless(() => interval.GetRandom(), action));

    /// <summary>Waits an interval before each call.</summary>
    public static RoutineItem Repeat(this Component owner, int repetitions, float interval, Action<int> action, Action? onEnd = null) =>
        new(owner, Counted(repetitions, () => interval, action, onEnd));

    public static RoutineItem Repeat(this Component owner, int repetitions, Vector2 interval, Action<int> action, Action? onEnd = null) =>
        new(owner, Counted(repetitions, () => interval.GetRandom(), action, onEnd));

    public static RoutineChainItem Repeat(this Component owner, bool chainHead, float interval, Action<int> action) =>
        new(owner, Endless(() => interval, action), chainHead);

    public static RoutineChainItem Repeat(this Component owner, bool chainHead, Vector2 interval, Action<int> action) =>
        new(owner, Endless(() => interval.GetRandom(), action), chainHead);

    public static RoutineChainItem Repeat(
        this Component owner, bool chainHead, int repetitions, float interval, Action<int> action, Action? onEnd = null) =>
        new(owner, Counted(repetitions, () => interval, action, onEnd), chainHead);

    public static RoutineChainItem Repeat(
        this Component owner, bool chainHead, int repetitions, Vector2 interval, Action<int> action, Action? onEnd = null) =>
        new(owner, Counted(repetitions, () => interval.GetRandom(), action, onEnd), chainHead);

    /// <summary>Calls back with whether an echo server answered, within the time-out in seconds, with status 200.</summary>
    public static RoutineItem CheckInternetConnection(
        this Component owner, Action<bool> callback, int timeout = 10, string echoServer = DefaultEchoServer) =>
        new(owner, Probe(callback, timeout, echoServer));

    public static RoutineChainItem CheckInternetConnection(
        this Component owner, bool chainHead, Action<bool> callback, int timeout = 10, string echoServer = DefaultEchoServer) =>
        new(owner, Probe(callback, timeout, echoServer), chainHead);

    private static IEnumerable<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    private static IEnumerable<Wait> Endless(Func<float> interval, Action<int> action)
    {
        for (int i = 0; ; i++)
        {
            action(i);
            yield return Wait.Seconds(interval());
        }
    }

    private static IEnumerable<Wait> Counted(int repetitions, Func<float> interval, Action<int> action, Action? onEnd)
    {
        for (int i = 0; i < repetitions; i++)
        {
            yield return Wait.Seconds(interval());
            action(i);
        }

        onEnd?.Invoke();
    }

    private static IEnumerable<Wait> Probe(Action<bool> callback, int timeout, string echoServer)
    {
        var answer = Application.Ports.Network.Send(echoServer, TimeSpan.FromSeconds(timeout));
        yield return Wait.Until(() => answer() is not null);
        callback(answer() == true);
    }
}
