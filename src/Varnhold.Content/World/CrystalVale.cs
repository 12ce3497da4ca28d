/*
 * Dresses zone 3 with crystals, mushrooms and small ground cover. Build takes spots from Placement
 * and passes each to a method that adds shapes to the kit's Solids or Details, and it adds a Block
 * by hand for the crystals and mushrooms along the edges. The dice is shared by placement and
 * shapes, so a changed draw alters all that follows. The public Crystals overload needs no biome
 * and can build clusters in other colours.
 */
using Varnhold.Content.Modelling;

namespace Varnhold.Content.World;

/// <summary>Zone 3, a crystal vale: lavender ground, great shining spires of cyan and rose, glowing mushrooms and a pale beach.</summary>
internal static class CrystalVale
{
    /// <summary>
    /// Body and tip are picked as a pair, so a shard never mixes two hues.
    /// </summary>
    private static readonly (Color Body, Color Tip)[] s_crystals =
    [
        (Color.Hex(0x47E6F0), Color.Hex(0xC8FFFF)), (Color.Hex(0xFF6FC8), Color.Hex(0xFFD6F0)), (Color.Hex(0xB36BFF), Color.Hex(0xF0D2FF)),
    ];

    private static readonly Color Stem = Color.Hex(0xE8E0FF);
    private static readonly Color Glow = Color.Hex(0x6FFFE0);
    private static readonly Color GlowTop = Color.Hex(0xA8FFEA);
    private static readonly Color Moss = Color.Hex(0x8C7AD8);
    private static readonly Color MossTip = Color.Hex(0xD9B8FF);

    public static void Build(SceneryKit kit, Dice dice, ZonePlan zone, Biome biome)
    {
        // Roughly 55 spots in 100 get crystals and the rest mushrooms. None of them gets a Block
        // here.
        foreach (var foot in Placement.Plateaus(owner: 3, dice, tries: 2600, share: 0.3f))
        {
            if (dice.Next() < 0.55f)
                Crystals(kit.Solids, dice, biome, foot, dice.Range(1.2f, 2f));
            else
                Mushrooms(kit.Solids, dice, foot, dice.Range(1.1f, 1.6f));
        }

        foreach (var foot in Placement.Edges(zone, dice, tries: 14, nearest: 1.6f, farthest: 3.5f, room: 1.6f))
        {
            Crystals(kit.Solids, dice, biome, foot, dice.Range(0.8f, 1.2f));
            // A fixed size that doesn't follow the drawn size of the cluster.
            kit.Block(foot, new Vector3(1.8f, 2.4f, 1.8f));
        }

        foreach (var foot in Placement.Edges(zone, dice, tries: 10, nearest: 1.4f, farthest: 3f, room: 1.3f))
        {
            Mushrooms(kit.Solids, dice, foot, dice.Range(0.8f, 1.1f));
            kit.Block(foot, new Vector3(1.6f, 2f, 1.6f));
        }

        foreach (var foot in Placement.Edges(zone, dice, tries: 5, nearest: 1.4f, farthest: 3f, room: 1.5f))
            ZoneArea.Boulder(kit, dice, biome, foot, dice.Range(0.8f, 1.2f));

        foreach (var foot in Placement.Anywhere(zone, dice, tries: 110, room: 0.4f))
            Shards(kit.Details, dice, foot);
        foreach (var foot in Placement.Anywhere(zone, dice, tries: 100, room: 0.4f))
            Flora.Tuft(kit.Details, dice, foot, Moss, MossTip);
        foreach (var foot in Placement.Anywhere(zone, dice, tries: 45, room: 0.4f))
            Spores(kit.Details, dice, foot);
    }

    /// <summary>
    /// Picks one glass for the whole cluster and takes the stone from the biome, then leaves the
    /// building to the overload below.
    /// </summary>
    private static void Crystals(MeshBuilder b, Dice dice, Biome biome, Vector3 foot, float size) =>
        Crystals(b, dice, (biome.StoneDark, biome.Stone), dice.Pick(s_crystals), foot, size);

