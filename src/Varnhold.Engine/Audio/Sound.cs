namespace Varnhold.Engine.Audio;

public static class Sound
{
    /// <inheritdoc cref="IAudioOutput.Volume"/>
    public static float Volume
    {
        get => Application.Ports.Audio.Volume;
        set => Application.Ports.Audio.Volume = value;
    }

    /// <summary>Plays a clip, if there is one and the sound is on.</summary>
    public static void Play(SoundClip? clip, float pitch = 1f)
    {
        if (clip is not null && Volume > 0f)
            Application.Ports.Audio.Play(clip, pitch);
    }
}
