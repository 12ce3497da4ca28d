// Interpolations of a local scale.
internal static partial class RoutineTemplate
{
    /// <summary>
    /// The routine belongs to the owner, not to the scaled transform, so it ends with the owner's
    /// object even where the transform sits on another one.
    /// </summary>
    public static RoutineItem ScaleTo(
        this Component owner, Transform transform, Vector3 target, float time, Axis axis = Axis.ALL, Action? onEnd = null,
        Settings? settings = null) =>
        new(owner, Interpolate(time, Scaling(transform, target, axis), onEnd, settings));

    /// <summary>
    /// The flag stands right after the owner, unlike in the chain form of WaitAndDo, where it comes
    /// last. Pass true only for the link that opens the chain.
    /// </summary>
    public static RoutineChainItem ScaleTo(
        this Component owner, bool chainHead, Transform transform, Vector3 target, float time, Axis axis = Axis.ALL,
        Action? onEnd = null, Settings? settings = null) =>
        new(owner, Interpolate(time, Scaling(transform, target, axis), onEnd, settings), chainHead);

    /// <summary>
    /// Scales the owner's own transform, which is looked up at the call.
    /// </summary>
    public static RoutineItem ScaleTo(
        this Component owner, Vector3 target, float time, Axis axis = Axis.ALL, Action? onEnd = null,
        Settings? settings = null) =>
        new(owner, Interpolate(time, Scaling(owner.Transform, target, axis), onEnd, settings));

    public static RoutineChainItem ScaleTo(
        this Component owner, bool chainHead, Vector3 target, float time, Axis axis = Axis.ALL, Action? onEnd = null,
        Settings? settings = null) =>
        new(owner, Interpolate(time, Scaling(owner.Transform, target, axis), onEnd, settings), chainHead);
}
