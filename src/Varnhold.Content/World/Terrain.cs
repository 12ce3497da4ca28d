using Varnhold.Content.Modelling;

namespace Varnhold.Content.World;

/// <summary>
/// The land of the whole level: flat floors at height 0 walled by terraced cliffs, beaches where a place meets the
/// sea, and the sea all round. Each place gets the cells nearest its floors, in its own colours.
/// </summary>
internal static class Terrain
{
    public const float SeaFloor = -3f;

    private const float Cell = 2f;
    private const float Terrace = 1.6f;
    private const float BeachDepth = -1.8f;

    /// <summary>How far south of a zone the land stays low, so that the camera behind the hero sees over it.</summary>
    private const float LowBand = 12f;

    /// <summary>The zones' edges that run down to the sea: the side of the zone's ground, as a unit step outwards.</summary>
    private static readonly (int Zone, Vector2 Outwards)[] s_shores =
    [
        (2, new Vector2(0f, -1f)), (2, new Vector2(1f, 0f)), (3, new Vector2(1f, 0f)), (4, new Vector2(-1f, 0f)),
    ];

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
        stepped = MathF.Max(stepped, Ridge(point));
        stepped = MathF.Min(stepped, 0.8f + 0.5f * NorthOfLowBand(point));
        var (shore, shoreHeight) = Shore(point);
        float land = Scalar.Lerp(Math.Max(stepped, beach), shoreHeight, shore);
        float drop = Scalar.SmoothStep(18f, 30f, outside + 6f * Dice.Noise(point / 13f));
        return Scalar.Lerp(land, SeaFloor, drop);
    }

    /// <summary>How far a point lies south of the zone just north of it; more than the low band where there is none.</summary>
    public static float NorthOfLowBand(Vector2 point)
    {
        float nearest = float.MaxValue;
        foreach (var zone in WorldLayout.Zones)
        {
            var ground = zone.Ground;
            if (point.Y < ground.Y && point.X > ground.X - 2f && point.X < ground.Max.X + 2f)
                nearest = MathF.Min(nearest, ground.Y - point.Y);
        }

        return nearest;
    }

    /// <summary>Whether trees and tall rocks would stand between the camera and a hero walking the zone to the north.</summary>
    public static bool IsInLowBand(Vector2 point) => NorthOfLowBand(point) < LowBand;

    /// <summary>Which place's colours a point of land takes: its nearest floor's, along a ragged border.</summary>
    public static int OwnerAt(Vector2 point) => Owners(Jittered(point)).Near;

    /// <summary>
    /// The place whose floor lies nearest, the nearest other place, how far each lies and how much of the other's
    /// colour the point takes: up to a half, right on the border.
    /// </summary>
    private static (int Near, int Far, float NearDistance, float FarDistance, float FarShare) Owners(Vector2 point)
    {
        Span<float> nearest = stackalloc float[Biome.All.Count];
        nearest.Fill(float.MaxValue);
        for (int i = 0; i < WorldLayout.Floors.Count; i++)
        {
            int owner = WorldLayout.FloorOwners[i];
            nearest[owner] = MathF.Min(nearest[owner], WorldLayout.Outside(WorldLayout.Floors[i], point));
        }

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
        var jitter = new Vector2(Dice.Noise(point / 6f), Dice.Noise(point / 6f + new Vector2(31f, 17f))) - new Vector2(0.5f);
        return point + jitter * 3f;
    }

    /// <summary>A ridge of rock where two places' floors lie close, so that each is walled from the other.</summary>
    private static float Ridge(Vector2 point)
    {
        var (_, _, near, far, _) = Owners(point);
        if (far > 7f)
            return 0f;
        float height = 2.4f + 1.4f * Dice.Noise(point / 3.7f + new Vector2(5f, 11f));
        return height * Scalar.SmoothStep(0.1f, 1.2f, near) * Scalar.SmoothStep(7f, 4f, far);
    }

    /// <summary>Adds the cells of one place's land.</summary>
    public static void Build(MeshBuilder ground, int owner)
    {
        var extent = WorldLayout.Extent;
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

    private static Vector3 Corner(int column, int row)
    {
        var point = WorldLayout.Extent.Min + new Vector2(column, row) * Cell;
        return new Vector3(point.X, HeightAt(point), point.Y);
    }

    private static void AddCell(MeshBuilder ground, int column, int row)
    {
        Vector3 a = Corner(column, row + 1), b = Corner(column + 1, row + 1), c = Corner(column + 1, row), d = Corner(column, row);
        if (MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)) < SeaFloor + 0.5f)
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

    /// <summary>Each triangle takes its place's colour, blended into the neighbour's near their border.</summary>
    private static void AddTriangle(MeshBuilder ground, Vector3 a, Vector3 b, Vector3 c, int column, int row, int half)
    {
        float chance = Dice.At(column * 2 + half, row);
        var (near, far, _, _, share) = Owners(Jittered(((a + b + c) / 3f).XZ));
        var middle = ((a + b + c) / 3f).XZ;
        float patch = Dice.Noise(middle / 7f + new Vector2(13f, 29f));
        var color = ColorOf(Biome.All[near], a, b, c, chance, near == 0 ? 0f : patch);
        if (share > 0f)
            color = Color.Lerp(color, ColorOf(Biome.All[far], a, b, c, chance, far == 0 ? 0f : patch), share);
        ground.Face([a, b, c], [color, color, color]);
    }

    /// <param name="patch">From 0 to 1 across broad patches of the ground, which turn its flat colour deeper.</param>
    private static Color ColorOf(Biome biome, Vector3 a, Vector3 b, Vector3 c, float chance, float patch)
    {
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        var middle = (a + b + c) / 3f;
        float low = MathF.Min(a.Y, MathF.Min(b.Y, c.Y)), high = MathF.Max(a.Y, MathF.Max(b.Y, c.Y));
        if (high < -0.3f)
            return Color.Lerp(biome.WetSand, biome.Sand, chance * 0.3f).Shaded(Scalar.Lerp(0.8f, 1f, Scalar.InverseLerp(SeaFloor, 0f, middle.Y)));
        if (low < 0.5f && IsBeach(middle.XZ))
            return Color.Lerp(biome.Sand, biome.WetSand, Scalar.InverseLerp(-0.1f, -0.6f, middle.Y) + chance * 0.15f);
        if (normal.Y < 0.8f)
        {
            int band = (int)MathF.Floor(middle.Y / 1.1f + chance * 0.4f);
            var rock = (band % 3) switch { 0 => biome.RockLight, 1 => biome.RockDark, _ => biome.RockDeep };
            return Color.Lerp(rock, biome.RockLight, chance * 0.25f);
        }

        var flat = middle.Y > 1f
            ? Color.Lerp(biome.High, biome.Flat, chance)
            : Color.Lerp(biome.Flat, biome.FlatDeep, Scalar.Clamp01(chance * 0.7f + Scalar.SmoothStep(0.45f, 0.75f, patch) * 0.8f));
        return flat.Shaded(0.96f + chance * 0.08f);
    }
}
