using Varnhold.Desktop.Graphics;

namespace Varnhold.Desktop.Rendering;

/// <summary>Paints the bars that a wide window leaves beside the game's picture, so that they frame it rather than gape.</summary>
internal sealed unsafe class SideBars : IDisposable
{
    private readonly ScreenTriangle _triangle = new();
    private readonly ShaderProgram _program = new("bars");
    private readonly int _edges;

    public SideBars() => _edges = _program.Locate("edges");

    /// <summary>Covers the whole window; the picture is drawn over its middle afterwards.</summary>
    public void Draw(Surface surface, int windowWidth)
    {
        Gl.BindFramebuffer(GlEnum.Framebuffer, 0);
        Gl.Viewport(0, 0, windowWidth, surface.Height);
        Gl.Disable(GlEnum.Blend);
        Gl.Disable(GlEnum.DepthTest);
        _program.Use();
        float left = (float)surface.Left / windowWidth;
        ShaderProgram.Set(_edges, new Vector4(left, left + (float)surface.Width / windowWidth, (float)windowWidth / surface.Height, 0f));
        _triangle.Draw();
    }

    public void Dispose()
    {
        _program.Dispose();
        _triangle.Dispose();
    }
}
