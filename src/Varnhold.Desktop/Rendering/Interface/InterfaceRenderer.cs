using System.Runtime.InteropServices;
using Varnhold.Desktop.Graphics;

namespace Varnhold.Desktop.Rendering.Interface;

/// <summary>Draws the running host's widgets over the bound surface, in one call.</summary>
internal sealed unsafe class InterfaceRenderer : IDisposable
{
    private readonly ShaderProgram _program = new ShaderProgram("interface").WithSampler("atlas", 0);
    private readonly uint _vertexArray = Gl.Create(Gl.GenVertexArrays);
    private readonly uint _buffer = Gl.Create(Gl.GenBuffers);
    private readonly WidgetDrawList _drawList = new(letter => LetterShapes.Of(letter).Bounds);
    private readonly ArtPreloader _preloader = new();
    private readonly List<Vertex> _vertices = [];
    private Atlas? _atlas;
    private float _atlasScale;

    public InterfaceRenderer()
    {
        Gl.BindVertexArray(_vertexArray);
        Gl.BindBuffer(GlEnum.ArrayBuffer, _buffer);
        Gl.Attribute(0, 3, GlEnum.Float, sizeof(Vertex), 0);
        Gl.Attribute(1, 2, GlEnum.Float, sizeof(Vertex), 12);
        Gl.Attribute(2, 4, GlEnum.UnsignedByte, sizeof(Vertex), 20);
        Gl.Attribute(3, 3, GlEnum.Float, sizeof(Vertex), 24);
    }

    /// <summary>
    /// Lays out this frame's quads and brings the atlas up to date. Done while the world is still being filled in,
    /// a software rasteriser's threads and this work overlap.
    /// </summary>
    public void Prepare()
    {
        _preloader.Follow(World.ActiveScene);
        var quads = _drawList.Build();
        _vertices.Clear();
        if (quads.IsEmpty)
            return;

        // An atlas that is full, or was filled for another window size, starts over with what this frame needs.
        if (_atlas is null || _atlasScale != WidgetCanvas.OverlayScale || !TryFill(quads, _atlas))
        {
            _atlas?.Dispose();
            _atlasScale = WidgetCanvas.OverlayScale;
            TryFill(quads, _atlas = new Atlas(_atlasScale > 0.75f ? 4096 : 2048));
        }
    }

    /// <summary>Draws what <see cref="Prepare"/> laid out over the bound surface.</summary>
    public void Draw()
    {
        if (_vertices.Count == 0 || _atlas is null)
            return;

        _program.Use();
        _atlas.Bind();
        Gl.BindVertexArray(_vertexArray);
        Gl.BindBuffer(GlEnum.ArrayBuffer, _buffer);
        Gl.Upload<Vertex>(GlEnum.ArrayBuffer, CollectionsMarshal.AsSpan(_vertices), GlEnum.StreamDraw);
        Gl.Enable(GlEnum.Blend);
        Gl.BlendFuncSeparate(GlEnum.One, GlEnum.OneMinusSourceAlpha, GlEnum.One, GlEnum.OneMinusSourceAlpha);
        Gl.DrawArrays(GlEnum.Triangles, 0, _vertices.Count);
        Gl.Disable(GlEnum.Blend);
    }

    public void Dispose()
    {
        _atlas?.Dispose();
        _program.Dispose();
        Gl.Release(Gl.DeleteBuffers, _buffer);
        Gl.Release(Gl.DeleteVertexArrays, _vertexArray);
    }

    private bool TryFill(ReadOnlySpan<WidgetQuad> quads, Atlas atlas)
    {
        _vertices.Clear();
        var toClipSpace = new Vector3(new Vector2(2f) / Screen.Size, 1f);
        foreach (ref readonly var quad in quads)
        {
            // Light over dark with nothing of it showing: the blend would leave every pixel as it was.
            if (quad.Color.A <= 0f)
                continue;

            var source = new Rect(0f, 0f, 1f, 1f);
            var place = quad.Sprite is { } sprite ? atlas.PlaceOf(sprite, quad.Magnification) : atlas.White;
            var style = new Vector3(0f, 0f, quad.IsGrey ? 1f : 0f);
            if (quad.Letter != default)
            {
                (source, place) = (LetterShapes.Of(quad.Letter).Bounds, atlas.PlaceOf(quad.Letter));
                style.X = 0.5f - quad.Outline / LetterShapes.DistanceRange;
                style.Y = LetterShapes.DistanceRange * quad.Magnification;
            }

            uint color = quad.Color.ToPacked();
            foreach (int index in (ReadOnlySpan<int>)[0, 1, 2, 0, 2, 3])
            {
                var (position, point) = quad.Corners[index];
                var inAtlas = place.Min + (point - source.Min) / source.Size * place.Size;
                _vertices.Add(new Vertex(position * toClipSpace - new Vector3(1f, 1f, 0f), inAtlas, color, style));
            }
        }

        return !atlas.HasOverflowed;
    }

    private readonly record struct Vertex(Vector3 Position, Vector2 AtlasPlace, uint Color, Vector3 Style);
}
