/*
 * Turns a height formula into the faceted ground mesh of the base. Build walks a grid of square
 * cells, AddCell splits each into two triangles, and AddTriangle gives each triangle one colour
 * from ColorOf. HeightAt is the single source of height, and it depends on the point alone, so
 * other code can ask it for the same ground that the mesh samples at its corners.
 */
using Varnhold.Content.Modelling;

namespace Varnhold.Content.World;

/// <summary>The land of the base: a flat floor walled by terraced cliffs, a beach to the south, the sea all round.</summary>
internal static class BaseTerrain
{
    public const float SeaFloor = -3f;

    private const float Cell = 2f;
    private const float Terrace = 1.6f;
    private static readonly Rect s_extent = Rect.Between(new Vector2(-64f, -80f), new Vector2(64f, 104f));

    private static readonly Color Grass = Color.Hex(0x84CF5A);
    private static readonly Color GrassDeep = Color.Hex(0x63B84B);
    private static readonly Color Moss = Color.Hex(0x9AD95E);
    private static readonly Color Sand = Color.Hex(0xF4DDA6);
    private static readonly Color WetSand = Color.Hex(0xD8B98A);
    private static readonly Color RockLight = Color.Hex(0xC79A70);
    private static readonly Color RockDark = Color.Hex(0xA8785A);
    private static readonly Color RockDeep = Color.Hex(0x8C6450);

    /// <summary>The height of the land; exactly 0 on the floors north of the beach.</summary>
    public static float HeightAt(Vector2 point)
    {
        float outside = BaseLayout.OutsideFloors(point);
        // The edges run from north to south: the factor is 0 down to Z -24.5 and 1 from Z -33 on,
        // where the beach lies at -1.8.
        float beach = -1.8f * Scalar.SmoothStep(-24.5f, -33f, point.Y);
        if (outside <= 0f)
            return beach;

        float cliff = 5.2f + 3.2f * Dice.Noise(point / 11f) + 1.4f * Dice.Noise(point / 4.3f + new Vector2(7f, 3f));
        float rise = Scalar.SmoothStep(0.4f, 3.2f, outside);
        // Three quarters of the height snaps to terraces and a quarter stays smooth, so ledges
        // still slope a little. With cliff * rise at 5, the snapped part is 3 * 1.6 * 0.75 = 3.6
        // and the smooth part 1.25, giving 4.85.
        float stepped = MathF.Round(cliff * rise / Terrace) * Terrace * 0.75f + cliff * rise * 0.25f;
        float drop = Scalar.SmoothStep(18f, 30f, outside + 6f * Dice.Noise(point / 13f));
        return Scalar.Lerp(Math.Max(stepped, beach), SeaFloor, drop);
    }

    public static void Build(MeshBuilder ground)
    {
        int columns = (int)(s_extent.Width / Cell), rows = (int)(s_extent.Height / Cell);
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
                AddCell(ground, column, row);
        }
    }

    /// <summary>
    /// Works from grid indices, so neighbouring cells get identical corners and no cracks open
    /// between them.
    /// </summary>
    private static Vector3 Corner(int column, int row)
    {
        var point = s_extent.Min + new Vector2(column, row) * Cell;
        return new Vector3(point.X, HeightAt(point), point.Y);
    }

    private static void AddCell(MeshBuilder ground, int column, int row)
    {
        Vector3 a = Corner(column, row + 1), b = Corner(column + 1, row + 1), c = Corner(column + 1, row), d = Corner(column, row);
        // Skips a cell only when all four corners lie below -2.5; one higher corner keeps it.
        if (MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)) < SeaFloor + 0.5f)
            return;

        // Alternating diagonals keep the facets from lining up into stripes.
        if ((column + row) % 2 == 0)
        {
            // The corner order makes the normal in ColorOf point up, which its slope test relies
            // on.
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
        var color = ColorOf(a, b, c, Dice.At(column * 2 + half, row));
        ground.Face([a, b, c], [color, color, color]);
    }

    /// <summary>
    /// The tests run from the most special ground to the plainest: under water, beach, steep rock,
    /// then grass. Moving one changes which colour wins where they overlap.
    /// </summary>
    private static Color ColorOf(Vector3 a, Vector3 b, Vector3 c, float chance)
    {
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        var middle = (a + b + c) / 3f;
        float low = MathF.Min(a.Y, MathF.Min(b.Y, c.Y)), high = MathF.Max(a.Y, MathF.Max(b.Y, c.Y));
        if (high < -0.3f)
            return Color.Lerp(WetSand, Sand, chance * 0.3f).Shaded(Scalar.Lerp(0.8f, 1f, Scalar.InverseLerp(SeaFloor, 0f, middle.Y)));
        if (middle.Z < -24f && low < 0.5f)
            return Color.Lerp(Sand, WetSand, Scalar.InverseLerp(-0.1f, -0.6f, middle.Y) + chance * 0.15f);
        if (normal.Y < 0.8f)
        {
            // Chance shifts the band edge so it looks ragged: at height 3.2 a chance of 0.5 gives
            // band 3, RockLight, while 0.1 gives band 2, RockDeep.
            int band = (int)MathF.Floor(middle.Y / 1.1f + chance * 0.4f);
            var rock = (band % 3) switch { 0 => RockLight, 1 => RockDark, _ => RockDeep };
            return Color.Lerp(rock, RockLight, chance * 0.25f);
        }

        var grass = middle.Y > 1f ? Color.Lerp(Moss, Grass, chance) : Color.Lerp(Grass, GrassDeep, chance * 0.7f);
        return grass.Shaded(0.96f + chance * 0.08f);
    }
}
