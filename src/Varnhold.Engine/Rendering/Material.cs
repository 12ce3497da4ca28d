namespace Varnhold.Engine.Rendering;

public enum Shading
{
    /// <summary>Opaque, lit by the sun and the sky, shadowed and fogged.</summary>
    Lit,

    /// <summary>Its own colour, blended over what lies behind.</summary>
    Unlit,

    /// <summary>Its own colour, added to what lies behind.</summary>
    Additive,

    /// <summary>Opaque moving water, from the colour in the troughs to the accent on the crests.</summary>
    Water,

    /// <summary>A sky, from the accent at the horizon to the colour overhead.</summary>
    Sky,
}

/// <summary>How a surface is drawn. Materials never change; what varies is set on the renderer.</summary>
public sealed record Material(string Name, Shading Shading = Shading.Lit)
{
    /// <summary>The value that eats a lit surface away with a glowing edge: 0 is whole, 1 is gone.</summary>
    public const string DissolveValue = "_Bang_Value";

    /// <summary>The value that fades a blended surface: 1, the default, is fully there.</summary>
    public const string AlphaValue = "_Alpha";

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>The second colour: the dissolve's edge, the water's crests, the sky's horizon.</summary>
    public Color Accent { get; init; } = Color.White;

    /// <summary>Strength of the light along the silhouette.</summary>
    public float Rim { get; init; }
}
