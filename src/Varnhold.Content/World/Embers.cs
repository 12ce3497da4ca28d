/*
 * Models the ground cover of the zone that Placement knows as owner 5. Build works from high
 * ground to low: plateau scenery, then the blocked obstacles near the zone's edges, four lava
 * pools at fixed places, and last the flat detail strewn anywhere. Shapes go into the kit's two
 * mesh builders, Solids and Details, while kit.Block separately adds the volume that keeps players
 * out. One dice is shared by the whole run, so adding, removing or reordering a draw changes
 * everything placed after it.
 */
using Varnhold.Content.Modelling;

namespace Varnhold.Content.World;

/// <summary>Zone 5, the ember wastes: grey ash, black basalt columns, dead trees, smoking vents and pools of glowing lava.</summary>
internal static class Embers
{
    /// <summary>
    /// Two-colour paints run from the first colour at a shape's foot to the second at its top, so
    /// the pairs here are not interchangeable.
    /// </summary>
    private static readonly Color Basalt = Color.Hex(0x3A3342);
    private static readonly Color BasaltTop = Color.Hex(0x6A5F74);
    private static readonly Color Lava = Color.Hex(0xFF7A2B);
    private static readonly Color LavaHot = Color.Hex(0xFFD25C);
    private static readonly Color Crust = Color.Hex(0x2E2834);
    private static readonly Color Dead = Color.Hex(0x4A3E44);
    private static readonly Color DeadTip = Color.Hex(0x7A6A70);

    public static void Build(SceneryKit kit, Dice dice, ZonePlan zone, Biome biome)
    {
        // Nothing on the plateaus gets a block, and the scales run larger than those used beside
        // the zone's floor.
        foreach (var foot in Placement.Plateaus(owner: 5, dice, tries: 2600, share: 0.35f))
        {
            if (dice.Next() < 0.5f)
                DeadTree(kit.Solids, dice, foot, dice.Range(1f, 1.5f));
            else
                Columns(kit.Solids, dice, foot, dice.Range(1f, 1.6f));
        }

        // From here on the scenery stands where players walk, so each mesh is paired with a block
        // at the same foot. The block's size is fixed while the mesh's scale varies, so a wider
        // scale range needs a new block size too.
        foreach (var foot in Placement.Edges(zone, dice, tries: 12, nearest: 1.6f, farthest: 3.5f, room: 1.5f))
        {
            Columns(kit.Solids, dice, foot, dice.Range(0.7f, 1f));
            kit.Block(foot, new Vector3(1.8f, 2.6f, 1.8f));
        }

        foreach (var foot in Placement.Edges(zone, dice, tries: 8, nearest: 1.4f, farthest: 3f, room: 1.4f))
        {
            Vent(kit.Solids, dice, foot);
            kit.Block(foot, new Vector3(1.6f, 1.2f, 1.6f));
        }

        // The block is only 0.8 wide and covers the trunk; branches reach past it overhead.
        foreach (var foot in Placement.Edges(zone, dice, tries: 6, nearest: 1.5f, farthest: 3f, room: 1.5f))
        {
            DeadTree(kit.Solids, dice, foot, dice.Range(0.75f, 0.95f));
            kit.Block(foot, new Vector3(0.8f, 3f, 0.8f));
        }

        // The centres are plain numbers, not derived from the zone, so they must be moved by hand
        // if the zone's plan moves.
        LavaPool(kit, dice, new Vector3(-15f, 0f, 120f), 3.2f);
        LavaPool(kit, dice, new Vector3(12f, 0f, 152f), 2.6f);
        LavaPool(kit, dice, new Vector3(-16f, 0f, 142f), 2.3f);
        LavaPool(kit, dice, new Vector3(8f, 0f, 122f), 2f);

        foreach (var foot in Placement.Anywhere(zone, dice, tries: 140, room: 0.5f))
            Crack(kit.Details, dice, foot);
        foreach (var foot in Placement.Anywhere(zone, dice, tries: 40, room: 0.5f))
            Cinders(kit.Details, dice, foot);
        foreach (var foot in Placement.Anywhere(zone, dice, tries: 50, room: 0.4f))
            ZoneArea.Pebbles(kit.Details, dice, biome, foot);
    }

    /// <summary>Upright six-sided basalt columns of mixed height, packed together.</summary>
    private static void Columns(MeshBuilder b, Dice dice, Vector3 foot, float scale)
    {
        // The group holds until the method returns, so the coordinates below are local to the
        // foot, before turn and scale.
        using var placed = b.Group(foot, new Vector3(0f, dice.Range(0f, 360f), 0f), scale);
        ReadOnlySpan<Vector2> places = [new(0f, 0f), new(0.55f, 0.3f), new(-0.5f, 0.35f), new(0.05f, -0.6f), new(-0.45f, -0.4f)];
        foreach (var at in places)
        {
            // The middle column is the entry at exactly (0, 0). It is fixed as the tallest and
            // draws nothing from the dice; the other four vary. With the base sunk 0.2, its top
            // stands 2.4 above the foot before scaling.
            float height = at == default ? 2.6f : dice.Range(0.8f, 2f);
            b.Paint(Basalt, BasaltTop).Cylinder(new Vector3(at.X, -0.2f, at.Y), 0.32f, height, 6);
        }
    }

