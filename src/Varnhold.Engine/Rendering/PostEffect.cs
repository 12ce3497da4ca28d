/*
 * Holds the settings of the picture effects that a PostVolume lists. Its lookup returns the first
 * active entry of the wanted type, so clearing Active lets a later one of that type take over.
 */
namespace Varnhold.Engine.Rendering;

public abstract class PostEffect(string name)
{
    public string Name { get; init; } = name;

    public bool Active { get; set; } = true;
}

/// <summary>Lets whatever glows bleed into its surroundings.</summary>
public sealed class Bloom() : PostEffect("Bloom")
{
    public float Intensity { get; init; } = 0.8f;
}

public sealed class Vignette() : PostEffect("Vignette")
{
    public float Intensity { get; init; } = 0.3f;
}

public sealed class ColorGrade() : PostEffect("Color Grade")
{
    public float Saturation { get; init; } = 1.12f;

    public float Contrast { get; init; } = 1.06f;

    public Color Filter { get; init; } = Color.White;
}
