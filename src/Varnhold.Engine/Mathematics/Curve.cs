/*
 * Evaluates a cubic Hermite spline, given at least one key and times in ascending order.
 */
namespace Varnhold.Engine.Mathematics;

/// <summary>A smooth function through keys with slopes. Outside its keys it holds the nearest value.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    public readonly record struct Key(float Time, float Value, float Slope = 0f);

    public static Curve Linear(float from = 0f, float to = 1f) => new(new Key(0f, from, to - from), new Key(1f, to, to - from));

    public static Curve EaseInOut(float from = 0f, float to = 1f) => new(new Key(0f, from), new Key(1f, to));

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            // The strict comparison skips a pair of keys with equal times, so the span is never
            // zero.
            if (time < keys[i].Time)
                return Hermite(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Hermite(Key from, Key to, float time)
    {
        float span = to.Time - from.Time, t = (time - from.Time) / span, rest = 1f - t;
        // A smooth step between the values, plus what the slopes add. Linear() at 0.25 gives
        // 0.15625 + 0.09375 = 0.25.
        return Scalar.Lerp(from.Value, to.Value, t * t * (3f - 2f * t)) + span * t * rest * (from.Slope * rest - to.Slope * t);
    }
}
