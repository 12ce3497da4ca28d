// Interpolations of values. None is clamped, so a curve that leaves 0..1 overshoots.
internal static partial class RoutineTemplate
{
    /// <summary>Passes on the curve's own value.</summary>
    public static RoutineItem Lerp(
        this Component owner, float time, Action<float>? action, Action? onEnd = null, Settings? settings = null) =>
        new(owner, Interpolate(time, action, onEnd, settings));

    /// <summary>
    /// The action may be null, and is handed on as it is, with no wrapper around it.
    /// </summary>
    public static RoutineChainItem Lerp(
        this Component owner, bool chainHead, float time, Action<float>? action, Action? onEnd = null,
        Settings? settings = null) =>
        new(owner, Interpolate(time, action, onEnd, settings), chainHead);

    /// <summary>
    /// The curve's value k is turned into a value between the two ends before the action sees it:
    /// from 10 to 20, a k of 0.25 passes 12.5, and a k of 1.1 passes 21. The action must not be
    /// null, since the wrapper calls it without a check and would throw only once the routine
    /// passes its first value.
    /// </summary>
    public static RoutineItem Lerp(
        this Component owner, float time, float from, float to, Action<float> action, Action? onEnd = null,
        Settings? settings = null) =>
        new(owner, Interpolate(time, k => action(Scalar.Lerp(from, to, k)), onEnd, settings));

    /// <summary>
    /// Both ends are fixed when the chain is built, not when this link's turn comes, so a link does
    /// not pick up from where the one before it left the value.
    /// </summary>
    public static RoutineChainItem Lerp(
        this Component owner, bool chainHead, float time, float from, float to, Action<float> action, Action? onEnd = null,
        Settings? settings = null) =>
        new(owner, Interpolate(time, k => action(Scalar.Lerp(from, to, k)), onEnd, settings), chainHead);

    /// <summary>
    /// One k serves both components, so the value moves along a straight line: from (0, 0) to (10,
    /// 4), a k of 0.5 passes (5, 2).
    /// </summary>
    public static RoutineItem Lerp(
        this Component owner, float time, Vector2 from, Vector2 to, Action<Vector2> action, Action? onEnd = null,
        Settings? settings = null) =>
        new(owner, Interpolate(time, k => action(Vector2.Lerp(from, to, k)), onEnd, settings));

    public static RoutineChainItem Lerp(
        this Component owner, bool chainHead, float time, Vector2 from, Vector2 to, Action<Vector2> action, Action? onEnd = null,
        Settings? settings = null) =>
        new(owner, Interpolate(time, k => action(Vector2.Lerp(from, to, k)), onEnd, settings), chainHead);

    public static RoutineItem Lerp(
        this Component owner, float time, Vector3 from, Vector3 to, Action<Vector3> action, Action? onEnd = null,
        Settings? settings = null) =>
        new(owner, Interpolate(time, k => action(Vector3.Lerp(from, to, k)), onEnd, settings));

    public static RoutineChainItem Lerp(
        this Component owner, bool chainHead, float time, Vector3 from, Vector3 to, Action<Vector3> action, Action? onEnd = null,
        Settings? settings = null) =>
        new(owner, Interpolate(time, k => action(Vector3.Lerp(from, to, k)), onEnd, settings), chainHead);

    /// <summary>
    /// An overshooting curve can pass a colour beyond either end, so the action has to cope with
    /// that.
    /// </summary>
    public static RoutineItem Lerp(
        this Component owner, float time, Color from, Color to, Action<Color> action, Action? onEnd = null,
        Settings? settings = null) =>
        new(owner, Interpolate(time, k => action(Color.Lerp(from, to, k)), onEnd, settings));

    public static RoutineChainItem Lerp(
        this Component owner, bool chainHead, float time, Color from, Color to, Action<Color> action, Action? onEnd = null,
        Settings? settings = null) =>
        new(owner, Interpolate(time, k => action(Color.Lerp(from, to, k)), onEnd, settings), chainHead);

    /// <summary>
    /// This is a lerp and not a slerp, so the speed of the turn is not quite even, even under a
    /// linear curve; the wider the turn, the more it shows.
    /// </summary>
    public static RoutineItem Lerp(
        this Component owner, float time, Quaternion from, Quaternion to, Action<Quaternion> action, Action? onEnd = null,
        Settings? settings = null) =>
        new(owner, Interpolate(time, k => action(Quaternion.Lerp(from, to, k)), onEnd, settings));

    public static RoutineChainItem Lerp(
        this Component owner, bool chainHead, float time, Quaternion from, Quaternion to, Action<Quaternion> action,
        Action? onEnd = null, Settings? settings = null) =>
        new(owner, Interpolate(time, k => action(Quaternion.Lerp(from, to, k)), onEnd, settings), chainHead);
}
