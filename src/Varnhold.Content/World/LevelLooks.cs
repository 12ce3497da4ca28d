namespace Varnhold.Content.World;

/// <summary>The looks of the levels, in level order.</summary>
internal static class LevelLooks
{
    /// <summary>A bright day: a warm sun, a soft blue sky that warms towards the horizon, a haze of the same warmth, teal water.</summary>
    public static LookData Meadow { get; } = new(
        "Meadow",
        Sky: new Material("Meadow sky", Shading.Sky) { Color = Color.Hex(0x5FA8EE), Accent = Color.Hex(0xFFE2C0) },
        ShadowColor: Color.Hex(0x6F7FB8),
        SunColor: Color.Hex(0xFFF1D6),
        SunIntensity: 1.15f,
        FogEnabled: true,
        FogColor: Color.Hex(0xF6DEC4),
        FogDensity: 0.012f,
        FogStartDistance: 28f,
        FogEndDistance: 120f,
        Water: new Material("Meadow water", Shading.Water) { Color = Color.Hex(0x1FA6C4), Accent = Color.Hex(0xCFFBFF) });

    /// <summary>Dusk: a violet sky over an orange horizon, a low amber sun, plum shadows and deep blue water.</summary>
    public static LookData Dusk { get; } = new(
        "Dusk",
        Sky: new Material("Dusk sky", Shading.Sky) { Color = Color.Hex(0x4B3C8F), Accent = Color.Hex(0xFF9A62) },
        ShadowColor: Color.Hex(0x6A4A9A),
        SunColor: Color.Hex(0xFFCDA8),
        SunIntensity: 1.15f,
        FogEnabled: true,
        FogColor: Color.Hex(0xD69BC0),
        FogDensity: 0.01f,
        FogStartDistance: 34f,
        FogEndDistance: 110f,
        Water: new Material("Dusk water", Shading.Water) { Color = Color.Hex(0x2A3F8F), Accent = Color.Hex(0xFFC59A) });

    public static IReadOnlyList<LookData> All { get; } = [Meadow, Dusk];
}
