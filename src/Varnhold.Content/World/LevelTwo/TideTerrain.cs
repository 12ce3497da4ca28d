using Varnhold.Content.Modelling;

namespace Varnhold.Content.World.LevelTwo;

/// <summary>
/// Level 2's land: the same terraced cliffs round flat floors as the first level's, on a smaller island, with a
/// beach south of the yard and the sea close on every side.
/// </summary>
internal static class TideTerrain
{
    /// <summary>How far out from the floors the land has sunk to the sea floor everywhere.</summary>
    public const float SunkBeyond = 21f;

    private const float Terrace = 1.4f;
    private const float BeachDepth = -1.8f;

    /// <summary>How far south of a zone the land stays low, so that the camera behind the hero sees over it.</summary>
    private const float LowBand = 12f;

    /// <summary>The colours of the yard and of each zone, in that order.</summary>
    public static IReadOnlyList<Biome> Biomes { get; } =
    [
        new("Tidemoss", Hex(0x5CC7AE), Hex(0x48AE9E), Hex(0x7ED6BE), Hex(0x9C7BB4), Hex(0x7D5F9A), Hex(0x634A80),
            Hex(0xF2C9A8), Hex(0xCFA287), Hex(0x8D7AA8), Hex(0x4D3F66)),
        new("Glasswater", Hex(0x6FB4D8), Hex(0x5A9CC8), Hex(0x9CCDE6), Hex(0x6E6590), Hex(0x56507A), Hex(0x433E63),
            Hex(0xF6D6B6), Hex(0xD9AF90), Hex(0x5E5A86), Hex(0x2E2B4A)),
        new("Bloomfall", Hex(0xC57AC2), Hex(0xAD5FAE), Hex(0xDB9AD2), Hex(0x7E5C8E), Hex(0x634676), Hex(0x4C355E),
            Hex(0xF2CBD8), Hex(0xD3A4B8), Hex(0x77589A), Hex(0x3A2850)),
    ];

    private static readonly Land s_land = new()
    {
        Extent = TideLayout.Extent,
        Floors = TideLayout.Floors,
        Biomes = Biomes,
        HeightAt = HeightAt,
        LookedAt = [.. TideLayout.Places],
        Beach = Beach,
        Style = new LandStyle(
            BorderScale: 5f, BorderSeed: new Vector2(23f, 41f), RidgeHeight: 2.2f, RidgeScale: 3.3f, RidgeSeed: new Vector2(3f, 17f),
            DiceRow: 500, PatchScale: 6f, PatchSeed: new Vector2(19f, 7f), PlainFirstPlace: false, RockBand: 1f),
    };

    /// <summary>The height of the land; exactly 0 on the floors north of the yard's beach.</summary>
    public static float HeightAt(Vector2 point)
    {
        float outside = TideLayout.OutsideFloors(point, out _);
        float beach = BeachDepth * Scalar.SmoothStep(TideLayout.Yard.Y - 0.5f, TideLayout.Yard.Y - 9f, point.Y);
        if (outside <= 0f)
            return beach;

        float cliff = 4.6f + 3f * Dice.Noise(point / 9f) + 1.2f * Dice.Noise(point / 3.9f + new Vector2(5f, 9f));
        float rise = Scalar.SmoothStep(0.4f, 3f, outside);
        float stepped = MathF.Round(cliff * rise / Terrace) * Terrace * 0.75f + cliff * rise * 0.25f;
        stepped = MathF.Max(stepped, s_land.Ridge(point));
        stepped = MathF.Min(stepped, 0.8f + 0.5f * s_land.SouthOfGround(point));
        float land = Math.Max(stepped, beach);
        float drop = Scalar.SmoothStep(11f, SunkBeyond, outside + 5f * Dice.Noise(point / 11f));
        return Scalar.Lerp(land, Terrain.SeaFloor, drop);
    }

    /// <summary>Whether trees and tall rocks would stand between the camera and a hero walking the zone to the north.</summary>
    public static bool IsInLowBand(Vector2 point) => s_land.SouthOfGround(point) < LowBand;

    /// <summary>Which place's colours a point of land takes: its nearest floor's, along a ragged border.</summary>
    public static int OwnerAt(Vector2 point) => s_land.OwnerAt(point);

    /// <summary>Adds the cells of one place's land.</summary>
    public static void Build(MeshBuilder ground, int owner) => s_land.Build(ground, owner);

    private static Color? Beach(Biome biome, Vector3 middle, float low, float high, float chance) =>
        high < -0.3f || (high < 0.5f && middle.Z < TideLayout.Yard.Y - 1f)
            ? Color.Lerp(biome.Sand, biome.WetSand, Scalar.InverseLerp(-0.1f, -1.2f, middle.Y) + chance * 0.15f)
            : null;

    private static Color Hex(uint rgb) => Color.Hex(rgb);
}
