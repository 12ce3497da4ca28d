/// <summary>Range tests, and random points in rings and shells.</summary>
internal static class VectorHelper
{
    /// <summary>
    /// Comparing squares avoids a square root. The test is strict, so a point exactly at the
    /// distance is outside, and a distance of zero matches nothing.
    /// </summary>
    public static bool InRange(Vector3 a, Vector3 b, float distance) => SqrDistance(a, b) < distance * distance;

    public static bool InRange(Vector2 a, Vector2 b, float distance) => SqrDistance(a, b) < distance * distance;

    public static float SqrDistance(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    public static float SqrDistance(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b);

    /// <summary>Not normalised.</summary>
    public static Vector3 Direction(Vector3 from, Vector3 to) => to - from;

    /// <summary>Not normalised.</summary>
    public static Vector2 Direction(Vector2 from, Vector2 to) => to - from;

    /// <summary>
    /// Direction and radius are drawn separately. A minimum above zero leaves a hole in the middle:
    /// a maximum of 5 and a minimum of 2 give points 2 to 5 from the origin.
    /// </summary>
    public static Vector2 RandomPositionInCircle2D(float maxRadius, float minRadius = 0f) =>
        Rng.OnUnitCircle() * Rng.Range(minRadius, maxRadius);

    /// <summary>
    /// The circle lies on the ground plane, and y replaces the zero height that YtoZ sets.
    /// </summary>
    public static Vector3 RandomPositionInCircle(float maxRadius, float minRadius = 0f, float y = 0f) =>
        RandomPositionInCircle2D(maxRadius, minRadius).YtoZ().WithY(y);

    /// <summary>
    /// Here y is an offset from the centre: a centre at height 3 with y = 1 gives points at height
    /// 4.
    /// </summary>
    public static Vector3 RandomPositionInCircle(Vector3 center, float maxRadius, float minRadius = 0f, float y = 0f) =>
        center + RandomPositionInCircle(maxRadius, minRadius, y);

    /// <summary>
    /// The same draw in three dimensions, so a minimum above zero gives a hollow shell.
    /// </summary>
    public static Vector3 RandomPositionInSphere(float maxRadius, float minRadius = 0f) =>
        Rng.OnUnitSphere() * Rng.Range(minRadius, maxRadius);

    public static Vector3 RandomPositionInSphere(Vector3 center, float maxRadius, float minRadius = 0f) =>
        center + RandomPositionInSphere(maxRadius, minRadius);
}
