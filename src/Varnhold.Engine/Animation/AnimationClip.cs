namespace Varnhold.Engine.Animation;

/// <summary>Tracks that play together. Whatever a clip does not animate stays at rest.</summary>
public sealed class AnimationClip : Motion
{
    public AnimationClip(float seconds, params Track[] tracks) => (Seconds, Tracks, Clips) = (seconds, tracks, [this]);

    public float Seconds { get; }

    public Track[] Tracks { get; }

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops { get; init; }

    /// <summary>How far one cycle carries the animator's object when root motion applies.</summary>
    public Vector3 Travel { get; init; }

    /// <summary>The resting pose.</summary>
    public static AnimationClip Rest { get; } = new(1f);

    internal override AnimationClip[] Clips { get; }

    internal override void Weigh(Animator animator, Span<float> shares) => shares[0] = 1f;
}
