/*
 * Dresses zone 2 with generated props. Build asks Placement for spots on plateaus, along edges and
 * anywhere in the zone, and hands each spot to a method that adds shapes to a mesh builder, either
 * the kit's Solids or its Details. Obstacles near the walking area also get a kit.Block beside
 * their shapes. One dice feeds both the placement and the shapes, so adding, removing or
 * reordering a draw changes the pieces that come after it.
 */
using Varnhold.Content.Modelling;

namespace Varnhold.Content.World;

/// <summary>Zone 2, a red canyon: orange sand, banded mesas, stacked hoodoos, branching cacti and the wreck of a probe.</summary>
internal static class Canyon
{
    private static readonly Color Cactus = Color.Hex(0x2F9E6E);
    private static readonly Color CactusTip = Color.Hex(0x8FE08A);
    private static readonly Color Bloom = Color.Hex(0xFF5FA2);
    private static readonly Color Hull = Color.Hex(0xF3F6FB);
    private static readonly Color HullShade = Color.Hex(0xB9C4DA);
    private static readonly Color Stripe = Color.Hex(0xFF8A2B);
    private static readonly Color Scorch = Color.Hex(0x4A3B3E);
    private static readonly Color Lamp = Color.Hex(0x5CF6FF);
    private static readonly Color Brush = Color.Hex(0xB8894A);
    private static readonly Color BrushTip = Color.Hex(0xE6C27A);

    public static void Build(SceneryKit kit, Dice dice, ZonePlan zone, Biome biome)
    {
        // Plateau plants are larger than those at the edges and get no Block here.
        foreach (var foot in Placement.Plateaus(owner: 2, dice, tries: 2600, share: 0.28f))
        {
            if (dice.Next() < 0.6f)
                Saguaro(kit.Solids, dice, foot, dice.Range(1f, 1.5f));
            else
                Hoodoo(kit.Solids, dice, biome, foot, dice.Range(1f, 1.6f));
        }

        foreach (var foot in Placement.Edges(zone, dice, tries: 10, nearest: 1.6f, farthest: 3.5f, room: 1.5f))
        {
            Hoodoo(kit.Solids, dice, biome, foot, dice.Range(0.7f, 1f));
            // The block keeps one size whatever scale the hoodoo drew, so a wider scale range
            // needs a new size here.
            kit.Block(foot, new Vector3(1.8f, 3f, 1.8f));
        }

        foreach (var foot in Placement.Edges(zone, dice, tries: 12, nearest: 1.3f, farthest: 3f, room: 1.2f))
        {
            Saguaro(kit.Solids, dice, foot, dice.Range(0.7f, 1f));
            kit.Block(foot, new Vector3(1.4f, 2.5f, 1.4f));
        }

        // The wreck stands at a fixed spot that no Placement call chose, so it has to be moved by
        // hand if the zone's layout changes.
        Wreck(kit, new Vector3(13.5f, 0f, 74f), -30f);
        foreach (var foot in Placement.Edges(zone, dice, tries: 5, nearest: 1.4f, farthest: 3f, room: 1.5f))
            ZoneArea.Boulder(kit, dice, biome, foot, dice.Range(0.8f, 1.2f));

        foreach (var foot in Placement.Anywhere(zone, dice, tries: 90, room: 0.4f))
            Flora.Tuft(kit.Details, dice, foot, Brush, BrushTip);
        foreach (var foot in Placement.Anywhere(zone, dice, tries: 40, room: 1f))
            Ripples(kit.Details, dice, biome, foot);
        foreach (var foot in Placement.Anywhere(zone, dice, tries: 50, room: 0.4f))
            ZoneArea.Pebbles(kit.Details, dice, biome, foot);
        foreach (var foot in Placement.Anywhere(zone, dice, tries: 36, room: 0.8f))
            Barrels(kit.Details, dice, foot);
        foreach (var foot in Placement.Anywhere(zone, dice, tries: 14, room: 1.2f))
            Ledge(kit.Solids, dice, biome, foot);
    }

