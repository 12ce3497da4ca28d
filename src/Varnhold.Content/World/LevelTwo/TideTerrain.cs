using Varnhold.Content.Modelling;

namespace Varnhold.Content.World.LevelTwo;

/// <summary>
/// Level 2's land: the same terraced cliffs round flat floors as the first level's, on a smaller island, with a
/// beach south of the yard and the sea close on every side.
/// </summary>
internal static class TideTerrain
{
    private const float Cell = 2f;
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
        stepped = MathF.Max(stepped, Ridge(point));
        stepped = MathF.Min(stepped, 0.8f + 0.5f * SouthOfZones(point));
        float land = Math.Max(stepped, beach);
        float drop = Scalar.SmoothStep(11f, 21f, outside + 5f * Dice.Noise(point / 11f));
        return Scalar.Lerp(land, Terrain.SeaFloor, drop);
    }

    /// <summary>Whether trees and tall rocks would stand between the camera and a hero walking the zone to the north.</summary>
    public static bool IsInLowBand(Vector2 point) => SouthOfZones(point) < LowBand;

    /// <summary>Which place's colours a point of land takes: its nearest floor's, along a ragged border.</summary>
    public static int OwnerAt(Vector2 point) => Owners(Jittered(point)).Near;

    /// <summary>Adds the cells of one place's land.</summary>
    public static void Build(MeshBuilder ground, int owner)
    {
        var extent = TideLayout.Extent;
        int columns = (int)(extent.Width / Cell), rows = (int)(extent.Height / Cell);
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                if (OwnerAt(extent.Min + (new Vector2(column, row) + new Vector2(0.5f)) * Cell) == owner)
                    AddCell(ground, column, row);
            }
        }
    }

    private static float SouthOfZones(Vector2 point)
    {
        float nearest = float.MaxValue;
        foreach (var ground in TideLayout.Places)
        {
            if (point.Y < ground.Y && point.X > ground.X - 2f && point.X < ground.Max.X + 2f)
                nearest = MathF.Min(nearest, ground.Y - point.Y);
        }

        return nearest;
    }

    private static (int Near, int Far, float NearDistance, float FarDistance, float FarShare) Owners(Vector2 point)
    {
        Span<float> nearest = stackalloc float[Biomes.Count];
        nearest.Fill(float.MaxValue);
        foreach (var (floor, owner) in TideLayout.Floors)
            nearest[owner] = MathF.Min(nearest[owner], WorldLayout.Outside(floor, point));

        int near = 0, far = -1;
        for (int owner = 1; owner < nearest.Length; owner++)
        {
            if (nearest[owner] < nearest[near])
                near = owner;
        }

        for (int owner = 0; owner < nearest.Length; owner++)
        {
            if (owner != near && (far < 0 || nearest[owner] < nearest[far]))
                far = owner;
        }

        return (near, far, nearest[near], nearest[far], 0.5f * Scalar.SmoothStep(3f, 0f, nearest[far] - nearest[near]));
    }

    private static Vector2 Jittered(Vector2 point)
    {
        var jitter = new Vector2(Dice.Noise(point / 5f), Dice.Noise(point / 5f + new Vector2(23f, 41f))) - new Vector2(0.5f);
        return point + jitter * 3f;
    }

    /// <summary>A ridge of rock where two places' floors lie close, so that each is walled from the other.</summary>
    private static float Ridge(Vector2 point)
    {
        var (_, _, near, far, _) = Owners(point);
        if (far > 7f)
            return 0f;
        float height = 2.2f + 1.4f * Dice.Noise(point / 3.3f + new Vector2(3f, 17f));
        return height * Scalar.SmoothStep(0.1f, 1.2f, near) * Scalar.SmoothStep(7f, 4f, far);
    }

    private static Vector3 Corner(int column, int row)
    {
        var point = TideLayout.Extent.Min + new Vector2(column, row) * Cell;
        return new Vector3(point.X, HeightAt(point), point.Y);
    }

    private static void AddCell(MeshBuilder ground, int column, int row)
    {
        Vector3 a = Corner(column, row + 1), b = Corner(column + 1, row + 1), c = Corner(column + 1, row), d = Corner(column, row);
        if (MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)) < Terrain.SeaFloor + 0.5f)
            return;

        // Alternating diagonals keep the facets from lining up into stripes.
        if ((column + row) % 2 == 0)
        {
            AddTriangle(ground, a, b, c, column, row, 0);
            AddTriangle(ground, a, c, d, column, row, 1);
        }
        else
        {
            AddTriangle(ground, a, b, d, column, row, 0);
            AddTriangle(ground, b, c, d, column, row, 1);
        }
    }

    private static void AddTriangle(MeshBuilder ground, Vector3 a, Vector3 b, Vector3 c, int column, int row, int half)
    {
        float chance = Dice.At(column * 2 + half, row + 500);
        var middle = ((a + b + c) / 3f).XZ;
        var (near, far, _, _, share) = Owners(Jittered(middle));
        float patch = Dice.Noise(middle / 6f + new Vector2(19f, 7f));
        var color = ColorOf(Biomes[near], a, b, c, chance, patch);
        if (share > 0f)
            color = Color.Lerp(color, ColorOf(Biomes[far], a, b, c, chance, patch), share);
        ground.Face([a, b, c], [color, color, color]);
    }

    /// <param name="patch">From 0 to 1 across broad patches of the ground, which turn its flat colour deeper.</param>
    private static Color ColorOf(Biome biome, Vector3 a, Vector3 b, Vector3 c, float chance, float patch)
    {
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        var middle = (a + b + c) / 3f;
        float high = MathF.Max(a.Y, MathF.Max(b.Y, c.Y));
        if (high < -0.3f || (high < 0.5f && middle.Z < TideLayout.Yard.Y - 1f))
            return Color.Lerp(biome.Sand, biome.WetSand, Scalar.InverseLerp(-0.1f, -1.2f, middle.Y) + chance * 0.15f);
        if (normal.Y < 0.8f)
        {
            int band = (int)MathF.Floor(middle.Y / 1f + chance * 0.4f);
            var rock = (band % 3) switch { 0 => biome.RockLight, 1 => biome.RockDark, _ => biome.RockDeep };
            return Color.Lerp(rock, biome.RockLight, chance * 0.25f);
        }

        var flat = middle.Y > 1f
            ? Color.Lerp(biome.High, biome.Flat, chance)
            : Color.Lerp(biome.Flat, biome.FlatDeep, Scalar.Clamp01(chance * 0.7f + Scalar.SmoothStep(0.45f, 0.75f, patch) * 0.8f));
        return flat.Shaded(0.96f + chance * 0.08f);
    }

    private static Color Hex(uint rgb) => Color.Hex(rgb);
}
