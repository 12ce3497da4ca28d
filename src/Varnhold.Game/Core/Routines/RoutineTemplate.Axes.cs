// What the transform routines share: they start from the value at the call and leave the other axes alone.
internal static partial class RoutineTemplate
{
    public enum Axis
    {
        X = 0,
        Y = 1,
        Z = 2,
        XY = 3,
        XZ = 4,
        YZ = 5,
        ALL = 6,
    }

    private static Action<float> Moving(Transform transform, Vector3 target, Axis axis, bool local) => local
        ? Driving(() => transform.LocalPosition, value => transform.LocalPosition = value, target, axis)
        : Driving(() => transform.Position, value => transform.Position = value, target, axis);

    private static Action<float> Scaling(Transform transform, Vector3 target, Axis axis) =>
        Driving(() => transform.LocalScale, value => transform.LocalScale = value, target, axis);

    private static Action<float> TurningBy(Transform transform, Vector3 amount, Axis axis, bool local) =>
        TurningTo(transform, (local ? transform.LocalEulerAngles : transform.EulerAngles) + amount, axis, local);

    private static Action<float> TurningTo(Transform transform, Vector3 target, Axis axis, bool local)
    {
        // Past a pitch of 90° the angles read back flipped, so the undriven ones are taken once, at the call.
        var start = local ? transform.LocalEulerAngles : transform.EulerAngles;
        return local
            ? Driving(() => start, value => transform.LocalEulerAngles = value, target, axis)
            : Driving(() => start, value => transform.EulerAngles = value, target, axis);
    }

    private static Action<float> Driving(Func<Vector3> get, Action<Vector3> set, Vector3 target, Axis axis)
    {
        var from = get();
        return k =>
        {
            Vector3 current = get(), driven = Vector3.Lerp(from, target, k);
            set(new Vector3(
                axis is Axis.X or Axis.XY or Axis.XZ or Axis.ALL ? driven.X : current.X,
                axis is Axis.Y or Axis.XY or Axis.YZ or Axis.ALL ? driven.Y : current.Y,
                axis is Axis.Z or Axis.XZ or Axis.YZ or Axis.ALL ? driven.Z : current.Z));
        };
    }
}
