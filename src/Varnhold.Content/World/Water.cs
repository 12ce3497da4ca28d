using Varnhold.Content.World.LevelTwo;

namespace Varnhold.Content.World;

/// <summary>The sea around every level's land: a wide plane whose vertices near a shore carry foam.</summary>
internal static class Water
{
    public const float Level = -0.45f;

    private const float Cell = 3f;
    private const float Reach = 700f;
    private static readonly Rect s_shores = Rect.Between(
        Vector2.Min(WorldLayout.Extent.Min, TideLayout.Extent.Min), Vector2.Max(WorldLayout.Extent.Max, TideLayout.Extent.Max)).Grown(8f);
    private static readonly Material s_material = LevelLooks.Meadow.Water;

    /// <summary>A dormant object; its material is the level's look.</summary>
    public static SceneObject Build()
    {
        var water = new SceneObject("Water");
        water.Add(new MeshRenderer { Mesh = Surface(), Material = s_material, CastsShadows = false });
        return water;
    }

    private static Mesh Surface()
    {
        int columns = (int)(s_shores.Width / Cell), rows = (int)(s_shores.Height / Cell);
        var land = new float[(columns + 1) * (rows + 1)];
        Parallel.For(0, rows + 1, row =>
        {
            for (int column = 0; column <= columns; column++)
                land[row * (columns + 1) + column] = LandAt(s_shores.Min + new Vector2(column, row) * Cell);
        });

        var (positions, foam, indices) = (new List<Vector3>(land.Length + 16), new List<float>(land.Length + 16), new List<int>());
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                var point = s_shores.Min + new Vector2(column, row) * Cell;
                positions.Add(new Vector3(point.X, Level, point.Y));
                foam.Add(FoamAt(land[positions.Count - 1]));
            }
        }

        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int a = row * (columns + 1) + column, b = a + 1, c = a + columns + 1, d = c + 1;
                if (IsDry(land, a, b, c, d))
                    continue;
                indices.AddRange([c, d, b, c, b, a]);
            }
        }

        AddOpenSea(positions, foam, indices);
        return new Mesh
        {
            Positions = [.. positions],
            Normals = [.. positions.Select(_ => Vector3.Up)],
            Colors = [.. positions.Select(_ => Color.White)],
            Glow = [.. foam],
            Indices = [.. indices],
        };
    }

    /// <summary>
    /// The levels' islands lie far apart, so the higher land of the two is the one there. Far out from a level's floors
    /// its land lies on the sea floor, which the foam and the dry test can't tell from the land's own value there.
    /// </summary>
    private static float LandAt(Vector2 point)
    {
        float first = WorldLayout.OutsideFloors(point) < Terrain.SunkBeyond ? Terrain.HeightAt(point) : Terrain.SeaFloor;
        float second = TideLayout.OutsideFloors(point, out _) < TideTerrain.SunkBeyond ? TideTerrain.HeightAt(point) : Terrain.SeaFloor;
        return MathF.Max(first, second);
    }

    /// <summary>Above 0.5 the shader draws foam; it fades out over a few units of deepening water.</summary>
    private static float FoamAt(float landHeight) => landHeight > Level + 0.6f ? 0.8f : Scalar.InverseLerp(Level - 1.4f, Level + 0.2f, landHeight) * 0.75f;

    private static bool IsDry(float[] land, params ReadOnlySpan<int> corners)
    {
        foreach (int corner in corners)
        {
            if (land[corner] < Level + 0.9f)
                return false;
        }

        return true;
    }

    /// <summary>Four wide quads around the shores' grid, out to beyond the camera's far plane.</summary>
    private static void AddOpenSea(List<Vector3> positions, List<float> foam, List<int> indices)
    {
        var (min, max) = (s_shores.Min, s_shores.Max);
        ReadOnlySpan<(Vector2 Min, Vector2 Max)> quads =
        [
            (new(-Reach, -Reach), new(Reach, min.Y)), (new(-Reach, max.Y), new(Reach, Reach)),
            (new(-Reach, min.Y), new(min.X, max.Y)), (new(max.X, min.Y), new(Reach, max.Y)),
        ];
        foreach (var (low, high) in quads)
        {
            int first = positions.Count;
            positions.AddRange([new(low.X, Level, low.Y), new(high.X, Level, low.Y), new(low.X, Level, high.Y), new(high.X, Level, high.Y)]);
            foam.AddRange([0f, 0f, 0f, 0f]);
            indices.AddRange([first + 2, first + 3, first + 1, first + 2, first + 1, first]);
        }
    }
}
