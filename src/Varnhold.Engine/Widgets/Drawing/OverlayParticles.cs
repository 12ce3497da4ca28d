/*
 * Turns each particle of an effect into one quad with corners computed directly in screen pixels,
 * and appends it to the caller's list in the effect's own order. Squares are plain colour, while
 * the other shapes share two round sprites made once from SVG text.
 */
namespace Varnhold.Engine.Widgets;

/// <summary>Paints the particles of an effect under an overlay canvas, whose positions are screen pixels.</summary>
internal static class OverlayParticles
{
    private static readonly Sprite s_disc = Round("Particle disc", solidShare: 0.9f);
    private static readonly Sprite s_glow = Round("Particle glow", solidShare: 0.1f);

    public static void Paint(ParticleEffect effect, float alpha, List<WidgetQuad> quads)
    {
        ReadOnlySpan<Vector2> corners = [new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f)];
        foreach (ref readonly var particle in effect.Particles)
        {
            var sprite = particle.Shape switch { ParticleShape.Square => null, ParticleShape.Disc => s_disc, _ => s_glow };
            // The with clause binds tighter than the product, so alpha goes into the white factor
            // and scales the particle's and effect's opacity instead of replacing it.
            var color = particle.Color * effect.Color * Color.White with { A = alpha };
            var quad = new WidgetQuad { Sprite = sprite, Color = color, Magnification = WidgetCanvas.OverlayScale };
            var turn = Matrix3x2.CreateRotation(particle.Rotation * Scalar.DegreesToRadians);
            for (int i = 0; i < 4; i++)
            {
                // Corners are centred on zero before the turn, so a particle rotates about its
                // middle; at size 10 unturned, corner (0, 0) lies 5 pixels left and below.
                var offset = Vector2.Transform((corners[i] - new Vector2(0.5f)) * particle.Size, turn);
                quad.Corners[i] = new QuadCorner(new Vector3(particle.Position.XY + offset, 1f), corners[i]);
            }

            quads.Add(quad);
        }
    }

    /// <summary>
    /// The disc stays opaque to solidShare of its radius, then fades to clear at the rim. Invariant
    /// formatting keeps the decimal point that SVG needs.
    /// </summary>
    private static Sprite Round(string name, float solidShare) => new(name, new Vector2(48f), () => FormattableString.Invariant($"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 48 48">
          <radialGradient id="fade">
            <stop offset="{solidShare}" stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
          </radialGradient>
          <circle cx="24" cy="24" r="24" fill="url(#fade)"/>
        </svg>
        """));
}
