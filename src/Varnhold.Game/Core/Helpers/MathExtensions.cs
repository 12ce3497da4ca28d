namespace Modules.GameExtensions;

/// <summary>Random positions and distances on the ground.</summary>
internal static class MathExtensions
{
    public static float RandomInRange(this Vector2 range) => Rng.Range(range.X, range.Y);

    /// <summary>-1 or +1, with equal chance.</summary>
    public static int RandomInverse() => Extensions.RandomSign();

    /// <summary>A point towards the target, up to 35° to either side. The name's fourth letter is the Cyrillic Es.</summary>
    public static Vector3 GetСonePosition(Vector3 origin, Vector3 target)
    {
        var direction = Quaternion.Euler(0f, Rng.Range(-35f, 35f), 0f).Rotate((target - origin).Normalized);
        return origin + direction * Rng.Range(0.5f, Vector3.Distance(origin, target));
    }

    public static Vector3 GetCirclePosition(Vector3 origin) => origin + Rng.OnUnitCircle().YtoZ() * 2f;

    public static float GetDistanceSquared(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    public static float GetDistanceXZ(Vector3 a, Vector3 b) => GetMagnitudeXZ(b - a);

    public static float GetDistanceXZ(float x1, float z1, float x2, float z2) => float.Hypot(x2 - x1, z2 - z1);

    public static float GetMagnitudeXZ(Vector3 v) => v.XZ.Length();
}