    /// <summary>A few squat barrel cacti, low enough to walk over, one of them in flower.</summary>
    private static void Barrels(MeshBuilder b, Dice dice, Vector3 foot)
    {
        int count = 2 + dice.Below(2);
        for (int i = 0; i < count; i++)
        {
            var at = foot + new Vector3(dice.Range(-0.45f, 0.45f), 0f, dice.Range(-0.45f, 0.45f));
            float size = dice.Range(0.18f, 0.3f);
            // Each pair is a radius and a height. A size of 0.2 starts 0.2 wide, swells to 0.23 at
            // height 0.14 and closes at 0.32. Smooth stays in force on the builder until Flat, so
            // leaving Flat out would also round the shapes that follow.
            b.Paint(Cactus, CactusTip).Smooth().Lathe(at, [(size, 0f), (size * 1.15f, size * 0.7f), (size * 0.7f, size * 1.5f), (0f, size * 1.6f)], 8).Flat();
            if (i == 0)
                b.Paint(Bloom, 0.35f).Sphere(at + Vector3.Up * size * 1.65f, size * 0.35f, 5, 3);
        }
    }

    /// <summary>A low shelf of banded sandstone poking out of the sand, two layers of it.</summary>
    private static void Ledge(MeshBuilder b, Dice dice, Biome biome, Vector3 foot)
    {
        // The group lasts until the method returns, so both rocks below are placed relative to the
        // turned and scaled foot.
        using var placed = b.Group(foot, new Vector3(0f, dice.Range(0f, 360f), 0f), dice.Range(0.8f, 1.2f));
        // Rock takes a centre and half sizes. This layer reaches about 0.17 above the ground and
        // the smaller one about 0.2, so most of the ledge is buried.
        b.Paint(biome.RockDark, biome.RockLight).Rock(new Vector3(0f, -0.15f, 0f), new Vector3(0.75f, 0.32f, 0.5f), dice.Below(9999), 7);
        b.Paint(biome.RockDeep, biome.RockDark).Rock(new Vector3(0.3f, -0.05f, 0.15f), new Vector3(0.42f, 0.25f, 0.32f), dice.Below(9999), 6);
    }

    /// <summary>Wind ripples in the sand: a few low, long mounds side by side.</summary>
    private static void Ripples(MeshBuilder b, Dice dice, Biome biome, Vector3 foot)
    {
        // The small turn keeps the ripples of the whole zone running in nearly the same direction.
        using var placed = b.Group(foot, new Vector3(0f, dice.Range(-20f, 20f), 0f));
        for (int i = 0; i < 4; i++)
        {
            float length = dice.Range(1.2f, 2.2f);
            // Dome takes radii, hence half the length. Mounds 0.4 deep at steps of 0.55 leave a
            // strip of sand between them, and sinking them by 0.02 hides their rims.
            b.Paint(biome.FlatDeep, biome.Flat).Dome(new Vector3(dice.Range(-0.2f, 0.2f), -0.02f, i * 0.55f), new Vector3(length / 2f, 0.08f, 0.2f), 8, 2,
                new Vector3(0f, dice.Range(-8f, 8f), 0f));
        }
    }

    /// <summary>A tall ribbed cactus with two arms and a flower on top.</summary>
    private static void Saguaro(MeshBuilder b, Dice dice, Vector3 foot, float scale)
    {
        using var placed = b.Group(foot, new Vector3(0f, dice.Range(0f, 360f), 0f), scale);
        b.Paint(Cactus, CactusTip).Smooth().Lathe(default, [(0.3f, 0f), (0.34f, 0.4f), (0.32f, 2.3f), (0.2f, 2.6f), (0f, 2.7f)], 8);
        // The arm is described on one side only and Mirrored makes the pair. With side at -1 and 1
        // the extra height is 0 and 0.4, so the arms don't match. Paint and Smooth carry over from
        // the trunk.
        b.Mirrored(side =>
        {
            // Turning the profile by -90 degrees about Z lays it along X, from 0.3 inside the
            // trunk to 0.85, where the upright part at 0.75 takes over.
            b.Lathe(new Vector3(0.3f, 0.9f + (side + 1) * 0.2f, 0f), [(0.18f, 0f), (0.18f, 0.5f), (0f, 0.55f)], 6, new Vector3(0f, 0f, -90f))
                .Lathe(new Vector3(0.75f, 0.95f + (side + 1) * 0.2f, 0f), [(0.17f, 0f), (0.17f, 0.8f), (0.1f, 0.95f), (0f, 1f)], 6);
        });
        b.Flat().Paint(Bloom, 0.3f).Sphere(new Vector3(0f, 2.72f, 0f), 0.14f, 5, 3);
    }

