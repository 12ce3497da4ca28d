namespace Varnhold.Engine.Animation;

/// <summary>Blends the two clips on either side of a parameter's value. The stops are given in rising order.</summary>
public sealed class LineBlend(AnimatorParameter parameter, params (float At, AnimationClip Clip)[] stops) : Motion
{
    internal override AnimationClip[] Clips { get; } = [.. stops.Select(stop => stop.Clip)];

    internal override void Weigh(Animator animator, Span<float> shares)
    {
        float value = animator.GetFloat(parameter);
        int upper = 0;
        while (upper < stops.Length - 1 && stops[upper].At < value)
            upper++;

        shares.Clear();
        shares[upper] = upper == 0 ? 1f : Scalar.InverseLerp(stops[upper - 1].At, stops[upper].At, value);
        if (upper > 0)
            shares[upper - 1] = 1f - shares[upper];
    }
}
