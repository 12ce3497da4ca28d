/*
 * Wraps an OpenGL framebuffer with its texture and renderbuffers. The constructor creates and
 * binds the framebuffer, and the factories then attach storage to whichever one is bound, so
 * nothing else may be bound in between. A finished target stays bound; later use starts with Bind
 * for drawing, or CopyTo for moving pixels to another target.
 */
namespace Varnhold.Desktop.Graphics;

/// <summary>An off-screen picture that can be drawn into and then read as a texture.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint _framebuffer = Gl.Create(Gl.GenFramebuffers);
    private readonly List<uint> _renderbuffers = [];

    private RenderTarget(int width, int height)
    {
        (Width, Height) = (width, height);
        Gl.BindFramebuffer(GlEnum.Framebuffer, _framebuffer);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Stays 0 for a multisampled target, which has only renderbuffers.
    /// </summary>
    public uint Texture { get; private set; }

    public static RenderTarget ForColor(int width, int height, bool withDepth = false)
    {
        var target = new RenderTarget(width, height);
        target.AttachTexture(GlEnum.ColorAttachment0, GlEnum.Rgba8, GlEnum.Rgba, GlEnum.UnsignedByte);
        // This depth serves testing while drawing; as a renderbuffer it can't be sampled.
        if (withDepth)
            target.AttachRenderbuffer(GlEnum.DepthAttachment, GlEnum.DepthComponent24, samples: 0);
        return target;
    }

    /// <summary>A target with smooth edges. It has no texture: copy it to another target to read it.</summary>
    public static RenderTarget Multisampled(int width, int height, int samples)
    {
        var target = new RenderTarget(width, height);
        target.AttachRenderbuffer(GlEnum.ColorAttachment0, GlEnum.Rgba8, samples);
        target.AttachRenderbuffer(GlEnum.DepthAttachment, GlEnum.DepthComponent24, samples);
        return target;
    }

    /// <summary>A depth picture whose texture answers comparisons.</summary>
    public static RenderTarget ForShadows(int size)
    {
        var target = new RenderTarget(size, size);
        target.AttachTexture(GlEnum.DepthAttachment, GlEnum.DepthComponent16, GlEnum.DepthComponent, GlEnum.UnsignedShort);
        // Acts on the texture that AttachTexture left bound. Sampling then gives 1 where the
        // reference depth is at most the stored one and 0 elsewhere, and linear filtering blends
        // neighbouring results.
        Gl.TexParameteri(GlEnum.Texture2D, GlEnum.TextureCompareMode, GlEnum.CompareRefToTexture);
        Gl.TexParameteri(GlEnum.Texture2D, GlEnum.TextureCompareFunc, GlEnum.LessOrEqual);
        // There is no colour attachment, and the framebuffer would be incomplete if it still named
        // one for drawing or reading.
        Gl.DrawBuffer(GlEnum.None);
        Gl.ReadBuffer(GlEnum.None);
        return target;
    }

    public void Bind()
    {
        Gl.BindFramebuffer(GlEnum.Framebuffer, _framebuffer);
        // The viewport isn't part of the framebuffer, so it must follow each change of target.
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Copies the colour or the depth, or a part of it, to a target of the same size.</summary>
    public void CopyTo(RenderTarget other, GlEnum bufferBit, Rect? part = null)
    {
        var area = part ?? new Rect(0f, 0f, Width, Height);
        // Casting drops fractions: a part from 10.7 to 40.2 copies columns 10 up to, but not
        // including, 40.
        var (left, bottom, right, top) = ((int)area.X, (int)area.Y, (int)area.Max.X, (int)area.Max.Y);
        // Reading and drawing now go to different framebuffers, so call Bind on a target before
        // drawing again.
        Gl.BindFramebuffer(GlEnum.ReadFramebuffer, _framebuffer);
        Gl.BindFramebuffer(GlEnum.DrawFramebuffer, other._framebuffer);
        // Equal rectangles keep the pixels in place, as resolving multisampled content requires,
        // and depth can only be copied with Nearest.
        Gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, bufferBit, GlEnum.Nearest);
    }

    public void Dispose()
    {
        Gl.Release(Gl.DeleteFramebuffers, _framebuffer);
        // OpenGL ignores the name 0, so a target without a texture needs no check.
        Gl.Release(Gl.DeleteTextures, Texture);
        foreach (uint renderbuffer in _renderbuffers)
            Gl.Release(Gl.DeleteRenderbuffers, renderbuffer);
    }

    private void AttachTexture(GlEnum attachment, GlEnum storage, GlEnum format, GlEnum type)
    {
        Texture = Gl.Create(Gl.GenTextures);
        Gl.BindTextureUnit(0, Texture);
        Gl.TexImage2D(GlEnum.Texture2D, 0, storage, Width, Height, 0, format, type, null);
        // The default filter expects mipmaps; with level 0 alone the texture would be incomplete.
        Gl.TexParameteri(GlEnum.Texture2D, GlEnum.TextureMinFilter, GlEnum.Linear);
        Gl.TexParameteri(GlEnum.Texture2D, GlEnum.TextureMagFilter, GlEnum.Linear);
        Gl.TexParameteri(GlEnum.Texture2D, GlEnum.TextureWrapS, GlEnum.ClampToEdge);
        Gl.TexParameteri(GlEnum.Texture2D, GlEnum.TextureWrapT, GlEnum.ClampToEdge);
        Gl.FramebufferTexture2D(GlEnum.Framebuffer, attachment, GlEnum.Texture2D, Texture, 0);
    }

    private void AttachRenderbuffer(GlEnum attachment, GlEnum storage, int samples)
    {
        uint renderbuffer = Gl.Create(Gl.GenRenderbuffers);
        _renderbuffers.Add(renderbuffer);
        Gl.BindRenderbuffer(GlEnum.Renderbuffer, renderbuffer);
        Gl.RenderbufferStorageMultisample(GlEnum.Renderbuffer, samples, storage, Width, Height);
        Gl.FramebufferRenderbuffer(GlEnum.Framebuffer, attachment, GlEnum.Renderbuffer, renderbuffer);
    }
}
