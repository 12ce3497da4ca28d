namespace Kavrel.UI;

/// <summary>Points along a figure eight, once through both loops.</summary>
internal static class BernoulliLemniscate
{
    private const float maxRotateAngle = 6.21f;
    private const float accuracy = 0.1f;

    /// <summary>The loops' foci lie <paramref name="distanceFromFocusToCenter"/> either side of the centre; its z is ignored.</summary>
    public static Vector2[] GeneratePoint(Vector3 center, float distanceFromFocusToCenter)
    {
        float a = distanceFromFocusToCenter * MathF.Sqrt(2f);
        List<Vector2> points = [];
        float t = 0f;
        do
        {
            float sin = MathF.Sin(t), cos = MathF.Cos(t);
            float share = 1f + (sin * sin);
            points.Add(new Vector2(center.X + (a * cos / share), center.Y + (a * sin * cos / share)));
            t += accuracy;
        }
        while (t < maxRotateAngle);

        return [.. points];
    }
}
