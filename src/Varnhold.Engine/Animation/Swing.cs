namespace Varnhold.Engine.Animation;

/// <summary>Turns bones by the shortest arc.</summary>
internal static class Swing
{
    /// <summary>Turns a bone about its pivot so that a point it carries comes to lie in the direction of another.</summary>
    public static void Aim(Transform bone, Vector3 carried, Vector3 wanted)
    {
        Vector3 from = (carried - bone.Position).Normalized, to = (wanted - bone.Position).Normalized;
        float agreement = 1f + Vector3.Dot(from, to);
        var arc = agreement < 1e-6f ? new Quaternion(Perpendicular(from), 0f) : new Quaternion(Vector3.Cross(from, to), agreement);
        bone.Rotation = Quaternion.Normalize(arc) * bone.Rotation;
    }

    public static Vector3 Perpendicular(Vector3 direction) =>
        Vector3.Cross(direction, MathF.Abs(direction.Y) < 0.9f ? Vector3.Up : Vector3.Right).Normalized;
}
