using Varnhold.Desktop.Graphics;

namespace Varnhold.Desktop.Rendering;

/// <summary>The part of the window that shows the game, in pixels: its whole height, between the side bars.</summary>
internal readonly record struct Surface(int Left, int Width, int Height)
{
    private const float WidestAspect = 0.75f;

    /// <summary>A window somewhat wider than a phone is filled; a much wider one gets bars beside a portrait picture.</summary>
    public static Surface Within(int windowWidth, int windowHeight)
    {
        int height = Math.Max(windowHeight, 1);
        int width = Math.Max(windowWidth > height * WidestAspect ? height * 9 / 16 : windowWidth, 1);
        return new Surface(Math.Max(windowWidth - width, 0) / 2, width, height);
    }

    /// <summary>Sends what is drawn next to this part of the window.</summary>
    public unsafe void Bind()
    {
        Gl.BindFramebuffer(GlEnum.Framebuffer, 0);
        Gl.Viewport(Left, 0, Width, Height);
    }
}
