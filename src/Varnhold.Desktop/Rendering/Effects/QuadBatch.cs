using System.Runtime.InteropServices;
using Varnhold.Desktop.Graphics;

namespace Varnhold.Desktop.Rendering.Effects;

/// <summary>What <c>quad.glsl</c> paints on a quad; the first four are the <see cref="ParticleShape"/>s.</summary>
internal enum QuadShape
{
    Glow,
    Disc,
    Square,
    Spark,
    Beam,
    Spot,
}

/// <summary>Coloured quads in the world, gathered through a frame and drawn with one call.</summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    private readonly uint _vertexArray = Gl.Create(Gl.GenVertexArrays);
    private readonly uint _buffer = Gl.Create(Gl.GenBuffers);
    private readonly List<Vertex> _vertices = new(4096);

    public QuadBatch()
    {
        Gl.BindVertexArray(_vertexArray);
        Gl.BindBuffer(GlEnum.ArrayBuffer, _buffer);
        Gl.Attribute(0, 3, GlEnum.Float, sizeof(Vertex), 0);
        Gl.Attribute(1, 3, GlEnum.Float, sizeof(Vertex), 12);
        Gl.Attribute(2, 4, GlEnum.UnsignedByte, sizeof(Vertex), 24);
    }

    /// <summary>Adds a quad given by its centre and the two vectors from there to the middles of its sides.</summary>
    public void Add(Vector3 center, Vector3 across, Vector3 along, Color color, QuadShape shape)
    {
        uint packed = color.ToPacked();
        Vertex first = Corner(-1f, -1f), opposite = Corner(1f, 1f);
        _vertices.AddRange(first, Corner(1f, -1f), opposite, first, opposite, Corner(-1f, 1f));

        Vertex Corner(float x, float y) => new(center + across * x + along * y, new Vector3(x, y, (float)shape), packed);
    }

    public void Flush()
    {
        if (_vertices.Count == 0)
            return;

        Gl.BindVertexArray(_vertexArray);
        Gl.BindBuffer(GlEnum.ArrayBuffer, _buffer);
        Gl.Upload<Vertex>(GlEnum.ArrayBuffer, CollectionsMarshal.AsSpan(_vertices), GlEnum.StreamDraw);
        Gl.DrawArrays(GlEnum.Triangles, 0, _vertices.Count);
        _vertices.Clear();
    }

    public void Dispose()
    {
        Gl.Release(Gl.DeleteVertexArrays, _vertexArray);
        Gl.Release(Gl.DeleteBuffers, _buffer);
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 CornerAndShape, uint Color);
}
