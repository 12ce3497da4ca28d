namespace Varnhold.Desktop.Graphics;

/// <summary>One triangle that covers the viewport, for shaders that include <c>screen</c>.</summary>
internal sealed unsafe class ScreenTriangle : IDisposable
{
    // The corners come from the vertex index, but a core context draws nothing without a vertex array.
    private readonly uint _vertexArray = Gl.Create(Gl.GenVertexArrays);

    public void Draw()
    {
        Gl.BindVertexArray(_vertexArray);
        Gl.DrawArrays(GlEnum.Triangles, 0, 3);
    }

    public void Dispose() => Gl.Release(Gl.DeleteVertexArrays, _vertexArray);
}
