namespace Varnhold.Content.Effects;

/// <summary>The game's particle effects. Each call builds a fresh, dormant one.</summary>
internal static class Vfx
{
    private static readonly Color Cyan = Color.Hex(0x5CF2FF);
    private static readonly Color Gold = Color.Hex(0xFFD84A);
    private static readonly Color Orange = Color.Hex(0xFF8A2B);

    /// <summary>Dust that the hero kicks up; it belongs at the feet.</summary>
    public static ParticleEffect SmokeTrail() => Build("SmokeTrail", Puffs.Smoke with
    {
        PerDistance = 2.6f,
        Lifetime = (0.4f, 0.6f),
        Speed = (0.3f, 1f),
        Size = (0.3f, 0.55f),
        Radius = 0.2f,
    });

    public static ParticleEffect HeroDeath() => Build(
        "HeroDeath",
        Puffs.Smoke with { Burst = 14, Speed = (3f, 6f), Size = (0.7f, 1.2f), Lifetime = (0.6f, 1f) },
        Puffs.Debris(14, Color.White, Orange, Color.Hex(0x2B3557)),
        Puffs.Sparks(18, Cyan),
        Puffs.Flash(4.5f, Cyan));

    public static ParticleEffect EnemySpawn() => Build(
        "EnemySpawn",
        Puffs.Smoke with { Burst = 10, Spread = (80f, 88f), Speed = (3f, 4f), Size = (0.45f, 0.7f), Radius = 0.3f },
        Puffs.Motes(Cyan) with { Burst = 7 });

    public static ParticleEffect EnemyDeath(Color color) => Build(
        "EnemyDeath",
        Puffs.Smoke with
        {
            Burst = 9,
            Speed = (3.5f, 6f),
            Size = (0.55f, 0.95f),
            Spread = (20f, 100f),
            Colors = [Color.White, Color.Lerp(color, Color.White, 0.6f)],
        },
        Puffs.Debris(12, color, color.Shaded(0.75f), Color.Lerp(color, Color.White, 0.4f)),
        Puffs.Sparks(10, Gold),
        Puffs.Flash(3.2f, Color.Lerp(color, Color.White, 0.5f)));

    /// <summary>Played as an attack winds up; it bursts when the blow lands.</summary>
    public static ParticleEffect EnemyStrike()
    {
        const float WindUp = 0.26f;
        return Build(
            "EnemyStrike",
            Puffs.Sparks(9, Color.Hex(0xFF5A3C), Gold) with { Delay = WindUp, Speed = (6f, 10f) },
            Puffs.Flash(1.7f, Orange) with { Delay = WindUp });
    }

    /// <summary>Streams from the end of the laser for as long as its object is active.</summary>
    public static ParticleEffect LaserSparks() => Build(
        "LaserSparks",
        Puffs.Sparks(0, Cyan, Color.White, Gold) with { PerSecond = 45f, Speed = (5f, 10f), Lifetime = (0.18f, 0.36f), Radius = 0.3f },
        Puffs.Flash(1.5f, Cyan) with { Burst = 0, PerSecond = 14f, Lifetime = (0.12f, 0.12f) });

    public static ParticleEffect CellPickUp() => Build(
        "CellPickUp",
        Puffs.Sparks(18, Color.Hex(0x9BFF5C), Color.White),
        Puffs.Motes(Color.Hex(0x9BFF5C)) with { Burst = 14 },
        Puffs.Flash(4f, Color.Hex(0x9BFF5C)));

    /// <summary>Golden motes that rise around something worth a visit.</summary>
    public static ParticleEffect Attention() => Build("Attention", Puffs.Motes(Gold) with { PerSecond = 8f, Radius = 1f });

    /// <summary>A party cannon for the interface, in layout units; it fires along its object's up axis.</summary>
    public static ParticleEffect Confetti()
    {
        var effect = Build("Confetti", new ParticleStyle
        {
            Shape = ParticleShape.Square,
            Burst = 70,
            Lifetime = (2f, 3.2f),
            Speed = (900f, 3200f),
            Size = (20f, 36f),
            Spread = (0f, 36f),
            Acceleration = new Vector3(0f, -1300f, 0f),
            Drag = 2.4f,
            Spin = 540f,
            Colors = [Gold, Cyan, Color.Hex(0xFF5C8A), Color.Hex(0x8BE84A), Color.Hex(0xB57BFF), Color.White],
            SizeOverLife = Puffs.HoldThenFade,
        });
        effect.InRealTime = true;
        return effect;
    }

    /// <summary>The glitter behind a flying drop.</summary>
    public static ParticleEffect Trail() =>
        Build("Trail", Puffs.Motes(Gold) with { PerSecond = 12f, PerDistance = 5f, Radius = 0.1f, Lifetime = (0.3f, 0.5f) });

    /// <summary>The burst where a drop is collected; it plays as soon as it appears.</summary>
    public static ParticleEffect Nova()
    {
        var effect = Build("Nova", Puffs.Sparks(14, Gold, Color.White) with { Spread = (85f, 90f) }, Puffs.Flash(2.6f, Gold));
        foreach (var layer in effect.SceneObject.GetAllInChildren<ParticleEffect>())
            layer.PlaysWhenEnabled = true;
        return effect;
    }

    private static ParticleEffect Build(string name, ParticleStyle main, params ParticleStyle[] layers)
    {
        var root = new SceneObject(name);
        foreach (var layer in layers)
            root.AddChild(layer.Shape.ToString()).Add(new ParticleEffect(layer));
        return root.Add(new ParticleEffect(main));
    }
}
