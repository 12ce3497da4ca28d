/*
 * Places boulders and crystal clusters from two fixed tables into a SceneryKit. Build walks the
 * boulders first and then the crystals, handing the same Dice to both helpers. Adding, removing or
 * reordering a boulder therefore shifts the rolls of whatever is built after it.
 */
using Varnhold.Content.Modelling;

namespace Varnhold.Content.World;

/// <summary>Boulders and glowing crystals in the yard.</summary>
internal static class Outcrops
{
    private static readonly Color Stone = Color.Hex(0xB9C0D2);
    private static readonly Color StoneDark = Color.Hex(0x7A829C);
    private static readonly Color Crystal = Color.Hex(0x47E6F0);
    private static readonly Color CrystalTip = Color.Hex(0xC8FFFF);
    private static readonly Color Amethyst = Color.Hex(0xB36BFF);
    private static readonly Color AmethystTip = Color.Hex(0xF0D2FF);

    /// <summary>
    /// X and Z are used as they stand at height 0, with no terrain lookup, so an entry suits only
    /// ground at that height.
    /// </summary>
    private static readonly (float X, float Z, float Size)[] s_boulders =
    [
        (8.5f, -12f, 1.5f), (-6.5f, 16.5f, 1.3f), (5.5f, 22.5f, 1.1f), (17.6f, 3.5f, 1.4f), (-17.3f, 14.5f, 1.2f),
        (-10f, -19.5f, 1.4f), (16.5f, -8f, 0.9f), (-2.5f, -15f, 0.8f),
    ];

    private static readonly (float X, float Z, float Size, bool IsViolet)[] s_crystals =
    [
        (16.8f, 21.8f, 1.2f, false), (-16.6f, 22.2f, 1f, true), (17f, -20.5f, 1f, true), (-17.4f, -12.5f, 0.8f, false),
        (9.5f, 27.6f, 0.9f, false), (-9f, 27.8f, 1f, true),
    ];

    public static void Build(SceneryKit kit)
    {
        // The fixed seed makes the rolls repeat from one build to the next.
        var dice = new Dice(73);
        foreach (var (x, z, size) in s_boulders)
            Boulder(kit, dice, new Vector3(x, 0f, z), size);
        foreach (var (x, z, size, isViolet) in s_crystals)
            Crystals(kit, dice, new Vector3(x, 0f, z), size, isViolet);
    }

    private static void Boulder(SceneryKit kit, Dice dice, Vector3 foot, float size)
    {
        var b = kit.Solids.Paint(StoneDark, Stone);
        b.Rock(foot - Vector3.Up * 0.15f, new Vector3(size, size * 1.1f, size * 0.9f), dice.Below(9999), 7, new Vector3(0f, dice.Range(0f, 360f), 0f));
        // The smaller rock's offset grows with the boulder: size 1.5 puts it 1.35 along X and
        // -0.75 along Z, at scale 0.75.
        var side = new Vector3(size * 0.9f, 0f, -size * 0.5f);
        b.Rock(foot + side - Vector3.Up * 0.1f, new Vector3(size * 0.5f), dice.Below(9999), 6, new Vector3(0f, dice.Range(0f, 360f), 0f));
        // One block serves the pair; size 1.5 gives 2.4 by 1.8 by 2.25.
        kit.Block(foot, new Vector3(size * 1.6f, size * 1.2f, size * 1.5f));
    }

    private static void Crystals(SceneryKit kit, Dice dice, Vector3 foot, float size, bool isViolet) =>
        CrystalVale.Crystals(kit.Solids, dice, (StoneDark, Stone), isViolet ? (Amethyst, AmethystTip) : (Crystal, CrystalTip), foot, size);
}
