namespace Varnhold.Engine.Rendering;

public enum ParticleShape
{
    /// <summary>A soft round light.</summary>
    Glow,

    Disc,

    Square,

    /// <summary>A streak along its velocity.</summary>
    Spark,
}

/// <summary>One particle as it is drawn: a shape that faces the camera.</summary>
/// <param name="Position">In the world; under an overlay canvas, in screen pixels.</param>
/// <param name="Velocity">In the same units, per second.</param>
/// <param name="Size">Its full width.</param>
/// <param name="Rotation">Degrees about the line of sight.</param>
/// <param name="Color">Its colour and opacity.</param>
/// <param name="Shape">Its outline.</param>
public readonly record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Rotation, Color Color, ParticleShape Shape);
