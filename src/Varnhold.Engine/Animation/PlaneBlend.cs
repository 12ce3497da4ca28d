namespace Varnhold.Engine.Animation;

/// <summary>Blends clips laid out on the plane of two parameters. On a clip's own point only that clip plays.</summary>
public sealed class PlaneBlend(AnimatorParameter x, AnimatorParameter y, params (Vector2 At, AnimationClip Clip)[] points) : Motion
{
    internal override AnimationClip[] Clips { get; } = [.. points.Select(point => point.Clip)];

    internal override void Weigh(Animator animator, Span<float> shares)
    {
        var value = new Vector2(animator.GetFloat(x), animator.GetFloat(y));
        float total = 0f;
        for (int i = 0; i < points.Length; i++)
            total += shares[i] = Influence(i, value);
        for (int i = 0; i < points.Length; i++)
            shares[i] /= total;
    }

    /// <summary>A point's influence fades along the way to each other point; the nearest fade decides.</summary>
    private float Influence(int index, Vector2 value)
    {
        float influence = 1f;
        foreach (var (other, _) in points)
        {
            var way = other - points[index].At;
            if (way != default)
                influence = MathF.Min(influence, 1f - Vector2.Dot(value - points[index].At, way) / way.LengthSquared());
        }

        return MathF.Max(influence, 0f);
    }
}
