/*
 * Builds zone 1's scenery into a SceneryKit: trees, toadstools, logs and boulders first, then
 * leaves and grass tufts, which go to the kit's Details instead of its Solids. Build runs the
 * passes one after another, and the helpers add one group of shapes at each foot that Placement
 * yields. They share one Dice, so an added, removed or reordered draw can change everything placed
 * after it.
 */
using Varnhold.Content.Modelling;

namespace Varnhold.Content.World;

/// <summary>Zone 1, an autumn grove: golden grass, orange and red crowns, giant teal toadstools, fallen logs and drifts of leaves.</summary>
internal static class Grove
{
    private static readonly (Color Crown, Color Top)[] s_crowns =
    [
        (Color.Hex(0xF0782E), Color.Hex(0xFFC25A)), (Color.Hex(0xD9483A), Color.Hex(0xFF8F5E)), (Color.Hex(0xE9A62C), Color.Hex(0xFFE27A)),
    ];

    private static readonly Color[] s_leaves = [Color.Hex(0xF0782E), Color.Hex(0xE24A3B), Color.Hex(0xF6B53A)];
    private static readonly Color Stalk = Color.Hex(0xF3EBD8);
    private static readonly Color Cap = Color.Hex(0x2FB7A9);
    private static readonly Color CapTop = Color.Hex(0x7FF0D8);
    private static readonly Color Spot = Color.Hex(0xE9FFF6);
    private static readonly Color Log = Color.Hex(0x8A5A3C);
    private static readonly Color LogEnd = Color.Hex(0xE0B27E);

    public static void Build(SceneryKit kit, Dice dice, ZonePlan zone, Biome biome)
    {
        // Trees are placed by owner number, unlike the passes below, which take the zone's plan.
        foreach (var foot in Placement.Plateaus(owner: 1, dice, tries: 2600, share: 0.5f))
        {
            // The colour pair is drawn before the kind of tree is chosen, so a conifer uses up
            // this draw too, though its greens are fixed.
            var (crown, top) = dice.Pick(s_crowns);
            if (dice.Next() < 0.75f)
                Flora.Round(kit.Solids, foot, dice.Range(0.85f, 1.4f), dice.Range(0f, 360f), crown, top);
            else
                Flora.Conifer(kit.Solids, foot, dice.Range(0.8f, 1.2f), dice.Range(0f, 360f), Color.Hex(0x3E8F4A), Color.Hex(0xA8D65A));
        }

        foreach (var foot in Placement.Edges(zone, dice, tries: 14, nearest: 1.6f, farthest: 3.5f, room: 1.6f))
            Toadstools(kit, dice, foot);
        foreach (var foot in Placement.Edges(zone, dice, tries: 8, nearest: 1.5f, farthest: 2.5f, room: 2.2f))
            FallenLog(kit, dice, foot);
        foreach (var foot in Placement.Edges(zone, dice, tries: 6, nearest: 1.4f, farthest: 3f, room: 1.5f))
            ZoneArea.Boulder(kit, dice, biome, foot, dice.Range(0.8f, 1.3f));

        foreach (var foot in Placement.Anywhere(zone, dice, tries: 130, room: 0.4f))
            Leaves(kit.Details, dice, foot);
        foreach (var foot in Placement.Anywhere(zone, dice, tries: 110, room: 0.4f))
            Flora.Tuft(kit.Details, dice, foot, Color.Hex(0x9DB843), Color.Hex(0xF2E27A));
    }

    /// <summary>Two or three giant toadstools with pale stalks and spotted teal caps.</summary>
    private static void Toadstools(SceneryKit kit, Dice dice, Vector3 foot)
    {
        var b = kit.Solids;
        int count = 2 + dice.Below(2);
        for (int i = 0; i < count; i++)
        {
            var at = foot + new Vector3(dice.Range(-0.7f, 0.7f), 0f, dice.Range(-0.7f, 0.7f));
            // Only the first toadstool is tall. The rest scales with height: at 2 the cap's radius
            // is 0.9 and the stalk narrows from about 0.25 to 0.18.
            float height = i == 0 ? dice.Range(1.6f, 2.3f) : dice.Range(0.7f, 1.2f), radius = height * 0.45f;
            b.Paint(Stalk).Frustum(at, radius * 0.28f, radius * 0.2f, height, 7)
                .Paint(Cap, CapTop, 0.15f).Dome(at + Vector3.Up * (height - 0.1f), new Vector3(radius, radius * 0.6f, radius), 9, 3);
            for (int dot = 0; dot < 4; dot++)
            {
                // SinCosPi counts in half turns, so the spots sit 90° apart plus up to 54° of
                // scatter, which leaves at least 36° between neighbours.
                var (sin, cos) = float.SinCosPi(dot * 0.5f + dice.Range(0f, 0.3f));
                b.Paint(Spot, 0.4f).Sphere(at + new Vector3(sin * radius * 0.62f, height + radius * 0.32f, cos * radius * 0.62f), radius * 0.12f, 5, 3);
            }
        }

        // One block serves the whole cluster: the stalks' middles lie within 0.7 of foot on each
        // axis, inside its half-width of 0.9, while caps can reach past it.
        kit.Block(foot, new Vector3(1.8f, 2f, 1.8f));
    }

    private static void FallenLog(SceneryKit kit, Dice dice, Vector3 foot)
    {
        float yaw = dice.Range(0f, 180f), length = dice.Range(2.4f, 3.4f);
        var b = kit.Solids;
        using (b.Group(foot, new Vector3(0f, yaw, 0f)))
        {
            // The -90° turn lays the cylinder along +x, so it starts at minus half the length to
            // end up centred on foot. Its axis is as high as its radius, 0.38, so it rests on the
            // ground.
            b.Paint(Log).Cylinder(new Vector3(-length / 2f, 0.38f, 0f), 0.38f, length, 8, new Vector3(0f, 0f, -90f))
                .Paint(LogEnd).Cylinder(new Vector3(length / 2f, 0.38f, 0f), 0.3f, 0.02f, 8, new Vector3(0f, 0f, -90f))
                .Paint(Cap, CapTop, 0.15f).Dome(new Vector3(0.3f, 0.72f, 0.1f), new Vector3(0.22f, 0.14f, 0.22f), 6, 2);
        }

        // The block lies outside the group, so it needs foot and yaw again to match the mesh.
        kit.Block(foot, new Vector3(length, 0.9f, 0.9f), yaw);
    }

    /// <summary>A drift of fallen leaves.</summary>
    private static void Leaves(MeshBuilder b, Dice dice, Vector3 foot)
    {
        for (int i = 0; i < 5; i++)
        {
            // A leaf is 0.03 thick around a middle at 0.02, so its underside clears level ground
            // by 0.005 and doesn't flicker against it.
            var at = foot + new Vector3(dice.Range(-0.6f, 0.6f), 0.02f, dice.Range(-0.6f, 0.6f));
            b.Paint(dice.Pick(s_leaves)).Box(at, new Vector3(0.26f, 0.03f, 0.16f), new Vector3(0f, dice.Range(0f, 360f), 0f));
        }
    }
}