    /// <summary>A bare, crooked tree of charred wood.</summary>
    private static void DeadTree(MeshBuilder b, Dice dice, Vector3 foot, float scale)
    {
        using var placed = b.Group(foot, new Vector3(0f, dice.Range(0f, 360f), 0f), scale);
        var top = new Vector3(dice.Range(-0.3f, 0.3f), 2.6f, dice.Range(-0.3f, 0.3f));
        b.Paint(Dead, DeadTip).Rod(default, top, 0.2f, 0.07f, 5);
        for (int branch = 0; branch < 3; branch++)
        {
            // Starting from a point 45 to 85 percent along the trunk's own line keeps a branch
            // attached however the trunk leans.
            var from = Vector3.Lerp(default, top, dice.Range(0.45f, 0.85f));
            // SinCosPi counts in half turns, so the branches start from 0, 120 and 240 degrees and
            // each swings on by up to 54. Neighbours therefore stay at least 66 degrees apart.
            var (sin, cos) = float.SinCosPi(branch * 2f / 3f + dice.Range(0f, 0.3f));
            var to = from + new Vector3(sin * 0.9f, dice.Range(0.4f, 0.9f), cos * 0.9f);
            b.Rod(from, to, 0.08f, 0.03f, 4);
        }
    }

    /// <summary>A cone of crust with a glowing mouth.</summary>
    private static void Vent(MeshBuilder b, Dice dice, Vector3 foot)
    {
        // Size widens the cone but leaves its height alone. The rim ends at 0.95 - 0.1 = 0.85, and
        // the lava plug of the same radius rises from 0.8 to 0.96, so it shows above the rim.
        float size = dice.Range(0.8f, 1.1f);
        b.Paint(Crust, Basalt).Lathe(foot - Vector3.Up * 0.1f, [(size, 0f), (size * 0.8f, 0.35f), (size * 0.4f, 0.9f), (size * 0.3f, 0.95f)], 8)
            .Paint(Lava, LavaHot, 0.7f).Cylinder(foot + Vector3.Up * 0.8f, size * 0.3f, 0.16f, 8);
    }

    /// <summary>A pool of lava in a black rim, fenced by a solid block so that no one walks in.</summary>
    private static void LavaPool(SceneryKit kit, Dice dice, Vector3 centre, float radius)
    {
        kit.Details.Paint(Lava, 0.55f).Cylinder(centre - Vector3.Up * 0.02f, radius, 0.06f, 16);
        // The hotter patch tops out at 0.07 against the pool's 0.04, so it is not buried. Its
        // centre lies 0.32 radii out and it is 0.3 wide, so it stays inside the pool.
        kit.Details.Paint(LavaHot, 0.7f).Cylinder(centre + new Vector3(radius * 0.25f, 0f, -radius * 0.2f), radius * 0.3f, 0.07f, 10);
        for (int i = 0; i < 14; i++)
        {
            // Fourteen steps of a seventh of a half turn close the ring exactly; changing the
            // count means changing the divisor to half of it.
            var (sin, cos) = float.SinCosPi(i / 7f);
            var at = centre + new Vector3(sin, 0f, cos) * (radius + 0.15f);
            float size = dice.Range(0.35f, 0.6f);
            kit.Solids.Paint(Crust, Basalt).Rock(at - Vector3.Up * 0.1f, new Vector3(size, size * 0.6f, size), dice.Below(9999), 5);
        }

        // A square stands in for the circle: at radius 3.2 its side is 5.44, a little under the
        // pool's 6.4 across, while its corners reach beyond the rim.
        kit.Block(centre, new Vector3(radius * 1.7f, 1f, radius * 1.7f));
    }

    /// <summary>A few lumps of basalt still glowing on top, where the ash has not yet cooled them.</summary>
    private static void Cinders(MeshBuilder b, Dice dice, Vector3 foot)
    {
        for (int i = 0; i < 3; i++)
        {
            var at = foot + new Vector3(dice.Range(-0.5f, 0.5f), -0.05f, dice.Range(-0.5f, 0.5f));
            float size = dice.Range(0.15f, 0.32f);
            b.Paint(Crust, Lava, 0.5f).Rock(at, new Vector3(size, size * 0.7f, size), dice.Below(9999), 5);
        }
    }

    /// <summary>A glowing crack in the ash.</summary>
    private static void Crack(MeshBuilder b, Dice dice, Vector3 foot)
    {
        float yaw = dice.Range(0f, 180f);
        for (int i = 0; i < 3; i++)
        {
            // The heading drifts from piece to piece, but each piece is set out from the foot
            // along its own heading, not from the end of the last. At a steady heading, pieces 0.6
            // long at steps of 0.55 overlap slightly.
            yaw += dice.Range(-35f, 35f);
            var (sin, cos) = float.SinCosPi(yaw / 180f);
            b.Paint(Lava, 0.6f).Box(foot + new Vector3(sin, 0f, cos) * (i * 0.55f) + Vector3.Up * 0.015f,
                new Vector3(0.08f, 0.02f, 0.6f), new Vector3(0f, yaw, 0f));
        }
    }
}
