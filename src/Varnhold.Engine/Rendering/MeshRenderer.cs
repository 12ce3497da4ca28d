/*
 * Adds a replaceable mesh to the material and scene registration of Renderer.
 */
namespace Varnhold.Engine.Rendering;

public class MeshRenderer : Renderer
{
    public required Mesh Mesh { get; set; }
}
