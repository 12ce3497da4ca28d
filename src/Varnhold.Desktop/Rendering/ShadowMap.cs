using System.Runtime.CompilerServices;
using Varnhold.Desktop.Graphics;
using Varnhold.Desktop.Rendering.Meshes;

namespace Varnhold.Desktop.Rendering;

/// <summary>
/// The depth of the world as the sun sees it. The scenery is drawn into a map of its own only when the window
/// moves on or the scenery changes; a second map is a copy, in which each frame wipes and redraws what moves.
/// </summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    private readonly ShadowWindow _window = new();

    /// <summary>
    /// Where, in texels, the two maps may differ: one box round every mark of the movers, so that a single copy
    /// wipes them all, as the movers of a fight stand close together.
    /// </summary>
    private Rect? _smudged;

    private RenderTarget? _scenery;
    private RenderTarget? _withMovers;
    private (Matrix4x4 Projection, int Casters) _sceneryDrawnFor;

    public CameraView View => _window.View;

    /// <summary>A texel's width as a share of the map.</summary>
    public float TexelShare => 1f / (_scenery?.Width ?? 1);

    /// <summary>A texel's width in the world.</summary>
    public float TexelSize => _window.Size * TexelShare;

    public void Aim(in CameraView camera, Light sun, int size)
    {
        if (_scenery?.Width != size)
        {
            Dispose();
            (_scenery, _withMovers, _sceneryDrawnFor) = (RenderTarget.ForShadows(size), RenderTarget.ForShadows(size), default);
        }

        _window.Follow(camera, sun.Transform.Rotation, size);
    }

    /// <summary>Brings the map up to date and gives its texture.</summary>
    public uint Draw(DrawList list, MeshPainter painter, in CameraView camera, bool withMovers)
    {
        Gl.Enable(GlEnum.PolygonOffsetFill);
        Gl.PolygonOffset(2f, 4f);

        var wanted = (View.ViewProjection, Fingerprint(list.StillCasters));
        if (wanted != _sceneryDrawnFor)
        {
            _sceneryDrawnFor = wanted;
            _smudged = new Rect(0f, 0f, _scenery!.Width, _scenery.Height);
            _scenery.Bind();
            Gl.Clear(GlEnum.DepthBufferBit);
            foreach (var caster in list.StillCasters)
            {
                if (View.Sees(caster.Bounds))
                    painter.Draw(caster.Renderer, View, MeshFeatures.Caster);
            }
        }

        if (withMovers)
            DrawMovers(list.MovingCasters, painter, camera);
        Gl.Disable(GlEnum.PolygonOffsetFill);
        return (withMovers ? _withMovers : _scenery)!.Texture;
    }

    public void Dispose()
    {
        _scenery?.Dispose();
        _withMovers?.Dispose();
    }

    /// <summary>Changes when a caster joins, leaves or swaps its mesh, but not with their order.</summary>
    private static int Fingerprint(List<PlacedMesh> casters)
    {
        int sum = 0;
        foreach (var caster in casters)
            sum += HashCode.Combine(RuntimeHelpers.GetHashCode(caster.Renderer), RuntimeHelpers.GetHashCode(caster.Renderer.Mesh));
        return sum;
    }

    private void DrawMovers(List<PlacedMesh> movers, MeshPainter painter, in CameraView camera)
    {
        if (_smudged is { } stale)
            _scenery!.CopyTo(_withMovers!, GlEnum.DepthBufferBit, stale);
        _smudged = null;

        _withMovers!.Bind();
        foreach (var (renderer, bounds, _) in movers)
        {
            if (!camera.Sees(WithShadow(bounds)))
                continue;

            // The scissor keeps a limb that swings out of its box from leaving a mark that is never wiped.
            var inMap = bounds.Transformed(View.ViewProjection);
            var smudge = Rect.Between(ToTexels(inMap.Min), ToTexels(inMap.Max));
            _smudged = _smudged is { } before ? Rect.Between(Vector2.Min(before.Min, smudge.Min), Vector2.Max(before.Max, smudge.Max)) : smudge;
            Gl.Enable(GlEnum.ScissorTest);
            Gl.Scissor((int)smudge.X, (int)smudge.Y, (int)smudge.Width, (int)smudge.Height);
            painter.Draw(renderer, View, MeshFeatures.Caster);
        }

        Gl.Disable(GlEnum.ScissorTest);
    }

    private Vector2 ToTexels(Vector3 clip) =>
        Vector2.Round(Vector2.Clamp((clip.XY + Vector2.One) / 2f, Vector2.Zero, Vector2.One) * _scenery!.Width);

    /// <summary>A box stretched along the sun's rays down to the ground.</summary>
    private Bounds WithShadow(Bounds box)
    {
        var fall = View.Forward.Flat * (MathF.Max(box.Max.Y, 0f) / MathF.Max(-View.Forward.Y, 0.2f));
        return new Bounds(Vector3.Min(box.Min, box.Min.Flat + fall), Vector3.Max(box.Max, box.Max + fall));
    }
}
