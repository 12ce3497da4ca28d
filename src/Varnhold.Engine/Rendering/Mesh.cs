namespace Varnhold.Engine.Rendering;

/// <summary>The two bones that move a vertex, and the second one's share.</summary>
public readonly record struct BoneWeight(byte First, byte Second = 0, float SecondShare = 0f);

/// <summary>
/// Triangles with coloured vertices. A mesh never changes once built, so scenes and hosts share it freely.
/// The cross product (b - a) × (c - a) of a triangle points out of its front.
/// </summary>
public sealed class Mesh
{
    public required Vector3[] Positions
    {
        get;
        init => (field, Bounds) = (value, Bounds.Around(value));
    }

    public required Vector3[] Normals { get; init; }

    /// <summary>Alpha is opacity, which only blended materials use.</summary>
    public required Color[] Colors { get; init; }

    /// <summary>How far each vertex shines by itself, from 0 (lit by the sun) to 1 (a lamp).</summary>
    public required float[] Glow { get; init; }

    public required int[] Indices { get; init; }

    /// <summary>One for each vertex of a skinned mesh; otherwise empty.</summary>
    public BoneWeight[] BoneWeights { get; init; } = [];

    /// <summary>For each blend shape, how far each vertex moves at full weight.</summary>
    public Vector3[][] BlendShapes { get; init; } = [];

    public Bounds Bounds { get; private init; }
}
