namespace Varnhold.Desktop.Graphics;

/// <summary>How straight-alpha colours join the world's picture, whose own alpha holds how much each pixel glows.</summary>
internal static unsafe class Blending
{
    /// <summary>Covers what lies behind, and its glow with it.</summary>
    public static void Over() =>
        Gl.BlendFuncSeparate(GlEnum.SourceAlpha, GlEnum.OneMinusSourceAlpha, GlEnum.Zero, GlEnum.OneMinusSourceAlpha);

    /// <summary>Adds light, and as much glow.</summary>
    public static void Add() => Gl.BlendFuncSeparate(GlEnum.SourceAlpha, GlEnum.One, GlEnum.SourceAlpha, GlEnum.One);
}
