using Varnhold.Content.Modelling;

namespace Varnhold.Content.World;

/// <summary>How one level's land is drawn where both levels follow the same rules: the noise of its borders and ridges, and its colours.</summary>
/// <param name="BorderScale">The size of the wobbles of the border between two places.</param>
/// <param name="BorderSeed">Sets which wobbles.</param>
/// <param name="RidgeHeight">The least height of a ridge between two places; noise adds up to 1.4.</param>
/// <param name="RidgeScale">The size of a ridge's bumps.</param>
/// <param name="RidgeSeed">Sets which bumps.</param>
/// <param name="DiceRow">Shifts the per-face dice, so that the levels don't share a pattern.</param>
/// <param name="PatchScale">The size of the deeper-coloured patches on the flat ground.</param>
/// <param name="PatchSeed">Sets which patches.</param>
/// <param name="PlainFirstPlace">Whether the first place's flat ground goes without patches.</param>
/// <param name="RockBand">The height of one band of colour in the cliffs.</param>
internal sealed record LandStyle(
    float BorderScale,
    Vector2 BorderSeed,
    float RidgeHeight,
    float RidgeScale,
    Vector2 RidgeSeed,
    int DiceRow,
    float PatchScale,
    Vector2 PatchSeed,
    bool PlainFirstPlace,
    float RockBand);

/// <summary>
/// A level's land, cut into cells of one size: each place owns the cells nearest its floors along a ragged border, a
/// rock ridge walls two places' floors from each other, and each face takes its place's colours, blended into the
/// neighbour's near the border. The level gives its heights, its floors, the grounds south of which the land stays
/// low for the camera, and its beaches.
/// </summary>
internal sealed class Land
{
    public const float Cell = 2f;

    private CutCells? _cells;
    private object? _cellsLock;

    public required Rect Extent { get; init; }

    /// <summary>Every floor with the number of the place that owns it.</summary>
    public required IReadOnlyList<(Rect Floor, int Owner)> Floors { get; init; }

    /// <summary>The colours of each place, by its number.</summary>
    public required IReadOnlyList<Biome> Biomes { get; init; }

    public required Func<Vector2, float> HeightAt { get; init; }

    /// <summary>The grounds that the camera looks at from the south.</summary>
    public required IReadOnlyList<Rect> LookedAt { get; init; }

    /// <summary>The colour of a face of beach or sea floor, or none for one of land. It is given the biome, the face's middle, its lowest and highest corner and its dice.</summary>
    public required Func<Biome, Vector3, float, float, float, Color?> Beach { get; init; }

    public required LandStyle Style { get; init; }

    /// <summary>Which place's colours a point of land takes: its nearest floor's, along a ragged border.</summary>
    public int OwnerAt(Vector2 point) => Owners(Jittered(point)).Near;

    /// <summary>How far a point lies south of the ground just north of it; float.MaxValue where there is none.</summary>
    public float SouthOfGround(Vector2 point)
    {
        float nearest = float.MaxValue;
        foreach (var ground in LookedAt)
        {
            if (point.Y < ground.Y && point.X > ground.X - 2f && point.X < ground.Max.X + 2f)
                nearest = MathF.Min(nearest, ground.Y - point.Y);
        }

        return nearest;
    }

    /// <summary>A ridge of rock where two places' floors lie close, so that each is walled from the other.</summary>
    public float Ridge(Vector2 point)
    {
        var (_, _, near, far, _) = Owners(point);
        if (far > 7f)
            return 0f;
        float height = Style.RidgeHeight + 1.4f * Dice.Noise(point / Style.RidgeScale + Style.RidgeSeed);
        return height * Scalar.SmoothStep(0.1f, 1.2f, near) * Scalar.SmoothStep(7f, 4f, far);
    }

    /// <summary>Adds the cells of one place's land.</summary>
    public void Build(MeshBuilder ground, int owner)
    {
        var cells = LazyInitializer.EnsureInitialized(ref _cells, ref _cellsLock, Cut);
        Span<Vector3> corners = stackalloc Vector3[3];
        Span<Color> colors = stackalloc Color[3];
        for (int cell = 0; cell < cells.Owners.Length; cell++)
        {
            if (cells.Owners[cell] != owner || !cells.IsLand[cell])
                continue;
            for (int half = 0; half < 2; half++)
            {
                cells.Corners.AsSpan((cell * 2 + half) * 3, 3).CopyTo(corners);
                colors.Fill(cells.Colors[cell * 2 + half]);
                ground.Face(corners, colors);
            }
        }
    }

