/*
 * Models the snowy zone that Placement knows as owner 4. Build dresses the plateaus, then sets
 * blocked obstacles along the zone's edges, then a pond and an outpost at fixed places, and
 * finally scatters low detail over the floor. All but the outpost draw on the one dice passed in,
 * so the order of the steps decides the layout. The helpers change the builder's paint and shading
 * as they go, and those that turn on smooth shading turn it off again for whatever is built next.
 */
using Varnhold.Content.Modelling;

namespace Varnhold.Content.World;

/// <summary>Zone 4, the frost: snowfields, pines under snow, blue ice shards, a frozen pond and a domed outpost.</summary>
internal static class Frost
{
    private static readonly Color Pine = Color.Hex(0x2E7D6A);
    /// <summary>
    /// Serves as the tip colour of pines, mounds and drifts, so it settles on the upper parts of
    /// each.
    /// </summary>
    private static readonly Color Snow = Color.Hex(0xF4FAFF);
    private static readonly Color SnowShade = Color.Hex(0xD2E3F4);
    private static readonly Color Ice = Color.Hex(0x7FD4FF);
    private static readonly Color IceTip = Color.Hex(0xE6FAFF);
    private static readonly Color Pond = Color.Hex(0x9FDCF5);
    private static readonly Color PondEdge = Color.Hex(0xE8F6FF);
    private static readonly Color Hull = Color.Hex(0xF3F6FB);
    private static readonly Color Deck = Color.Hex(0x66739A);
    private static readonly Color Window = Color.Hex(0xFFD25C);
    private static readonly Color Beacon = Color.Hex(0xFF4D5E);

    public static void Build(SceneryKit kit, Dice dice, ZonePlan zone, Biome biome)
    {
        // The scale is drawn before the yaw, because arguments are evaluated from left to right;
        // swapping them would alter the layout.
        foreach (var foot in Placement.Plateaus(owner: 4, dice, tries: 2600, share: 0.5f))
            Flora.Conifer(kit.Solids, foot, dice.Range(0.85f, 1.4f), dice.Range(0f, 360f), Pine, Snow);

        foreach (var foot in Placement.Edges(zone, dice, tries: 14, nearest: 1.6f, farthest: 3.5f, room: 1.5f))
        {
            IceShards(kit.Solids, dice, foot, dice.Range(0.9f, 1.3f));
            kit.Block(foot, new Vector3(1.8f, 2.4f, 1.8f));
        }

        foreach (var foot in Placement.Edges(zone, dice, tries: 8, nearest: 1.6f, farthest: 3f, room: 1.6f))
        {
            Flora.Conifer(kit.Solids, foot, dice.Range(0.7f, 0.95f), dice.Range(0f, 360f), Pine, Snow);
            kit.Block(foot, new Vector3(1.6f, 3f, 1.6f));
        }

        // No block is added here, unlike in the loops above; Boulder is handed the whole kit
        // rather than a single mesh builder.
        foreach (var foot in Placement.Edges(zone, dice, tries: 6, nearest: 1.4f, farthest: 3f, room: 1.5f))
            ZoneArea.Boulder(kit, dice, biome, foot, dice.Range(0.8f, 1.3f));

        // The pond goes into Details without a block, whereas the outpost needs the whole kit to
        // add its own. Both centres are plain numbers and do not follow the zone's plan.
        FrozenPond(kit.Details, dice, new Vector3(53f, 0f, 146f), 4.5f);
        Outpost(kit, new Vector3(28f, 0f, 148.5f));

        foreach (var foot in Placement.Anywhere(zone, dice, tries: 80, room: 0.5f))
            Drift(kit.Details, dice, foot);
        foreach (var foot in Placement.Anywhere(zone, dice, tries: 30, room: 1.2f))
            IcePatch(kit.Details, dice, foot);
        foreach (var foot in Placement.Anywhere(zone, dice, tries: 40, room: 0.4f))
            ZoneArea.Pebbles(kit.Details, dice, biome, foot);
    }

    /// <summary>Clear blue blades of ice breaking out of a snowy mound.</summary>
    private static void IceShards(MeshBuilder b, Dice dice, Vector3 foot, float size)
    {
        // Only the mound is smooth. The closing Flat keeps the blades that follow sharp-edged.
        b.Paint(SnowShade, Snow).Smooth().Dome(foot - Vector3.Up * 0.05f, new Vector3(size * 0.9f, size * 0.35f, size * 0.8f), 8, 3).Flat();
        for (int shard = 0; shard < 4; shard++)
        {
            // Shard 0 is the tall central blade, nearly upright, and takes neither its height nor
            // its lean from the dice. The others are shorter and splay outward.
            float height = size * (shard == 0 ? 2.2f : dice.Range(1f, 1.6f));
            // Quarter turns with up to 25 degrees of drift keep neighbouring shards at least 40
            // degrees apart.
            float yaw = shard * 90f + dice.Range(-25f, 25f), lean = shard == 0 ? 6f : dice.Range(16f, 30f);
            // The lean is the inner group and the yaw the outer, so each blade tips first and is
            // then swung round the mound. The other way about, they would all lean in the same
            // direction.
            using (b.Group(foot, new Vector3(0f, yaw, 0f)))
            using (b.Group(default, new Vector3(lean, 0f, 0f)))
            {
                // Four sides, tapering slowly and then sharply: at size 1 the tall blade is 0.28
                // in radius at its foot, 0.22 at 1.76 and closes to a point at 2.2.
                b.Paint(Ice, IceTip, 0.25f).Lathe(default, [(size * 0.28f, 0f), (size * 0.22f, height * 0.8f), (0f, height)], 4);
            }
        }
    }

