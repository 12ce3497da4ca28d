namespace Varnhold.Engine.Rendering;

/// <summary>A glowing ribbon with a hot core that faces the camera, from this object to another.</summary>
public sealed class BeamRenderer : Renderer
{
    public required Transform End { get; init; }

    public float Width { get; init; } = 0.3f;
}
