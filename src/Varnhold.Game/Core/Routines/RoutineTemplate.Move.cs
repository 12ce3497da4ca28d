// Interpolations of a position, in the world or relative to the parent.
internal static partial class RoutineTemplate
{
    /// <summary>
    /// Undriven axes are read again at each pass, so other code may move them meanwhile. With
    /// Axis.XZ and a linear curve, going from (0, 5, 0) to (10, 0, 10), the half-way pass writes 5
    /// for X and Z and whatever Y is at that time.
    /// </summary>
    public static RoutineItem MoveTo(
        this Component owner, Transform transform, Vector3 target, float time, Axis axis = Axis.ALL, bool local = false,
        Action? onEnd = null, Settings? settings = null) =>
        new(owner, Interpolate(time, Moving(transform, target, axis, local), onEnd, settings));

    /// <summary>
    /// With chainHead true the routine starts inside the constructor. With false it stays idle, to
    /// be given to Then, which copies it and leaves the start to the step before.
    /// </summary>
    public static RoutineChainItem MoveTo(
        this Component owner, bool chainHead, Transform transform, Vector3 target, float time, Axis axis = Axis.ALL,
        bool local = false, Action? onEnd = null, Settings? settings = null) =>
        new(owner, Interpolate(time, Moving(transform, target, axis, local), onEnd, settings), chainHead);

    /// <summary>
    /// Coordinates on axes that the axis argument leaves out have no effect.
    /// </summary>
    public static RoutineItem MoveTo(
        this Component owner, Transform transform, float x, float y, float z, float time, Axis axis = Axis.ALL,
        bool local = false, Action? onEnd = null, Settings? settings = null) =>
        new(owner, Interpolate(time, Moving(transform, new Vector3(x, y, z), axis, local), onEnd, settings));

    public static RoutineChainItem MoveTo(
        this Component owner, bool chainHead, Transform transform, float x, float y, float z, float time, Axis axis = Axis.ALL,
        bool local = false, Action? onEnd = null, Settings? settings = null) =>
        new(owner, Interpolate(time, Moving(transform, new Vector3(x, y, z), axis, local), onEnd, settings), chainHead);

    /// <summary>
    /// Here the owner both runs the routine and is the object moved; the overloads that take a
    /// transform let a component move another object.
    /// </summary>
    public static RoutineItem MoveTo(
        this Component owner, Vector3 target, float time, Axis axis = Axis.ALL, bool local = false, Action? onEnd = null,
        Settings? settings = null) =>
        new(owner, Interpolate(time, Moving(owner.Transform, target, axis, local), onEnd, settings));

    public static RoutineChainItem MoveTo(
        this Component owner, bool chainHead, Vector3 target, float time, Axis axis = Axis.ALL, bool local = false,
        Action? onEnd = null, Settings? settings = null) =>
        new(owner, Interpolate(time, Moving(owner.Transform, target, axis, local), onEnd, settings), chainHead);

    public static RoutineItem MoveTo(
        this Component owner, float x, float y, float z, float time, Axis axis = Axis.ALL, bool local = false,
        Action? onEnd = null, Settings? settings = null) =>
        new(owner, Interpolate(time, Moving(owner.Transform, new Vector3(x, y, z), axis, local), onEnd, settings));

    /// <summary>
    /// The start position is read when this is called, even for a step that waits behind others in
    /// a chain; what the earlier steps do does not change it.
    /// </summary>
    public static RoutineChainItem MoveTo(
        this Component owner, bool chainHead, float x, float y, float z, float time, Axis axis = Axis.ALL, bool local = false,
        Action? onEnd = null, Settings? settings = null) =>
        new(owner, Interpolate(time, Moving(owner.Transform, new Vector3(x, y, z), axis, local), onEnd, settings), chainHead);
}
