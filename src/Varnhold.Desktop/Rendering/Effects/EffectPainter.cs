/*
 * Gathers effect quads into two batches and draws them with one shader program. AddShadowSpots and
 * Draw both fill the batches, and Draw ends by flushing them, which empties them for the next
 * frame; so spots must be added before Draw to show in the same frame. The covering batch goes
 * first, then the shining one adds its light on top.
 */
using Varnhold.Desktop.Graphics;

namespace Varnhold.Desktop.Rendering.Effects;

/// <summary>Draws beams and particles as quads that face the camera, and the spots that stand in for shadows.</summary>
internal sealed class EffectPainter : IDisposable
{
    private const float SpotHeight = 0.06f;

    private readonly ShaderProgram _program = FrameUniforms.Program("quad");
    private readonly QuadBatch _covering = new();
    private readonly QuadBatch _shining = new();

    public void AddShadowSpots(List<PlacedMesh> casters, Color shadowColor)
    {
        foreach (var (renderer, _, _) in casters)
        {
            var box = renderer.Mesh.Bounds.Transformed(renderer.Transform.WorldMatrix);
            // Built from the scaled size before rotation, so the spot keeps its radius as the
            // caster turns. A footprint of 1 by 1 has a diagonal of 1.41 and gets a radius of
            // 0.59.
            float radius = (renderer.Mesh.Bounds.Size * renderer.Transform.WorldScale).XZ.Length() * 0.42f;
            var color = shadowColor.Shaded(0.25f) with { A = 0.4f * (1f - renderer.GetFloat(Material.DissolveValue)) };
            _covering.Add(box.Center with { Y = SpotHeight }, Vector3.Right * radius, Vector3.Forward * radius, color, QuadShape.Spot);
        }
    }

    public void Draw(List<Renderer> effects, in CameraView view, float seconds)
    {
        foreach (var effect in effects)
        {
            if (effect is BeamRenderer beam)
                AddBeam(beam, view, seconds);
            else if (effect is ParticleEffect { ParticleCount: > 0 } particles && !Ui.IsInOverlay(particles.Transform))
                AddParticles(particles, view);
        }

        _program.Use();
        Blending.Over();
        _covering.Flush();
        Blending.Add();
        _shining.Flush();
    }

    public void Dispose()
    {
        _program.Dispose();
        _covering.Dispose();
        _shining.Dispose();
    }

    private void AddParticles(ParticleEffect effect, in CameraView view)
    {
        var batch = effect.Material.Shading == Shading.Additive ? _shining : _covering;
        foreach (ref readonly var particle in effect.Particles)
        {
            float half = particle.Size / 2f, stretch = 1f;
            var (sin, cos) = MathF.SinCos(particle.Rotation * Scalar.DegreesToRadians);
            var flight = new Vector2(Vector3.Dot(particle.Velocity, view.Right), Vector3.Dot(particle.Velocity, view.Up));
            // A spark lies along its velocity as seen in the picture and stretches with that
            // speed: 2 gives 1.5 + 0.7 = 2.2, and the cap makes 4 the most. With no such motion it
            // keeps its own rotation.
            if (particle.Shape == ParticleShape.Spark && flight.Normalized is var way && way != default)
                (cos, sin, stretch) = (way.X, way.Y, 1.5f + MathF.Min(flight.Length() * 0.35f, 2.5f));

            Vector3 along = view.Right * cos + view.Up * sin, across = view.Up * cos - view.Right * sin;
            batch.Add(particle.Position, across * half, along * half * stretch, particle.Color * effect.Color, (QuadShape)particle.Shape);
        }
    }

    private void AddBeam(BeamRenderer beam, in CameraView view, float seconds)
    {
        Vector3 start = beam.Transform.Position, end = beam.End.Position, middle = (start + end) / 2f;
        var color = beam.Material.Color * beam.Color;
        color = color with { A = color.A * beam.GetFloat(Material.AlphaValue) };
        // The width swings by up to 14 percent either way, nearly seven times a second.
        float width = beam.Width * (1f + 0.14f * MathF.Sin(seconds * 43f));
        // Perpendicular to both the beam and the line from the camera to its middle, so the quad
        // turns about the beam's axis to show its full width.
        var across = Vector3.Cross(end - start, middle - view.Position).Normalized * width;

        // Light added to bright ground turns white, so the beam's body covers it and only the core adds.
        _covering.Add(middle, across * 0.9f, end - middle, color, QuadShape.Beam);
        _shining.Add(middle, across * 0.6f, end - middle, color with { A = color.A * 0.55f }, QuadShape.Beam);
        foreach (var tip in (ReadOnlySpan<Vector3>)[start, end])
            _shining.Add(tip - view.Forward * width * 2f, view.Right * width * 2f, view.Up * width * 2f, color, QuadShape.Glow);
    }
}
