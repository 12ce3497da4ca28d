using Varnhold.Desktop.Graphics;
using Varnhold.Desktop.Rendering.Effects;
using Varnhold.Desktop.Rendering.Meshes;

namespace Varnhold.Desktop.Rendering;

/// <summary>
/// Draws the 3D picture: shadows, solids, sky, blended things and effects off screen, then all of it to the window.
/// The two are separate calls, so that other work can go on while a software rasteriser fills the picture in.
/// </summary>
internal sealed unsafe class WorldRenderer : IDisposable
{
    private const int LongestSide = 8192;

    private readonly Quality[] _qualities;
    private readonly DrawList _list = new();
    private readonly FrameUniforms _uniforms = new();
    private readonly ShadowMap _shadows = new();
    private readonly MeshPainter _meshes = new();
    private readonly EffectPainter _effects = new();
    private readonly ScreenTriangle _triangle = new();
    private readonly PostProcessor _post;
    private ShaderProgram? _sky;
    private RenderTarget? _picture;
    private RenderTarget? _multisampled;
    private (int Width, int Height, int Samples) _format;
    private Quality? _drawnWith;

    public WorldRenderer(bool software) => (_qualities, _post) = (Quality.Levels(software), new PostProcessor(_triangle));

    /// <summary>Draws the world off screen, and sends it on its way to the rasteriser.</summary>
    public void Draw(RenderScene scene, Camera camera, Surface surface, float renderScale, float seconds)
    {
        var quality = _drawnWith = _qualities[scene.Settings.QualityLevel];
        var view = CameraView.Of(camera);
        _list.Collect(scene.Renderers, view);
        FitTargets(surface, renderScale, quality.Samples);

        Gl.Disable(GlEnum.Blend);
        Gl.Enable(GlEnum.CullFace);
        Gl.Enable(GlEnum.DepthTest);
        Gl.DepthFunc(GlEnum.LessOrEqual);
        var lighting = PrepareLight(scene, view, quality, seconds);

        (_multisampled ?? _picture!).Bind();
        var backdrop = scene.Settings.Skybox?.Accent ?? camera.Background;
        Gl.ClearColor(backdrop.R, backdrop.G, backdrop.B, 0f);
        Gl.Clear(GlEnum.ColorBufferBit | GlEnum.DepthBufferBit);
        DrawSolids(view, lighting);

        Gl.DepthMask(0);
        Gl.Disable(GlEnum.CullFace);
        if (scene.Settings.Skybox is not null && view.RayThrough(0f, 1f).Direction.Y > 0f)
            DrawSky();
        DrawBlended(view, seconds);
        Gl.DepthMask(1);
        Gl.Disable(GlEnum.DepthTest);
        Gl.FrontFace(GlEnum.CounterClockwise);

        _multisampled?.CopyTo(_picture!, GlEnum.ColorBufferBit);
        _meshes.EndFrame();
        Gl.Flush();
    }

    /// <summary>Brings the picture last drawn to the window's surface, post-processed.</summary>
    public void Present(RenderScene scene, Surface surface)
    {
        if (_drawnWith is { } quality)
            _post.Present(_picture!, scene.Volume, quality, surface);
        _drawnWith = null;
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable?[])[_uniforms, _shadows, _meshes, _effects, _triangle, _post, _sky, _picture, _multisampled])
            part?.Dispose();
    }

    /// <summary>Sets the frame's uniforms and shadows, and says how surfaces are to receive them.</summary>
    private MeshFeatures PrepareLight(RenderScene scene, in CameraView view, Quality quality, float seconds)
    {
        var sun = scene.Sun is { Shadows: not ShadowMode.None } casting ? casting : null;
        bool mapped = sun is not null && quality.ShadowMapSize > 0;
        if (mapped)
            _shadows.Aim(view, sun!, quality.ShadowMapSize);
        _uniforms.Upload(scene, view, _shadows, seconds);
        if (sun is null)
            return MeshFeatures.None;

        if (!quality.MoversCastShadows)
            _effects.AddShadowSpots(_list.MovingCasters, scene.Settings.ShadowColor);
        if (!mapped)
            return MeshFeatures.None;

        Gl.BindTextureUnit(0, _shadows.Draw(_list, _meshes, view, quality.MoversCastShadows));
        return MeshFeatures.Shadowed | (sun.Shadows == ShadowMode.Soft ? quality.SoftShadows : 0);
    }

    /// <summary>
    /// In one go: a software rasteriser that is flushed part way loads and stores the whole picture and its depth
    /// once more for each part, which costs more than the head start it gives its threads.
    /// </summary>
    private void DrawSolids(in CameraView view, MeshFeatures lighting)
    {
        foreach (var placed in _list.Opaque)
            _meshes.Draw(placed.Renderer, view, lighting);
    }

    private void DrawSky()
    {
        (_sky ??= FrameUniforms.Program("sky")).Use();
        _triangle.Draw();
    }

    private void DrawBlended(in CameraView view, float seconds)
    {
        Gl.Enable(GlEnum.Blend);
        foreach (var placed in _list.Blended)
        {
            if (placed.Renderer.Material.Shading == Shading.Additive)
                Blending.Add();
            else
                Blending.Over();
            _meshes.Draw(placed.Renderer, view, MeshFeatures.None);
        }

        _effects.Draw(_list.Effects, view, seconds);
        Gl.Disable(GlEnum.Blend);
    }

    private void FitTargets(Surface surface, float renderScale, int samples)
    {
        int width = Math.Clamp((int)MathF.Round(surface.Width * renderScale), 1, LongestSide);
        int height = Math.Clamp((int)MathF.Round(surface.Height * renderScale), 1, LongestSide);
        if (_format == (width, height, samples))
            return;

        _format = (width, height, samples);
        _picture?.Dispose();
        _multisampled?.Dispose();
        _picture = RenderTarget.ForColor(width, height, withDepth: samples == 1);
        _multisampled = samples > 1 ? RenderTarget.Multisampled(width, height, samples) : null;
    }
}
