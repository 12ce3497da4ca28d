// Interpolations of Euler angles: to given ones, or by an amount.
internal static partial class RoutineTemplate
{
    /// <summary>
    /// Each angle is interpolated as a plain number, not along the shortest way round: from 350 to
    /// 10 on a linear curve, the half-way pass writes 180, a turn of 340 degrees backwards.
    /// </summary>
    public static RoutineItem RotateTo(
        this Component owner, Transform transform, Vector3 target, float time, Axis axis = Axis.ALL, bool local = false,
        Action? onEnd = null, Settings? settings = null) =>
        new(owner, Interpolate(time, TurningTo(transform, target, axis, local), onEnd, settings));

    /// <summary>
    /// Undriven angles are written back at every pass as they were at the call, unlike positions,
    /// which are read afresh. Two rotations of one transform on different axes therefore overwrite
    /// each other while they run together.
    /// </summary>
    public static RoutineChainItem RotateTo(
        this Component owner, bool chainHead, Transform transform, Vector3 target, float time, Axis axis = Axis.ALL,
        bool local = false, Action? onEnd = null, Settings? settings = null) =>
        new(owner, Interpolate(time, TurningTo(transform, target, axis, local), onEnd, settings), chainHead);

    public static RoutineItem RotateTo(
        this Component owner, Vector3 target, float time, Axis axis = Axis.ALL, bool local = false, Action? onEnd = null,
        Settings? settings = null) =>
        new(owner, Interpolate(time, TurningTo(owner.Transform, target, axis, local), onEnd, settings));

    public static RoutineChainItem RotateTo(
        this Component owner, bool chainHead, Vector3 target, float time, Axis axis = Axis.ALL, bool local = false,
        Action? onEnd = null, Settings? settings = null) =>
        new(owner, Interpolate(time, TurningTo(owner.Transform, target, axis, local), onEnd, settings), chainHead);

    /// <summary>
    /// The target is the angles at the call plus the amount, added axis by axis and not wrapped:
    /// from 90, an amount of 360 aims at 450 and makes a full turn.
    /// </summary>
    public static RoutineItem Rotate(
        this Component owner, Transform transform, Vector3 amount, float time, Axis axis = Axis.ALL, bool local = false,
        Action? onEnd = null, Settings? settings = null) =>
        new(owner, Interpolate(time, TurningBy(transform, amount, axis, local), onEnd, settings));

    /// <summary>
    /// Start and target are both worked out at the call, so a step that waits in a chain turns
    /// between those angles, whatever the earlier steps did.
    /// </summary>
    public static RoutineChainItem Rotate(
        this Component owner, bool chainHead, Transform transform, Vector3 amount, float time, Axis axis = Axis.ALL,
        bool local = false, Action? onEnd = null, Settings? settings = null) =>
        new(owner, Interpolate(time, TurningBy(transform, amount, axis, local), onEnd, settings), chainHead);

    /// <summary>
    /// Amounts on undriven axes are added to the target but not written to the transform.
    /// </summary>
    public static RoutineItem Rotate(
        this Component owner, Transform transform, float x, float y, float z, float time, Axis axis = Axis.ALL,
        bool local = false, Action? onEnd = null, Settings? settings = null) =>
        new(owner, Interpolate(time, TurningBy(transform, new Vector3(x, y, z), axis, local), onEnd, settings));

    public static RoutineChainItem Rotate(
        this Component owner, bool chainHead, Transform transform, float x, float y, float z, float time, Axis axis = Axis.ALL,
        bool local = false, Action? onEnd = null, Settings? settings = null) =>
        new(owner, Interpolate(time, TurningBy(transform, new Vector3(x, y, z), axis, local), onEnd, settings), chainHead);

    /// <summary>
    /// With repeat set, each round runs from the same start to the same target, so the amount does
    /// not add up: an amount of 90 from 0 begins at 0 again in each new round.
    /// </summary>
    public static RoutineItem Rotate(
        this Component owner, Vector3 amount, float time, Axis axis = Axis.ALL, bool local = false, Action? onEnd = null,
        Settings? settings = null) =>
        new(owner, Interpolate(time, TurningBy(owner.Transform, amount, axis, local), onEnd, settings));

    public static RoutineChainItem Rotate(
        this Component owner, bool chainHead, Vector3 amount, float time, Axis axis = Axis.ALL, bool local = false,
        Action? onEnd = null, Settings? settings = null) =>
        new(owner, Interpolate(time, TurningBy(owner.Transform, amount, axis, local), onEnd, settings), chainHead);

    public static RoutineItem Rotate(
        this Component owner, float x, float y, float z, float time, Axis axis = Axis.ALL, bool local = false,
        Action? onEnd = null, Settings? settings = null) =>
        new(owner, Interpolate(time, TurningBy(owner.Transform, new Vector3(x, y, z), axis, local), onEnd, settings));

    /// <summary>
    /// The local flag picks which angles are read and written, those relative to the parent or
    /// those in the world, and the amount is added to that same set.
    /// </summary>
    public static RoutineChainItem Rotate(
        this Component owner, bool chainHead, float x, float y, float z, float time, Axis axis = Axis.ALL, bool local = false,
        Action? onEnd = null, Settings? settings = null) =>
        new(owner, Interpolate(time, TurningBy(owner.Transform, new Vector3(x, y, z), axis, local), onEnd, settings), chainHead);
}