    /// <summary>A cluster of six-sided shards that shine by themselves, leaning out from a rocky foot.</summary>
    public static void Crystals(MeshBuilder b, Dice dice, (Color Dark, Color Light) stone, (Color Body, Color Tip) glass, Vector3 foot, float size)
    {
        var (body, tip) = glass;
        b.Paint(stone.Dark, stone.Light).Rock(foot - Vector3.Up * 0.1f, new Vector3(size * 0.9f, size * 0.45f, size * 0.8f), dice.Below(9999), 6);
        // Shard 0 is the tall, nearly upright centre. The others stand 72 degrees apart with up to
        // 20 degrees of drift either way, so neighbours stay at least 32 degrees apart and don't
        // merge.
        for (int shard = 0; shard < 5; shard++)
        {
            float height = size * (shard == 0 ? 2.4f : dice.Range(0.9f, 1.7f));
            float yaw = shard * 72f + dice.Range(-20f, 20f), lean = shard == 0 ? 4f : dice.Range(18f, 34f);
            float radius = size * (shard == 0 ? 0.32f : dice.Range(0.16f, 0.24f));
            // The base is lifted by a fifth of the size but stays inside the rock. The outer group
            // turns and the inner one leans, so each shard leans towards its own yaw instead of
            // all leaning one way.
            using (b.Group(foot + Vector3.Up * size * 0.2f, new Vector3(0f, yaw, 0f)))
            using (b.Group(default, new Vector3(lean, 0f, 0f)))
            {
                // Widens up to three quarters of the height and then closes to a point: at size 1
                // the centre shard is 0.32 wide at 1.8 and ends at 2.4.
                b.Paint(body, tip, 0.55f).Lathe(default, [(radius * 0.8f, 0f), (radius, height * 0.75f), (0f, height)], 6);
            }
        }
    }

    /// <summary>Slender mushrooms whose caps glow softly, cyan rather than white, so that the bloom keeps their shape.</summary>
    private static void Mushrooms(MeshBuilder b, Dice dice, Vector3 foot, float scale)
    {
        using var placed = b.Group(foot, new Vector3(0f, dice.Range(0f, 360f), 0f), scale);
        for (int i = 0; i < 3; i++)
        {
            var at = new Vector3(dice.Range(-0.5f, 0.5f), 0f, dice.Range(-0.5f, 0.5f));
            // The first mushroom is always the tall one, and the cap's radius follows the height.
            float height = i == 0 ? 2.2f : dice.Range(0.9f, 1.5f), radius = height * 0.32f;
            b.Paint(Stem).Rod(at, at + new Vector3(dice.Range(-0.2f, 0.2f), height, dice.Range(-0.2f, 0.2f)), 0.1f, 0.07f, 6);
            // The cap sits straight above the foot, not at the drifted end of the stem. It still
            // covers that end: the drift is at most 0.28 across the diagonal, and the smallest cap
            // has a radius of 0.9 * 0.32 = 0.288.
            var top = at + new Vector3(0f, height, 0f);
            b.Paint(Glow, GlowTop, 0.45f).Dome(top - Vector3.Up * 0.05f, new Vector3(radius, radius * 0.55f, radius), 8, 3);
        }
    }

    /// <summary>A ring of tiny glowing buds on short stems.</summary>
    private static void Spores(MeshBuilder b, Dice dice, Vector3 foot)
    {
        for (int i = 0; i < 6; i++)
        {
            // SinCosPi counts in half turns, so i / 3 steps by 60 degrees. The drift adds at most
            // 36, which keeps the buds in order round the ring.
            var (sin, cos) = float.SinCosPi(i / 3f + dice.Range(0f, 0.2f));
            var at = foot + new Vector3(sin, 0f, cos) * dice.Range(0.25f, 0.45f);
            float height = dice.Range(0.12f, 0.3f);
            b.Paint(Moss).Rod(at, at + Vector3.Up * height, 0.025f, 0.02f, 3)
                .Paint(Glow, GlowTop, 0.9f).Sphere(at + Vector3.Up * height, 0.06f, 4, 2);
        }
    }

    /// <summary>A few small shards poking out of the ground.</summary>
    private static void Shards(MeshBuilder b, Dice dice, Vector3 foot)
    {
        // Drawn once, outside the loop, so the three shards of a group share a colour.
        var (body, tip) = dice.Pick(s_crystals);
        for (int i = 0; i < 3; i++)
        {
            var at = foot + new Vector3(dice.Range(-0.4f, 0.4f), 0f, dice.Range(-0.4f, 0.4f));
            float height = dice.Range(0.25f, 0.6f);
            // Each shard is turned about its own foot, so it leans without leaving the ground.
            b.Paint(body, tip, 0.6f).Lathe(at, [(0.08f, 0f), (0.1f, height * 0.7f), (0f, height)], 5, new Vector3(dice.Range(-25f, 25f), 0f, dice.Range(-25f, 25f)));
        }
    }
}
