using Varnhold.Content.Modelling;

namespace Varnhold.Content.World;

/// <summary>What bounds the base: boulders at the cliffs' feet and the rocks of the beach; the first door's pylons belong to its zone.</summary>
internal static class Walls
{
    private static readonly Color Sandstone = Color.Hex(0xC99C72);
    private static readonly Color SandstoneDark = Color.Hex(0x94684F);
    private static readonly Color Slate = Color.Hex(0xAEB6C8);
    private static readonly Color SlateDark = Color.Hex(0x6F7892);

    public static void Build(SceneryKit kit)
    {
        var dice = new Dice(26);
        var yard = BaseLayout.Yard;
        RockRow(kit.Solids, dice, new Vector2(yard.X - 1.9f, -27f), new Vector2(yard.X - 1.9f, 28f), 2.6f);
        RockRow(kit.Solids, dice, new Vector2(yard.Max.X + 1.9f, -27f), new Vector2(yard.Max.X + 1.9f, 28f), 2.6f);
        RockRow(kit.Solids, dice, new Vector2(-21f, yard.Max.Y + 1.9f), new Vector2(-5.2f, yard.Max.Y + 1.9f), 2.6f);
        RockRow(kit.Solids, dice, new Vector2(5.2f, yard.Max.Y + 1.9f), new Vector2(21f, yard.Max.Y + 1.9f), 2.6f);

        Shore(kit.Solids, dice);

        // Thick enough that no step of the hero's passes through, and tall enough to stop a jump.
        float northFace = yard.Max.Y + 0.3f, gapHalf = BaseLayout.Gap.Width / 2f;
        kit.Block(new Vector3(yard.X - 2f, 0f, 0f), new Vector3(4f, 4f, 60f));
        kit.Block(new Vector3(yard.Max.X + 2f, 0f, 0f), new Vector3(4f, 4f, 60f));
        kit.Block(new Vector3(-(gapHalf + 22f) / 2f, 0f, northFace + 2f), new Vector3(22f - gapHalf, 4f, 4f));
        kit.Block(new Vector3((gapHalf + 22f) / 2f, 0f, northFace + 2f), new Vector3(22f - gapHalf, 4f, 4f));
        kit.Block(new Vector3(0f, 0f, yard.Y - 1.5f), new Vector3(44f, 3f, 2.4f));
    }

    /// <summary>Boulders of mixed size along a line, leaning on the cliff behind them.</summary>
    private static void RockRow(MeshBuilder b, Dice dice, Vector2 from, Vector2 to, float spacing)
    {
        int count = (int)MathF.Ceiling(Vector2.Distance(from, to) / spacing);
        for (int i = 0; i <= count; i++)
        {
            var at = Vector2.Lerp(from, to, (float)i / count) + new Vector2(dice.Range(-0.4f, 0.4f), dice.Range(-0.4f, 0.4f));
            float size = dice.Range(1.3f, 2f);
            bool isSlate = dice.Next() < 0.3f;
            b.Paint(isSlate ? SlateDark : SandstoneDark, isSlate ? Slate : Sandstone)
                .Rock(new Vector3(at.X, -0.3f, at.Y), new Vector3(size, dice.Range(1.6f, 3.4f), size * dice.Range(0.8f, 1.1f)), dice.Below(9999), 7,
                    new Vector3(0f, dice.Range(0f, 360f), 0f));
        }
    }

    /// <summary>Rounded rocks where the yard meets the beach, low enough not to hide the hero from the camera behind.</summary>
    private static void Shore(MeshBuilder b, Dice dice)
    {
        for (float x = -20f; x <= 20f; x += dice.Range(1.6f, 2.4f))
        {
            float size = dice.Range(0.7f, 1.15f);
            b.Paint(SlateDark, Slate).Rock(new Vector3(x, -0.2f, BaseLayout.Yard.Y - 1.3f + dice.Range(-0.4f, 0.4f)),
                new Vector3(size * 1.2f, dice.Range(0.8f, 1.4f), size), dice.Below(9999), 6, new Vector3(0f, dice.Range(0f, 360f), 0f));
        }
    }
}
