namespace Varnhold.Engine.Animation;

/// <summary>What a state plays: one clip, or a blend of several that are kept in step.</summary>
public abstract class Motion
{
    internal abstract AnimationClip[] Clips { get; }

    /// <summary>Gives each clip its share; the shares add up to 1.</summary>
    internal abstract void Weigh(Animator animator, Span<float> shares);
}
