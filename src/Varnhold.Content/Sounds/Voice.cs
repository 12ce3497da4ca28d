namespace Varnhold.Content.Sounds;

/// <summary>One note of a sound: it starts softly, may glide in pitch, and dies away.</summary>
/// <param name="Pitch">In hertz. For a breath it is the frequency above which the noise is muffled.</param>
/// <param name="Seconds">How long it takes to die away.</param>
internal sealed record Voice(float Pitch, float Seconds)
{
    public float Start { get; init; }

    public float Gain { get; init; } = 1f;

    /// <summary>The pitch at the end, as a factor on the first.</summary>
    public float Glide { get; init; } = 1f;

    public float Attack { get; init; } = 0.004f;

    /// <summary>The strength of the overtones, which fade faster than the note, as those of a struck bar do.</summary>
    public float Brightness { get; init; }

    public bool IsBreath { get; init; }
}
