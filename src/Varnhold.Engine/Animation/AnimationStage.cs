namespace Varnhold.Engine.Animation;

internal interface IAnimated
{
    void Advance();
}

/// <summary>The frame's animation step: first the animators, then the cameras and particles that follow what they moved.</summary>
internal sealed class AnimationStage
{
    public static AnimationStage Current => GameHost.Current.Animation;

    public List<IAnimated> Animators { get; } = [];

    public List<IAnimated> Rigs { get; } = [];

    /// <summary>Only the effects that are emitting or still have particles.</summary>
    public List<IAnimated> Effects { get; } = [];

    public List<VirtualCamera> VirtualCameras { get; } = [];

    /// <summary>Particles draw from their own stream, so that changing an effect never changes how a game plays out.</summary>
    public Random ParticleRandom { get; } = new(1);

    public void Advance()
    {
        Advance(Animators);
        Advance(Rigs);
        Advance(Effects);
    }

    private static void Advance(List<IAnimated> members)
    {
        // Backwards, because a member may leave the list in its own step.
        for (int i = members.Count - 1; i >= 0; i = Math.Min(i, members.Count) - 1)
        {
            try
            {
                members[i].Advance();
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }
    }
}
