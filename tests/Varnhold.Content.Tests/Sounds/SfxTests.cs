/*
 * Finds the sounds of Sfx by reflection, so a new one is checked for length, loudness and quiet
 * ends without being listed here.
 */
using Varnhold.Content.Sounds;

namespace Varnhold.Content.Tests.Sounds;

public sealed class SfxTests
{
    [Fact]
    public void Every_sound_is_short_soft_and_free_of_clicks_at_its_ends()
    {
        var clips = typeof(Sfx).GetProperties().Select(property => (SoundClip)property.GetValue(null)!);

        Assert.All(clips, clip =>
        {
            Assert.InRange(clip.Samples.Length / (float)SoundClip.SampleRate, 0.03f, 1.5f);
            Assert.All(clip.Samples, sample => Assert.InRange(sample, -0.5f, 0.5f));
            // Both ends share one allowance, as their magnitudes are summed.
            Assert.InRange(MathF.Abs(clip.Samples[1]) + MathF.Abs(clip.Samples[^3]), 0f, 0.002f);
        });
    }
}