    /// <summary>
    /// Every cell's owner and faces, worked out once for all the places: the heights are shared by neighbouring cells,
    /// and each row is worked out on its own, so the rows are spread over the cores.
    /// </summary>
    private CutCells Cut()
    {
        int columns = (int)(Extent.Width / Cell), rows = (int)(Extent.Height / Cell);
        var heights = new float[(columns + 1) * (rows + 1)];
        Parallel.For(0, rows + 1, row =>
        {
            for (int column = 0; column <= columns; column++)
                heights[row * (columns + 1) + column] = HeightAt(Extent.Min + new Vector2(column, row) * Cell);
        });

        var cells = new CutCells(new int[columns * rows], new bool[columns * rows], new Vector3[columns * rows * 6], new Color[columns * rows * 2]);
        Parallel.For(0, rows, row =>
        {
            for (int column = 0; column < columns; column++)
                CutCell(cells, heights, columns, column, row);
        });
        return cells;
    }

    private void CutCell(CutCells cells, float[] heights, int columns, int column, int row)
    {
        int cell = row * columns + column;
        cells.Owners[cell] = OwnerAt(Extent.Min + (new Vector2(column, row) + new Vector2(0.5f)) * Cell);
        Vector3 Corner(int x, int y)
        {
            var point = Extent.Min + new Vector2(x, y) * Cell;
            return new Vector3(point.X, heights[y * (columns + 1) + x], point.Y);
        }

        Vector3 a = Corner(column, row + 1), b = Corner(column + 1, row + 1), c = Corner(column + 1, row), d = Corner(column, row);
        if (MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)) < Terrain.SeaFloor + 0.5f)
            return;
        cells.IsLand[cell] = true;

        // Alternating diagonals keep the facets from lining up into stripes.
        if ((column + row) % 2 == 0)
        {
            CutTriangle(cells, cell * 2, a, b, c, column, row, 0);
            CutTriangle(cells, cell * 2 + 1, a, c, d, column, row, 1);
        }
        else
        {
            CutTriangle(cells, cell * 2, a, b, d, column, row, 0);
            CutTriangle(cells, cell * 2 + 1, b, c, d, column, row, 1);
        }
    }

    /// <summary>
    /// The place whose floor lies nearest, the nearest other place, how far each lies and how much of the other's
    /// colour the point takes: up to a half, right on the border.
    /// </summary>
    private (int Near, int Far, float NearDistance, float FarDistance, float FarShare) Owners(Vector2 point)
    {
        Span<float> nearest = stackalloc float[Biomes.Count];
        nearest.Fill(float.MaxValue);
        foreach (var (floor, owner) in Floors)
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

    private Vector2 Jittered(Vector2 point)
    {
        var scaled = point / Style.BorderScale;
        var jitter = new Vector2(Dice.Noise(scaled), Dice.Noise(scaled + Style.BorderSeed)) - new Vector2(0.5f);
        return point + jitter * 3f;
    }

    private void CutTriangle(CutCells cells, int face, Vector3 a, Vector3 b, Vector3 c, int column, int row, int half)
    {
        float chance = Dice.At(column * 2 + half, row + Style.DiceRow);
        var middle = ((a + b + c) / 3f).XZ;
        var (near, far, _, _, share) = Owners(Jittered(middle));
        float patch = Dice.Noise(middle / Style.PatchScale + Style.PatchSeed);
        var color = ColorOf(near, a, b, c, chance, patch);
        if (share > 0f)
            color = Color.Lerp(color, ColorOf(far, a, b, c, chance, patch), share);
        (cells.Corners[face * 3], cells.Corners[face * 3 + 1], cells.Corners[face * 3 + 2]) = (a, b, c);
        cells.Colors[face] = color;
    }

    /// <param name="patch">From 0 to 1 across broad patches of the ground, which turn its flat colour deeper.</param>
    private Color ColorOf(int owner, Vector3 a, Vector3 b, Vector3 c, float chance, float patch)
    {
        var biome = Biomes[owner];
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        var middle = (a + b + c) / 3f;
        float low = MathF.Min(a.Y, MathF.Min(b.Y, c.Y)), high = MathF.Max(a.Y, MathF.Max(b.Y, c.Y));
        if (Beach(biome, middle, low, high, chance) is { } sand)
            return sand;
        if (normal.Y < 0.8f)
        {
            int band = (int)MathF.Floor(middle.Y / Style.RockBand + chance * 0.4f);
            var rock = (band % 3) switch { 0 => biome.RockLight, 1 => biome.RockDark, _ => biome.RockDeep };
            return Color.Lerp(rock, biome.RockLight, chance * 0.25f);
        }

        if (owner == 0 && Style.PlainFirstPlace)
            patch = 0f;
        var flat = middle.Y > 1f
            ? Color.Lerp(biome.High, biome.Flat, chance)
            : Color.Lerp(biome.Flat, biome.FlatDeep, Scalar.Clamp01(chance * 0.7f + Scalar.SmoothStep(0.45f, 0.75f, patch) * 0.8f));
        return flat.Shaded(0.96f + chance * 0.08f);
    }
}

/// <summary>A land's cells, row by row: the place that owns each, whether it rises above the sea floor, and its two faces' corners and colours.</summary>
internal sealed record CutCells(int[] Owners, bool[] IsLand, Vector3[] Corners, Color[] Colors);