    /// <summary>A column of stacked, banded stones, each a little askew, wider at the top.</summary>
    private static void Hoodoo(MeshBuilder b, Dice dice, Biome biome, Vector3 foot, float scale)
    {
        using var placed = b.Group(foot, new Vector3(0f, dice.Range(0f, 360f), 0f), scale);
        // Starts below the ground so that the lowest stone looks bedded in the sand.
        float y = -0.2f;
        int stones = 3 + dice.Below(2);
        for (int i = 0; i < stones; i++)
        {
            // The last stone is always the widest, which makes the cap.
            float height = dice.Range(0.7f, 1.1f), radius = i == stones - 1 ? 0.95f : dice.Range(0.55f, 0.8f);
            var (low, high) = (i % 2) == 0 ? (biome.RockDark, biome.RockLight) : (biome.RockDeep, biome.Stone);
            // The extra 0.1 of half height makes neighbours overlap. A first stone of height 0.8
            // is centred at 0.2 and spans -0.3 to 0.7, while the next starts from y 0.6 and
            // reaches down to 0.5, so no gap shows.
            b.Paint(low, high).Rock(new Vector3(dice.Range(-0.1f, 0.1f), y + height / 2f, dice.Range(-0.1f, 0.1f)),
                new Vector3(radius, height / 2f + 0.1f, radius * 0.9f), dice.Below(9999), 6);
            y += height;
        }
    }

    /// <summary>A crashed probe half sunk in the sand: a scorched hull, a bent dish and a lamp that still blinks.</summary>
    private static void Wreck(SceneryKit kit, Vector3 foot, float yaw)
    {
        var b = kit.Solids;
        using (b.Group(foot, new Vector3(0f, yaw, 0f)))
        {
            // Only the hull tilts with this inner group; the dish and its rod sit in the outer one
            // and keep just the yaw.
            using (b.Group(new Vector3(0f, 0.5f, 0f), new Vector3(8f, 0f, 14f)))
            {
                // The 90 degree turn lays the hull along Z, from -1.5 to 1.6. The stripe's radius
                // of 0.97 is slightly more than the hull's there, so it shows as a raised band.
                b.Paint(HullShade, Hull).Smooth().Lathe(new Vector3(0f, 0f, -1.5f), [(0f, 0f), (0.7f, 0.3f), (0.95f, 1.2f), (0.9f, 2.4f), (0.5f, 3f), (0f, 3.1f)], 10, new Vector3(90f, 0f, 0f))
                    .Flat().Paint(Stripe).Cylinder(new Vector3(0f, 0f, -0.2f), 0.97f, 0.4f, 10, new Vector3(90f, 0f, 0f))
                    .Paint(Scorch).Cylinder(new Vector3(0f, 0f, -1.55f), 0.6f, 0.12f, 10, new Vector3(90f, 0f, 0f))
                    .Paint(Lamp, 1f).Sphere(new Vector3(0f, 0.95f, 0.6f), 0.16f, 6, 3);
            }

            // The profile runs out to the rim and then back inwards, which gives the dish an inner
            // face as well as an outer one.
            b.Paint(HullShade, Hull).Smooth().Lathe(new Vector3(1.8f, 0.2f, 0.8f), [(0.05f, 0f), (0.7f, 0.25f), (0.95f, 0.5f), (0.85f, 0.55f), (0.1f, 0.15f)], 10, new Vector3(-35f, 0f, 25f))
                .Flat().Paint(Scorch).Rod(new Vector3(0.8f, 0.5f, 0.3f), new Vector3(1.7f, 0.3f, 0.8f), 0.06f, 0.06f, 4);
        }

        // Placed after the groups have closed, so it takes the world position and needs the yaw
        // again.
        kit.Block(foot, new Vector3(2.4f, 1.8f, 3.4f), yaw);
    }
}
