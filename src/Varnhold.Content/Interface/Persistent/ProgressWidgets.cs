using Kavrel.UI;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Interface.Persistent;

/// <summary>
/// Bars and rows that show how far something has come: a bar with its share in whole percent, a bar that counts up to
/// a whole, and a row of stages joined by a rail, each waiting, under way or done.
/// </summary>
internal static class ProgressWidgets
{
    private const int StageCount = 4;
    private const float StageSide = 96f;
    private const float StageGap = 170f;

    public static Template<ProgressBar> Percent { get; } = new(() => Bar("PercentBar", Theme.Cyan, "{0:0}%"));

    public static Template<ProgressBar> Count { get; } = new(() => Bar("CountBar", Theme.Green, "{0}/{1}"));

    public static Template<StageProgress> Stages { get; } = new(() =>
    {
        float width = StageGap * (StageCount - 1);
        var root = new SceneObject("Stages", new RectTransform { SizeDelta = new Vector2(width + StageSide, StageSide) });
        Box(root, "Rail", default, new Vector2(width, 26f)).Add(new Image { Sprite = Theme.BarTrack });

        List<StageProgress.Stage> stages = [];
        for (int i = 0; i < StageCount; i++)
        {
            var image = Picture(root, $"Stage {i + 1}", Theme.Ring, new Vector2(i * StageGap - width / 2f, 0f), new Vector2(StageSide));
            stages.Add(new StageProgress.Stage { image = image, inactiveSprite = Theme.Ring, inProgressSprite = Icons.Star, doneSprite = Icons.Check });
        }

        return root.Add(new StageProgress { stages = stages });
    });

    private static ProgressBar Bar(string name, Color tint, string format)
    {
        var root = new SceneObject(name, new RectTransform { SizeDelta = new Vector2(560f, 84f) });
        root.Add(new Image { Sprite = Theme.BarTrack });
        var fill = Filling(root, "Fill", 10f).Add(new Image { Sprite = Theme.BarFill, Color = tint, FillMode = FillMode.Horizontal, Fill = 0f });
        var caption = Text(Filling(root, "Caption"), "", 46f);
        return root.Add(new ProgressBar { bar = fill, text = caption, format = format, fillDuration = 0.35f });
    }
}
