namespace Varnhold.Engine.Animation;

public enum IKGoal
{
    LeftFoot = 0,
    RightFoot = 1,
    LeftHand = 2,
    RightHand = 3,
}

/// <summary>An arm or a leg: two bones that bend so that their end meets a goal.</summary>
public sealed class Limb
{
    public required IKGoal Goal { get; init; }

    public required Transform Upper { get; init; }

    public required Transform Lower { get; init; }

    public required Transform End { get; init; }

    /// <summary>Where the elbow or the knee points, in the animator's space.</summary>
    public required Vector3 BendDirection { get; init; }

    public Vector3? GoalPosition { get; set; }

    public Quaternion? GoalRotation { get; set; }

    public float PositionWeight { get; set; }

    public float RotationWeight { get; set; }

    internal void ForgetGoal() => (GoalPosition, GoalRotation, PositionWeight, RotationWeight) = (null, null, 0f, 0f);

    internal void Solve(Quaternion facing)
    {
        if (GoalPosition is { } position && PositionWeight > 0f)
        {
            Quaternion upper = Upper.LocalRotation, lower = Lower.LocalRotation;
            Reach(position, facing.Rotate(BendDirection));
            Upper.LocalRotation = Quaternion.Slerp(upper, Upper.LocalRotation, Scalar.Clamp01(PositionWeight));
            Lower.LocalRotation = Quaternion.Slerp(lower, Lower.LocalRotation, Scalar.Clamp01(PositionWeight));
        }

        if (GoalRotation is { } rotation && RotationWeight > 0f)
            End.Rotation = Quaternion.Slerp(End.Rotation, rotation, Scalar.Clamp01(RotationWeight));
    }

    private void Reach(Vector3 goal, Vector3 bend)
    {
        Vector3 root = Upper.Position, way = (goal - root).Normalized;
        if (way == default)
            return;

        float upper = Vector3.Distance(root, Lower.Position), lower = Vector3.Distance(Lower.Position, End.Position);
        float distance = MathF.Min(Vector3.Distance(root, goal), upper + lower);

        // The law of cosines places the middle joint along the way to the goal and out to the side.
        float along = Math.Clamp((distance * distance + upper * upper - lower * lower) / (2f * distance), -upper, upper);
        var side = (bend - way * Vector3.Dot(bend, way)).Normalized;
        if (side == default)
            side = Swing.Perpendicular(way);

        Swing.Aim(Upper, Lower.Position, root + way * along + side * MathF.Sqrt(upper * upper - along * along));
        Swing.Aim(Lower, End.Position, goal);
    }
}
