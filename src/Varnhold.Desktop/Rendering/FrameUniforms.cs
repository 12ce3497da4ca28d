/*
 * Fills a uniform buffer with the values that the world's shaders read in common. Program ties a
 * shader's Frame block to binding point 0, and Upload attaches the buffer there, so a single
 * upload serves each program made this way. Upload copies the shadow map's view, so that must be
 * set for the frame first.
 */
using Varnhold.Desktop.Graphics;

namespace Varnhold.Desktop.Rendering;

/// <summary>The camera, the light and the air, shared by the world's shaders as the block in <c>frame.glsl</c>.</summary>
internal sealed unsafe class FrameUniforms : IDisposable
{
    private const uint Binding = 0;
    private const float SunStrength = 0.45f;

    private static readonly Color s_neutralSky = new(0.42f, 0.42f, 0.42f);

    private readonly uint _buffer = Gl.Create(Gl.GenBuffers);

    public static ShaderProgram Program(string name, params string[] defines) =>
        new ShaderProgram(name, defines).WithBlock("Frame", Binding);

    public void Upload(RenderScene scene, in CameraView view, ShadowMap shadows, float seconds)
    {
        var (settings, sun) = (scene.Settings, scene.Sun);
        var zenith = (settings.Skybox?.Color ?? s_neutralSky).ToVector();
        var horizon = (settings.Skybox?.Accent ?? s_neutralSky).ToVector();
        // Seven tenths a fixed grey and three tenths the sky's mean: a mean of 0.4 gives 0.54.
        var ambient = Vector4.Lerp(new Vector4(0.6f), (zenith + horizon) / 2f, 0.3f);
        // The floor keeps 1 / fogSpan finite when the fog ends at or before its start.
        float fogSpan = MathF.Max(settings.FogEndDistance - settings.FogStartDistance, 1e-3f);

        var block = new Block(
            view.ViewProjection,
            shadows.View.ViewProjection,
            Eye: new Vector4(view.Position, seconds),
            ToSun: new Vector4(sun is null ? Vector3.Up : -sun.Transform.Forward, 0f),
            Sunlight: sun is null ? default : sun.Color.ToVector() * sun.Intensity * SunStrength,
            ambient,
            Shade: ambient * Vector4.Lerp(Vector4.One, settings.ShadowColor.ToVector() * 1.9f, 0.55f),
            zenith,
            horizon,
            settings.FogColor.ToVector(),
            Fog: settings.FogEnabled ? new Vector4(settings.FogStartDistance, 1f / fogSpan, settings.FogDensity, 0f) : default,
            ShadowTexel: new Vector4(shadows.TexelShare, shadows.TexelSize, 0f, 0f));
        // Binding to the indexed point also binds the general uniform target, which the upload
        // below writes to.
        Gl.BindBufferBase(GlEnum.UniformBuffer, Binding, _buffer);
        Gl.Upload(GlEnum.UniformBuffer, [block], GlEnum.StreamDraw);
    }

    public void Dispose() => Gl.Release(Gl.DeleteBuffers, _buffer);

    /// <summary>
    /// The order of the fields is the layout the shader reads. Matrices and four-component vectors
    /// alone leave no gaps under std140 rules, where a three-component vector could.
    /// </summary>
    private readonly record struct Block(
        Matrix4x4 ViewProjection,
        Matrix4x4 SunProjection,
        Vector4 Eye,
        Vector4 ToSun,
        Vector4 Sunlight,
        Vector4 Ambient,
        Vector4 Shade,
        Vector4 Zenith,
        Vector4 Horizon,
        Vector4 FogColor,
        Vector4 Fog,
        Vector4 ShadowTexel);
}
