namespace Varnhold.Engine.Rendering;

/// <summary>The sky, the air and the quality with which the world is drawn. They outlive scene loads.</summary>
public sealed class RenderSettings
{
    public static RenderSettings Current => RenderScene.Current.Settings;

    /// <summary>The sky, which also tints the ambient light; without one the light is a neutral grey.</summary>
    public Material? Skybox { get; set; }

    /// <summary>The tint of what lies in shadow.</summary>
    public Color ShadowColor { get; set; } = Color.Hex(0x6B7AA0);

    public bool FogEnabled { get; set; }

    public Color FogColor { get; set; } = new(0.5f, 0.5f, 0.5f);

    /// <summary>How quickly the fog thickens between its start and its end, beyond the linear rise.</summary>
    public float FogDensity { get; set; } = 0.01f;

    public float FogStartDistance { get; set; }

    public float FogEndDistance { get; set; } = 200f;

    /// <summary>0 is low, 1 medium and 2 high.</summary>
    public int QualityLevel { get; private set; } = 2;

    /// <summary>Whether the last change of quality may also rebuild what is costly to rebuild.</summary>
    public bool AppliesExpensiveChanges { get; private set; } = true;

    public void SetQualityLevel(int level, bool applyExpensiveChanges) =>
        (QualityLevel, AppliesExpensiveChanges) = (Math.Clamp(level, 0, 2), applyExpensiveChanges);
}
