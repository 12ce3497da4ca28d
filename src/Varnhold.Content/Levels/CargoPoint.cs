/*
 * Builds the cargo point as one object with a trigger box, a ring mesh on a child of its own and
 * an empty spawn child. The BaseCargo added at the end receives the ring's and the spawn point's
 * transforms, and the level scenes read the spawn point back from it to place the hero.
 */
using Varnhold.Content.Modelling;
using Varnhold.Interactable;

namespace Varnhold.Content.Levels;

/// <summary>The cargo point: a glowing ring that turns on the depot's pad, its trigger and the hero's spawn point.</summary>
internal static class CargoPoint
{
    /// <summary>
    /// Half the side of the square trigger, and also the measure for the ring: the band runs from
    /// 2.32 to 2.48 and the dashes from 2.59 to 2.81, across the trigger's edge.
    /// </summary>
    private const float TriggerRadius = 2.6f;

    private static readonly Material s_glow = new("Cargo ring", Shading.Additive) { Color = Color.Hex(0x59F0FF) };
    private static readonly Mesh s_ring = RingMesh();

    public static BaseCargo Build()
    {
        var root = new SceneObject("Cargo Point");
        root.Add(new BoxCollider
        {
            IsTrigger = true,
            Layer = CollisionLayer.HeroSensor,
            Size = new Vector3(TriggerRadius * 2f, 3f, TriggerRadius * 2f),
            Center = new Vector3(0f, 1.5f, 0f),
        });

        var circle = root.AddChild("Range Circle", new Vector3(0f, 0.03f, 0f));
        circle.Add(new MeshRenderer { Mesh = s_ring, Material = s_glow, CastsShadows = false });
        // Without an offset, the hero starts at the very centre of the point.
        var spawn = root.AddChild("Spawn Point");

        return root.Add(new BaseCargo { spawnPoint = spawn.Transform, rangeCircle = circle.Transform });
    }

    /// <summary>A ring of dashes, so that its turning shows.</summary>
    private static Mesh RingMesh()
    {
        var b = new MeshBuilder();
        b.Paint(Color.Hex(0x59F0FF), 1f).Ring(default, TriggerRadius - 0.28f, TriggerRadius - 0.12f, 40);
        b.Around(12, _ => b.Paint(Color.White, 1f).Box(new Vector3(0f, 0f, TriggerRadius + 0.1f), new Vector3(0.5f, 0.02f, 0.22f)));
        return b.Build();
    }
}
