namespace Varnhold.Content.World;

/// <summary>A level's look: its sky, its light and its air, and the sea's material.</summary>
/// <param name="Sky">Overhead in its colour, at the horizon in its accent.</param>
/// <param name="ShadowColor">The tint of what lies in shadow.</param>
internal sealed record LookData(
    string Name,
    Material Sky,
    Color ShadowColor,
    Color SunColor,
    float SunIntensity,
    bool FogEnabled,
    Color FogColor,
    float FogDensity,
    float FogStartDistance,
    float FogEndDistance,
    Material Water);
