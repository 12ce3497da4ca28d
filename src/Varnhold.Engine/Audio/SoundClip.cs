namespace Varnhold.Engine.Audio;

/// <summary>A short mono sound, synthesised when it is first needed.</summary>
public sealed class SoundClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(synthesise);

    public string Name => name;

    /// <summary>Samples from -1 to 1.</summary>
    public float[] Samples => _samples.Value;
}
