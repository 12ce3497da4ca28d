/*
 * Uploads a mesh's vertices once and its indices anew at each draw, so that every draw can show a
 * different choice of triangles. The constructor records the buffers and attributes in one vertex
 * array, which Draw binds again. Each attribute reads from the array buffer bound last, so it has
 * to be set right after its AddBuffer call.
 */
using Varnhold.Desktop.Graphics;

namespace Varnhold.Desktop.Rendering.Meshes;

/// <summary>A mesh's buffers on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint _vertexArray = Gl.Create(Gl.GenVertexArrays);
    private readonly List<uint> _buffers = [];

    public GpuMesh(Mesh mesh)
    {
        Sieve = new TriangleSieve(mesh);
        // Also true for a mesh without bone weights, as the test holds for an empty array.
        IsRigid = Array.TrueForAll(mesh.BoneWeights, static weight => weight.SecondShare == 0f);
        Gl.BindVertexArray(_vertexArray);
        // Created empty while the vertex array is bound, which remembers it as its index buffer;
        // Draw relies on that when it uploads without binding a buffer.
        AddBuffer<int>(GlEnum.ElementArrayBuffer, []);

        var vertices = new Vertex[mesh.Positions.Length];
        for (int i = 0; i < vertices.Length; i++)
            vertices[i] = new Vertex(mesh.Positions[i], new Vector4(mesh.Normals[i], mesh.Glow[i]), mesh.Colors[i].ToPacked());
        AddBuffer<Vertex>(GlEnum.ArrayBuffer, vertices);
        Gl.Attribute(0, 3, GlEnum.Float, sizeof(Vertex), 0);
        Gl.Attribute(1, 4, GlEnum.Float, sizeof(Vertex), 12);
        Gl.Attribute(2, 4, GlEnum.UnsignedByte, sizeof(Vertex), 28);

        if (mesh.BoneWeights.Length > 0)
        {
            AddBuffer<Vector3>(GlEnum.ArrayBuffer, Array.ConvertAll(mesh.BoneWeights, w => new Vector3(w.First, w.Second, w.SecondShare)));
            Gl.Attribute(3, 3, GlEnum.Float, 0, 0);
        }

        if (mesh.BlendShapes.Length > 0)
        {
            AddBuffer<Vector3>(GlEnum.ArrayBuffer, mesh.BlendShapes[0]);
            Gl.Attribute(4, 3, GlEnum.Float, 0, 0);
        }
    }

    public TriangleSieve Sieve { get; }

    /// <summary>Whether no vertex follows more than one bone.</summary>
    public bool IsRigid { get; }

    public void Draw(ReadOnlySpan<int> indices)
    {
        Gl.BindVertexArray(_vertexArray);
        Gl.Upload(GlEnum.ElementArrayBuffer, indices, GlEnum.StreamDraw);
        Gl.DrawElements(GlEnum.Triangles, indices.Length, GlEnum.UnsignedInt, 0);
    }

    public void Dispose()
    {
        Gl.Release(Gl.DeleteVertexArrays, _vertexArray);
        foreach (uint buffer in _buffers)
            Gl.Release(Gl.DeleteBuffers, buffer);
    }

    private void AddBuffer<T>(GlEnum target, ReadOnlySpan<T> content)
        where T : unmanaged
    {
        _buffers.Add(Gl.Create(Gl.GenBuffers));
        Gl.BindBuffer(target, _buffers[^1]);
        Gl.Upload(target, content, GlEnum.StaticDraw);
    }

    /// <summary>
    /// The field order fixes the attribute offsets: 12 bytes of position, 16 of normal and glow
    /// from 12, and the colour from 28, 32 in all.
    /// </summary>
    private readonly record struct Vertex(Vector3 Position, Vector4 NormalAndGlow, uint Color);
}