    /// <summary>A round pond frozen flat, with a rim of snow and a few cracks.</summary>
    private static void FrozenPond(MeshBuilder b, Dice dice, Vector3 centre, float radius)
    {
        // Heights are stacked a hair apart so the layers do not fight: the rim at 0.03, the ice
        // top at 0.04 and the cracks around 0.05.
        b.Paint(PondEdge).Ring(centre + Vector3.Up * 0.03f, radius, radius + 0.5f, 20);
        b.Paint(Pond, 0.1f).Cylinder(centre - Vector3.Up * 0.05f, radius, 0.09f, 20);
        for (int crack = 0; crack < 5; crack++)
        {
            // Offsets and lengths do not scale with the radius. A crack can reach about 3.2 from
            // the centre, which fits the radius of 4.5 but would overrun a much smaller pond.
            b.Paint(PondEdge).Box(centre + new Vector3(dice.Range(-1.5f, 1.5f), 0.05f, dice.Range(-1.5f, 1.5f)),
                new Vector3(dice.Range(1f, 2.2f), 0.01f, 0.06f), new Vector3(0f, dice.Range(0f, 180f), 0f));
        }
    }

    /// <summary>A domed research hut on a deck, with a lit window and a red beacon on a mast.</summary>
    private static void Outpost(SceneryKit kit, Vector3 foot)
    {
        var b = kit.Solids;
        // The deck's top at 0.3 is the base for both dome and mast, so a thicker deck means
        // raising them as well. The snow cap peaks at 2.05, just over the hull's 2.0, and the
        // window sits at 1.75 out, where the curved wall is about 1.73 from the middle, so it
        // shows through.
        b.Paint(Deck).BevelBox(foot + new Vector3(0f, 0.15f, 0f), new Vector3(4.2f, 0.3f, 4.2f), 0.1f)
            .Paint(SnowShade, Hull).Smooth().Dome(foot + new Vector3(0f, 0.3f, 0f), new Vector3(1.9f, 1.7f, 1.9f), 12, 4)
            .Flat().Paint(Snow).Dome(foot + new Vector3(0f, 1.55f, 0f), new Vector3(1.25f, 0.5f, 1.25f), 10, 2)
            .Paint(Window, 1f).BevelBox(foot + new Vector3(0f, 1f, -1.75f), new Vector3(1f, 0.55f, 0.2f), 0.05f)
            .Paint(Deck).Rod(foot + new Vector3(1.6f, 0.3f, 1.2f), foot + new Vector3(1.6f, 3.6f, 1.2f), 0.07f, 0.05f, 5)
            .Paint(Beacon, 1f).Sphere(foot + new Vector3(1.6f, 3.7f, 1.2f), 0.18f, 6, 3);
        // The block matches the deck's width, not the dome's, so players are stopped at the deck's
        // edge.
        kit.Block(foot, new Vector3(4.2f, 2.4f, 4.2f));
    }

    /// <summary>A thin sheet of blue ice on the snow, of a few overlapping plates.</summary>
    private static void IcePatch(MeshBuilder b, Dice dice, Vector3 foot)
    {
        for (int i = 0; i < 3; i++)
        {
            // Each plate lies 0.005 higher than the last, so overlapping faces never share a
            // height.
            var at = foot + new Vector3(dice.Range(-0.6f, 0.6f), 0.01f + i * 0.005f, dice.Range(-0.6f, 0.6f));
            // A turn of up to 60 degrees covers every distinct pose, since a six-sided plate
            // repeats after that.
            b.Paint(Pond, IceTip, 0.05f).Cylinder(at, dice.Range(0.45f, 0.9f), 0.03f, 6, new Vector3(0f, dice.Range(0f, 60f), 0f));
        }
    }

    private static void Drift(MeshBuilder b, Dice dice, Vector3 foot)
    {
        float size = dice.Range(0.4f, 0.9f);
        // Sinking the dome by 0.05 hides its edge: the smallest drift is 0.12 high and shows 0.07
        // of it.
        b.Paint(SnowShade, Snow).Smooth().Dome(foot - Vector3.Up * 0.05f, new Vector3(size, size * 0.3f, size * 0.7f), 8, 3, new Vector3(0f, dice.Range(0f, 360f), 0f)).Flat();
    }
}
