namespace Varnhold.Content.Sounds;

/// <summary>Mixes voices into a clip that begins and ends in silence.</summary>
internal static class Synth
{
    private const float Step = 1f / SoundClip.SampleRate;

    /// <summary>A clip whose loudest sample is <paramref name="peak"/>.</summary>
    public static SoundClip Clip(string name, float peak, params Voice[] voices) => new(name, () =>
    {
        var samples = new float[(int)(voices.Max(voice => voice.Start + voice.Seconds) * SoundClip.SampleRate) + 2];
        foreach (var voice in voices)
            Mix(voice, samples.AsSpan((int)(voice.Start * SoundClip.SampleRate), (int)(voice.Seconds * SoundClip.SampleRate)));

        float gain = peak / samples.Max(MathF.Abs);
        return Array.ConvertAll(samples, sample => sample * gain);
    });

    /// <summary>Bell-like notes one after another, given in semitones above middle C.</summary>
    public static Voice[] Chime(float gap, float ring, params int[] semitones) =>
    [
        .. semitones.Select((semitone, i) => new Voice(261.63f * MathF.Pow(2f, semitone / 12f), ring) { Start = i * gap, Brightness = 0.3f }),
    ];

    private static void Mix(Voice voice, Span<float> samples)
    {
        var noise = new Random(1);
        float phase = 0f, muffled = 0f, breath = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            float progress = (float)i / samples.Length, rest = 1f - progress;
            float turn = MathF.Tau * Step * voice.Pitch * MathF.Pow(voice.Glide, progress);
            float wave;
            if (voice.IsBreath)
            {
                // Two low-pass stages take the hiss out; the division gives back the loudness that they cost.
                float share = 1f - MathF.Exp(-turn);
                muffled += share * (noise.NextSingle() * 2f - 1f - muffled);
                breath += share * (muffled - breath);
                wave = breath * 2f / MathF.Sqrt(share);
            }
            else
            {
                phase = (phase + turn) % MathF.Tau;
                wave = MathF.Sin(phase) + voice.Brightness * rest * rest * (MathF.Sin(2f * phase) + 0.4f * MathF.Sin(3f * phase));
            }

            samples[i] += wave * voice.Gain * Scalar.SmoothStep(0f, voice.Attack, i * Step) * rest * rest * rest;
        }
    }
}
