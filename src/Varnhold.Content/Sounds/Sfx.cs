namespace Varnhold.Content.Sounds;

/// <summary>The game's sounds. The pitched ones share one pentatonic scale, and the most frequent are the quietest.</summary>
internal static class Sfx
{
    public static SoundClip Click { get; } = Synth.Clip(
        "Click", 0.22f, new Voice(784f, 0.06f) { Glide = 0.75f, Attack = 0.002f, Brightness = 0.2f });

    public static SoundClip Purchase { get; } = Synth.Clip("Purchase", 0.32f, Synth.Chime(0.06f, 0.32f, 12, 19, 24));

    /// <summary>A creature bursts: a rising pop over a puff of air, and a bright note on top.</summary>
    public static SoundClip Kill { get; } = Synth.Clip(
        "Kill", 0.3f,
        new Voice(240f, 0.14f) { Glide = 3.5f },
        new Voice(1200f, 0.12f) { IsBreath = true, Gain = 0.3f },
        new Voice(1046.5f, 0.18f) { Start = 0.05f, Gain = 0.25f, Brightness = 0.3f });

    public static SoundClip Hit { get; } = Synth.Clip(
        "Hit", 0.4f,
        new Voice(190f, 0.2f) { Glide = 0.35f, Brightness = 0.5f },
        new Voice(900f, 0.1f) { IsBreath = true, Glide = 0.4f, Gain = 0.5f });

    public static SoundClip HeroDeath { get; } = Synth.Clip(
        "HeroDeath", 0.38f,
        [.. Synth.Chime(0.16f, 0.6f, 9, 4, 0, -3), new Voice(1100f, 0.9f) { IsBreath = true, Glide = 0.12f, Gain = 0.4f }]);

    public static SoundClip Laser { get; } = Synth.Clip(
        "Laser", 0.13f,
        new Voice(1175f, 0.22f) { Glide = 0.3f, Attack = 0.01f, Brightness = 0.25f },
        new Voice(1190f, 0.22f) { Glide = 0.3f, Attack = 0.01f, Gain = 0.5f });

    public static SoundClip Coin { get; } = Synth.Clip("Coin", 0.13f, Synth.Chime(0.04f, 0.16f, 28, 33));

    public static SoundClip PickUp { get; } = Synth.Clip("PickUp", 0.22f, Synth.Chime(0.045f, 0.2f, 16, 21, 26));

    /// <summary>The pack empties at the cargo point: a soft thump, then a rising pair of notes.</summary>
    public static SoundClip Delivery { get; } = Synth.Clip(
        "Delivery", 0.3f,
        [new Voice(130.8f, 0.3f) { Glide = 0.6f, Attack = 0.01f, Brightness = 0.4f }, .. Synth.Chime(0.09f, 0.35f, 19, 24)]);

    public static SoundClip LevelUp { get; } = Synth.Clip("LevelUp", 0.36f, Synth.Chime(0.085f, 0.7f, 7, 12, 16, 19, 24, 28));

    public static SoundClip Door { get; } = Synth.Clip(
        "Door", 0.34f,
        new Voice(98f, 1.1f) { Glide = 2f, Attack = 0.2f, Brightness = 0.6f },
        new Voice(300f, 1.1f) { IsBreath = true, Glide = 4f, Attack = 0.3f, Gain = 0.7f },
        new Voice(523.25f, 0.6f) { Start = 0.65f, Gain = 0.3f, Brightness = 0.3f },
        new Voice(784f, 0.6f) { Start = 0.75f, Gain = 0.3f, Brightness = 0.3f });
}
