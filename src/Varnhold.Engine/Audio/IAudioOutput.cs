namespace Varnhold.Engine.Audio;

public interface IAudioOutput
{
    /// <summary>The global volume, 0 to 1. It also applies to sounds that are already playing.</summary>
    float Volume { get; set; }

    void Play(SoundClip clip, float pitch);
}

public sealed class SilentAudio : IAudioOutput
{
    public float Volume { get; set; } = 1f;

    public void Play(SoundClip clip, float pitch)
    {
    }
}
