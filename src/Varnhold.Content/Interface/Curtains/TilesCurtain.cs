using Kavrel.SceneFader;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Interface.Curtains;

/// <summary>A wall of tiles, each with a resource on it, that grow into place one by one; the name comes last.</summary>
internal static class TilesCurtain
{
    private const int Columns = 4;
    private const int Rows = 7;

    /// <summary>A little past its cell, so that no seam shows between neighbours.</summary>
    private const float Overlap = 2f;

    private static readonly Sprite[] s_icons = [Icons.Dna, Icons.Ore, Icons.Artifact, Icons.EnergyCell];

    public static Template<SceneFaderController> Template { get; } = new(() =>
    {
        var curtain = CurtainParts.Root("Tiles Curtain");
        var wall = Filling(curtain, "Wall");
        List<Transform> items = [];
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
                items.Add(Tile(wall, row, column));
        }

        var plate = Box(curtain, "Title", new Vector2(0f, 0f), new Vector2(900f, 260f));
        plate.Add(new Image { Sprite = Theme.Banner, Color = Theme.Violet });
        Text(plate, "Name", "VARNHOLD", 130f, new Vector2(0f, 12f), new Vector2(760f, 170f), Theme.Gold);
        items.Add(plate.Transform);

        var animation = curtain.Add(new FaderLogosScaleAnimation
        {
            items = items,
            itemAppearTime = 0.5f,
            itemHideTime = 0.4f,
            itemAnimationDelay = 0.025f,
            itemAnimationEase = Ease.InOutCubic,
        });
        return CurtainParts.Finish(curtain, animation);
    });

    /// <summary>A tile that spans its cell of the grid, so that the wall stretches with the window.</summary>
    private static Transform Tile(SceneObject wall, int row, int column)
    {
        var cell = new Vector2(1f / Columns, 1f / Rows);
        var tile = wall.AddChild(new SceneObject($"Tile {row}:{column}", new RectTransform
        {
            AnchorMin = new Vector2(column, row) * cell,
            AnchorMax = new Vector2(column + 1, row + 1) * cell,
            SizeDelta = new Vector2(2f * Overlap),
        }));
        bool light = (row + column) % 2 == 0;
        tile.Add(new Image { Sprite = CurtainParts.Tile, Color = light ? CurtainParts.Dusk : CurtainParts.Night });
        var icon = Filling(tile, "Icon", 70f).Add(new Image { Sprite = s_icons[(row + 3 * column) % s_icons.Length], KeepsAspect = true });
        icon.Alpha = light ? 0.55f : 0.4f;
        return tile.Transform;
    }
}
