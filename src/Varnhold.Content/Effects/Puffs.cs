/*
 * Supplies the base particle styles that Vfx combines into effects, one style to a layer, and
 * adjusts through with-expressions. Whatever an effect does not override comes from here, so a
 * change to one style can show in several effects. Smoke is a single shared style that sets no
 * burst, rate, speed or size, so its users do; the methods return a new style on each call.
 */
namespace Varnhold.Content.Effects;

/// <summary>The kinds of particle that the effects are mixed from.</summary>
internal static class Puffs
{
    /// <summary>
    /// Size stays full up to 0.7 of a particle's life and falls to 0 at its end: a chip that lives
    /// 0.8 s starts to shrink after 0.56 s.
    /// </summary>
    public static Curve HoldThenFade { get; } = new(new(0.7f, 1f), new(1f, 0f, -5f));

    /// <summary>
    /// Size starts at 0.45, is full after a quarter of the life and ends at 0. It has to stay above
    /// Smoke, which reads it while the static initialisers run from top to bottom.
    /// </summary>
    private static Curve SwellThenFade { get; } = new(new(0f, 0.45f, 4f), new(0.25f, 1f), new(1f, 0f, -2f));

    /// <summary>Round cartoon clouds that shrink away.</summary>
    public static ParticleStyle Smoke { get; } = new()
    {
        Shape = ParticleShape.Disc,
        Lifetime = (0.4f, 0.7f),
        Spread = (0f, 85f),
        Acceleration = new Vector3(0f, 3f, 0f),
        Drag = 4.5f,
        Colors = [Color.Hex(0xFFFFFF, 0.8f), Color.Hex(0xE6ECF5, 0.8f)],
        SizeOverLife = SwellThenFade,
    };

    /// <summary>Tumbling chips that fly up and fall.</summary>
    public static ParticleStyle Debris(int count, params Color[] colors) => new()
    {
        Shape = ParticleShape.Square,
        Burst = count,
        Lifetime = (0.55f, 0.85f),
        Speed = (5f, 9f),
        Size = (0.16f, 0.32f),
        Spread = (10f, 65f),
        Radius = 0.3f,
        Acceleration = new Vector3(0f, -20f, 0f),
        Drag = 0.8f,
        Spin = 600f,
        Colors = colors,
        SizeOverLife = HoldThenFade,
    };

    /// <summary>
    /// A count of 0 gives no burst, for a steady stream instead: LaserSparks passes 0 and sets
    /// PerSecond.
    /// </summary>
    public static ParticleStyle Sparks(int count, params Color[] colors) => new()
    {
        Shape = ParticleShape.Spark,
        IsAdditive = true,
        Burst = count,
        Lifetime = (0.25f, 0.45f),
        Speed = (8f, 14f),
        Size = (0.2f, 0.32f),
        Spread = (0f, 105f),
        Acceleration = new Vector3(0f, -10f, 0f),
        Drag = 4f,
        Colors = colors,
    };

    /// <summary>One brief ball of light.</summary>
    public static ParticleStyle Flash(float size, Color color) => new()
    {
        Shape = ParticleShape.Glow,
        IsAdditive = true,
        Burst = 1,
        Lifetime = (0.22f, 0.22f),
        Size = (size * 0.85f, size),
        Colors = [color],
        SizeOverLife = SwellThenFade,
    };

    /// <summary>Small lights that drift upwards from a ring.</summary>
    public static ParticleStyle Motes(Color color) => new()
    {
        Shape = ParticleShape.Glow,
        IsAdditive = true,
        Lifetime = (0.8f, 1.3f),
        Speed = (0f, 0.3f),
        Size = (0.3f, 0.55f),
        Spread = (70f, 90f),
        Radius = 0.7f,
        Acceleration = new Vector3(0f, 5f, 0f),
        Drag = 1.5f,
        Colors = [color, Color.Lerp(color, Color.White, 0.5f)],
        SizeOverLife = SwellThenFade,
    };
}
