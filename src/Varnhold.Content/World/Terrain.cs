using Varnhold.Content.Modelling;

namespace Varnhold.Content.World;

/// <summary>
/// The land of the whole level: flat floors at height 0 walled by terraced cliffs, beaches where a place meets the
/// sea, and the sea all round. Each place gets the cells nearest its floors, in its own colours.
/// </summary>
internal static class Terrain
{
    public const float SeaFloor = -3f;

    /// <summary>How far out from the floors the land has sunk to the sea floor everywhere.</summary>
    public const float SunkBeyond = 30f;

    private const float Terrace = 1.6f;
    private const float BeachDepth = -1.8f;

    /// <summary>How far south of a zone the land stays low, so that the camera behind the hero sees over it.</summary>
    private const float LowBand = 12f;

    /// <summary>The zones' edges that run down to the sea: the side of the zone's ground, as a unit step outwards.</summary>
    private static readonly (int Zone, Vector2 Outwards)[] s_shores =
    [
        (2, new Vector2(0f, -1f)), (2, new Vector2(1f, 0f)), (3, new Vector2(1f, 0f)), (4, new Vector2(-1f, 0f)),
    ];

    private static readonly Land s_land = new()
    {
        Extent = WorldLayout.Extent,
        Floors = [.. WorldLayout.Floors.Zip(WorldLayout.FloorOwners)],
        Biomes = Biome.All,
        HeightAt = HeightAt,
        LookedAt = [.. WorldLayout.Zones.Select(zone => zone.Ground)],
        Beach = Beach,
        Style = new LandStyle(
            BorderScale: 6f, BorderSeed: new Vector2(31f, 17f), RidgeHeight: 2.4f, RidgeScale: 3.7f, RidgeSeed: new Vector2(5f, 11f),
            DiceRow: 0, PatchScale: 7f, PatchSeed: new Vector2(13f, 29f), PlainFirstPlace: true, RockBand: 1.1f),
    };

    /// <summary>The height of the land; exactly 0 on the floors north of the base's beach.</summary>
    public static float HeightAt(Vector2 point)
    {
        float outside = WorldLayout.OutsideFloors(point);
        float beach = BeachDepth * Scalar.SmoothStep(-24.5f, -33f, point.Y);
        if (outside <= 0f)
            return beach;

        float cliff = 5.2f + 3.2f * Dice.Noise(point / 11f) + 1.4f * Dice.Noise(point / 4.3f + new Vector2(7f, 3f));
        float rise = Scalar.SmoothStep(0.4f, 3.2f, outside);
        float stepped = MathF.Round(cliff * rise / Terrace) * Terrace * 0.75f + cliff * rise * 0.25f;
        stepped = MathF.Max(stepped, s_land.Ridge(point));
        stepped = MathF.Min(stepped, 0.8f + 0.5f * NorthOfLowBand(point));
        var (shore, shoreHeight) = Shore(point);
        float land = Scalar.Lerp(Math.Max(stepped, beach), shoreHeight, shore);
        float drop = Scalar.SmoothStep(18f, SunkBeyond, outside + 6f * Dice.Noise(point / 13f));
        return Scalar.Lerp(land, SeaFloor, drop);
    }

    /// <summary>How far a point lies south of the zone just north of it; more than the low band where there is none.</summary>
    public static float NorthOfLowBand(Vector2 point) => s_land.SouthOfGround(point);

    /// <summary>Whether trees and tall rocks would stand between the camera and a hero walking the zone to the north.</summary>
    public static bool IsInLowBand(Vector2 point) => NorthOfLowBand(point) < LowBand;

    /// <summary>Which place's colours a point of land takes: its nearest floor's, along a ragged border.</summary>
    public static int OwnerAt(Vector2 point) => s_land.OwnerAt(point);

    /// <summary>Adds the cells of one place's land.</summary>
    public static void Build(MeshBuilder ground, int owner) => s_land.Build(ground, owner);

    /// <summary>How much a point belongs to a zone's beach, and the beach's height there.</summary>
    private static (float Weight, float Height) Shore(Vector2 point)
    {
        var (weight, height) = (0f, 0f);
        foreach (var (index, outwards) in s_shores)
        {
            var ground = WorldLayout.Zones[index].Ground;
            var across = new Vector2(MathF.Abs(outwards.Y), MathF.Abs(outwards.X));
            float beyond = Vector2.Dot(point - ground.Center, outwards) - Vector2.Dot(ground.Size / 2f, Vector2.Abs(outwards));
            float along = MathF.Abs(Vector2.Dot(point - ground.Center, across)) - Vector2.Dot(ground.Size / 2f, across);
            float share = Scalar.SmoothStep(6f, 0f, along) * Scalar.SmoothStep(-1f, 0.5f, beyond);
            if (share <= 0f)
                continue;
            weight = MathF.Max(weight, share);
            height = MathF.Min(height, BeachDepth * Scalar.SmoothStep(1f, 9f, beyond));
        }

        return (weight, height);
    }

    private static bool IsBeach(Vector2 point) => point.Y < -24f || Shore(point).Weight > 0.5f;

    private static Color? Beach(Biome biome, Vector3 middle, float low, float high, float chance)
    {
        if (high < -0.3f)
            return Color.Lerp(biome.WetSand, biome.Sand, chance * 0.3f).Shaded(Scalar.Lerp(0.8f, 1f, Scalar.InverseLerp(SeaFloor, 0f, middle.Y)));
        if (low < 0.5f && IsBeach(middle.XZ))
            return Color.Lerp(biome.Sand, biome.WetSand, Scalar.InverseLerp(-0.1f, -0.6f, middle.Y) + chance * 0.15f);
        return null;
    }
}
