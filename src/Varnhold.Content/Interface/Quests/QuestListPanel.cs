using Quests;
using Varnhold.UI;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Interface.Quests;

/// <summary>
/// The quest list at the left edge, below the backpack's row: a header button that folds it, and under it a row for
/// each started quest with its header, its bar and count, and a check mark that flashes on completion.
/// </summary>
internal static class QuestListPanel
{
    public const float Top = -800f;
    private const float Width = 440f;
    private const float RowHeight = 124f;

    private static readonly Vector2 s_topLeft = new(0f, 1f);
    private static readonly Template<QuestInfoUI> s_row = new(BuildRow);

    public static QuestUI Build(SceneObject canvas)
    {
        var root = canvas.AddChild(new SceneObject("Quests", RectTransform.Stretched()));
        var content = Filling(root, "Content");

        var header = Box(content, "QuestsToggle", s_topLeft, new Vector2(24f, Top), new Vector2(Width, 96f));
        header.Add(new Image { Sprite = Theme.VioletButton });
        var button = header.Add(new Button { ClickSound = Sounds.Sfx.Click });
        Picture(header, "Icon", Icons.Quest, new Vector2(62f - (Width / 2f), 4f), new Vector2(76f));
        var caption = Text(header, "Caption", "Quests", 46f, new Vector2(0f, 4f), new Vector2(200f, 64f));
        caption.Alignment = Alignment.Left;
        ((RectTransform)caption.Transform).AnchoredPosition = new Vector2(10f, 4f);
        var arrow = Picture(header, "Arrow", Icons.Chevron, new Vector2((Width / 2f) - 54f, 4f), new Vector2(60f));

        var list = Box(content, "List", s_topLeft, new Vector2(24f, Top - 108f), new Vector2(Width, 5 * RowHeight));
        list.Add(new StackLayout { Spacing = 10f, Alignment = Alignment.Top });

        return root.Add(new QuestUI
        {
            content = content,
            questInfoUITemplate = s_row,
            questInfoPoint = (RectTransform)list.Transform,
            buttonArrow = (RectTransform)arrow.Transform,
            button = button,
        });
    }

    private static QuestInfoUI BuildRow()
    {
        var row = new SceneObject("Quest", new RectTransform { SizeDelta = new Vector2(Width, RowHeight - 10f), Pivot = new Vector2(0f, 1f) });
        row.Add(new Image { Sprite = Theme.Card });
        var header = Text(row, "Header", "", 36f, new Vector2(0f, 24f), new Vector2(Width - 40f, 48f));

        var holder = Box(row, "Progress", new Vector2(0f, -24f), new Vector2(Width - 40f, 46f));
        holder.Add(new Image { Sprite = Theme.BarTrack });
        var fill = Filling(holder, "Fill", 6f).Add(new Image { Sprite = Theme.BarFill, Color = Theme.Gold, FillMode = FillMode.Horizontal, Fill = 0f });
        var count = Text(Filling(holder, "Count", 2f), "", 32f);

        var check = Box(row, "Check", new Vector2(1f, 0.5f), new Vector2(10f, 0f), new Vector2(84f));
        check.Add(new Image { Sprite = Icons.Check, KeepsAspect = true });

        return row.Add(new QuestInfoUI
        {
            progressBarParent = (RectTransform)holder.Transform,
            fillImage = fill,
            fillImageBG = holder.Get<Image>(),
            progressText = count,
            header = header,
            checkMark = (RectTransform)check.Transform,
        });
    }
}
