namespace Varnhold.Engine.Rendering;

/// <summary>How an effect's particles are born, move and fade. Lengths scale with the effect's object.</summary>
public sealed record ParticleStyle
{
    public ParticleShape Shape { get; init; }

    /// <summary>Whether the particles add light rather than cover what lies behind.</summary>
    public bool IsAdditive { get; init; }

    /// <summary>Particles born at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born per second until the effect is stopped.</summary>
    public float PerSecond { get; init; }

    /// <summary>Particles born per unit that the object travels, until the effect is stopped.</summary>
    public float PerDistance { get; init; }

    /// <summary>Seconds from playing to the burst.</summary>
    public float Delay { get; init; }

    /// <summary>The most that live at once; by default enough for two bursts and a steady stream.</summary>
    public int Capacity
    {
        get => field > 0 ? field : Burst * 2 + (int)MathF.Ceiling((PerSecond + PerDistance * 10f) * Lifetime.Max) + 1;
        init;
    }

    public (float Min, float Max) Lifetime { get; init; } = (0.5f, 0.5f);

    public (float Min, float Max) Speed { get; init; }

    public (float Min, float Max) Size { get; init; } = (0.2f, 0.2f);

    /// <summary>Degrees between the object's up axis and a particle's way: 0 is a jet, 90 a flat ring, 0 to 180 a ball.</summary>
    public (float Min, float Max) Spread { get; init; } = (0f, 180f);

    /// <summary>How far along its way a particle is born.</summary>
    public float Radius { get; init; }

    /// <summary>A steady pull in world space.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>The share of its speed that a particle loses per second, continuously.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turn in degrees per second; a spinning particle also starts at a random angle.</summary>
    public float Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>A factor on the size over a life from 0 to 1.</summary>
    public Curve SizeOverLife { get; init; } = Curve.Linear(1f, 0f);

    public Curve AlphaOverLife { get; init; } = Curve.Linear(1f, 1f);

    public bool Loops => PerSecond > 0f || PerDistance > 0f;
}
