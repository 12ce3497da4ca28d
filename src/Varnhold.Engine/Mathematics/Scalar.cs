namespace Varnhold.Engine.Mathematics;

public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    /// <summary>Holds a value to 0..1; a value that is not a number gives 0.</summary>
    public static float Clamp01(float value) => value > 0f ? MathF.Min(value, 1f) : 0f;

    /// <summary>Blends without clamping, so a weight outside 0..1 overshoots.</summary>
    public static float Lerp(float from, float to, float weight) => from + (to - from) * weight;

    /// <summary>Where a value lies between two bounds, held to 0..1; equal bounds give 0.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float value)
    {
        float t = InverseLerp(from, to, value);
        return t * t * (3f - 2f * t);
    }

    /// <summary>Wraps a value into 0..<paramref name="length"/>, also a negative one.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest signed turn between two angles, in degrees.</summary>
    public static float DeltaAngle(float from, float to) => Wrap(to - from + 180f, 360f) - 180f;

    /// <summary>The share of a gap that exponential smoothing closes in one step.</summary>
    public static float Damping(float timeConstant, float delta) =>
        timeConstant <= 0f ? 1f : 1f - MathF.Exp(-delta / timeConstant);
}
