using Varnhold.Characters;
using Varnhold.Content.Effects;
using Varnhold.Content.Modelling;
using Varnhold.Content.Sounds;

namespace Varnhold.Content.Levels;

/// <summary>The hero's weapon: the range trigger with its circle on the ground, and the laser that it points.</summary>
internal static class RangeGear
{
    /// <summary>Where the beam leaves the hero: his right shoulder, a little ahead.</summary>
    private static readonly Vector3 s_muzzle = new(0.35f, 1.45f, 0.35f);

    private static readonly Color s_idle = Color.Hex(0x7DF6FF, 0.55f);
    private static readonly Color s_fight = Color.Hex(0xFF4A5E, 0.9f);

    private static readonly Material s_beam = new("Laser", Shading.Additive) { Color = Color.Hex(0x5CF2FF) };
    private static readonly Material s_circle = new("Range circle", Shading.Unlit);
    private static readonly Mesh s_ring = RingMesh();

    /// <summary>Adds the detector and the laser to the hero; the trigger starts off, until the hero has been set up.</summary>
    public static PlayerRangeDetector Build(SceneObject hero)
    {
        var beam = hero.AddChild("Laser", s_muzzle);
        var end = beam.AddChild("Beam End");
        end.AddChild(Vfx.LaserSparks().SceneObject);
        beam.Add(new BeamRenderer { Material = s_beam, End = end.Transform, Width = 0.28f, CastsShadows = false });
        var laser = beam.Add(new Laser { laser = end.Transform, render = beam.Get<BeamRenderer>()!, laserAlphaBlendDuration = 0.2f, fireSound = Sfx.Laser });
        foreach (var sparks in end.GetAllInChildren<ParticleEffect>())
            sparks.PlaysWhenEnabled = true;

        var range = hero.AddChild("Range Detector");
        var trigger = range.Add(new SphereCollider { IsTrigger = true, Layer = CollisionLayer.EnemySensor, Radius = 1f });
        trigger.Enabled = false;
        var circle = range.AddChild("Range Circle", new Vector3(0f, 0.04f, 0f))
            .Add(new MeshRenderer { Mesh = s_ring, Material = s_circle, CastsShadows = false, Color = s_idle });

        return range.Add(new PlayerRangeDetector
        {
            laser = laser,
            circle = circle,
            defaultColor = s_idle,
            fightColor = s_fight,
            rotationDelay = 0.3f,
            rangeTrigger = trigger,
        });
    }

    /// <summary>A thin ring at the trigger's edge with short ticks inside, which read as a sight on the ground.</summary>
    private static Mesh RingMesh()
    {
        var b = new MeshBuilder();
        b.Paint(Color.White).Ring(default, 0.95f, 1f, 48);
        b.Around(16, _ => b.Paint(Color.White).Box(new Vector3(0f, 0f, 0.9f), new Vector3(0.05f, 0.005f, 0.08f)));
        return b.Build();
    }
}
