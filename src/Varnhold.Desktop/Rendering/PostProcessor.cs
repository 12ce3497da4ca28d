/*
 * Draws the finished picture to the surface with a shader variant chosen by whether it is
 * stretched and has bloom. With bloom, Present first has BlurGlow fill a small glow target, then
 * binds it to unit 1, where it stays because Run only changes unit 0. Run serves all these draws
 * and builds each shader variant on first use. The two glow targets are kept between frames until
 * their size changes.
 */
using Varnhold.Desktop.Graphics;

namespace Varnhold.Desktop.Rendering;

/// <summary>Stretches the world's picture over the window's surface, adding bloom, grade and vignette in the same pass.</summary>
internal sealed unsafe class PostProcessor(ScreenTriangle triangle) : IDisposable
{
    private readonly Dictionary<(string Shader, string Defines), Pass> _passes = [];
    private RenderTarget? _glow;
    private RenderTarget? _halfBlurred;

    public void Present(RenderTarget picture, PostVolume? volume, Quality quality, Surface surface)
    {
        var bloom = quality.BloomDivisor > 0 ? volume?.ActiveEffect<Bloom>() : null;
        if (bloom is not null)
            Gl.BindTextureUnit(1, BlurGlow(picture, quality.BloomDivisor).Texture);

        var grade = volume?.ActiveEffect<ColorGrade>();
        float vignette = volume?.ActiveEffect<Vignette>()?.Intensity ?? 0f;
        // Has to come after the blur, which binds targets of its own.
        surface.Bind();
        bool stretched = picture.Height != surface.Height;
        Run("finish", bloom is null ? stretched ? "STRETCHED" : "" : stretched ? "STRETCHED BLOOM" : "BLOOM", picture,
        [
            new Vector4(bloom?.Intensity ?? 0f, vignette, grade?.Saturation ?? 1f, grade?.Contrast ?? 1f),
            (grade?.Filter ?? Color.White).ToVector(),
        ]);
    }

    public void Dispose()
    {
        foreach (var pass in _passes.Values)
            pass.Program.Dispose();
        ReleaseTargets();
    }

    /// <summary>
    /// Gathers the picture into a small target, then blurs it sideways into the second and upright
    /// back into the first, so no pass reads the target it writes. A divisor of 4 and a picture of
    /// 1920 by 1080 give 426 by 240.
    /// </summary>
    private RenderTarget BlurGlow(RenderTarget picture, int divisor)
    {
        // The glow's size follows the picture's shape alone, so a halo is as wide at every resolution.
        int height = 960 / divisor, width = Math.Max(height * picture.Width / picture.Height, 1);
        // Also true on the first call, when there is no target yet.
        if (_glow?.Width != width || _glow.Height != height)
        {
            ReleaseTargets();
            (_glow, _halfBlurred) = (RenderTarget.ForColor(width, height), RenderTarget.ForColor(width, height));
        }

        _glow.Bind();
        Run("bloom", "GATHER", picture, [new Vector4(0.25f / width, 0.25f / height, 0f, 0f)]);
        // Keeps the step the same share of the height: 1.5 / 240 for a divisor of 4 and 1 / 160
        // for 6 are equal.
        float stride = 6f / divisor;
        _halfBlurred!.Bind();
        Run("bloom", "", _glow, [new Vector4(stride / width, 0f, 0f, 0f)]);
        _glow.Bind();
        Run("bloom", "", _halfBlurred, [new Vector4(0f, stride / height, 0f, 0f)]);
        return _glow;
    }

    private void Run(string shader, string defines, RenderTarget source, ReadOnlySpan<Vector4> values)
    {
        // The defines are part of the key, as each set makes a program of its own; an empty string
        // gives none.
        if (!_passes.TryGetValue((shader, defines), out var pass))
            _passes[(shader, defines)] = pass = new Pass(shader, defines.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        pass.Program.Use();
        Gl.BindTextureUnit(0, source.Texture);
        ShaderProgram.Set(pass.Values, values);
        triangle.Draw();
    }

    private void ReleaseTargets()
    {
        _glow?.Dispose();
        _halfBlurred?.Dispose();
    }

    private sealed class Pass
    {
        public Pass(string shader, params string[] defines)
        {
            Program = new ShaderProgram(shader, defines).WithSampler("picture", 0).WithSampler("glow", 1);
            Values = Program.Locate("values");
        }

        public ShaderProgram Program { get; }

        public int Values { get; }
    }
}
