using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Interface.Developer;

/// <summary>The pieces that the developer tools are built from, in the interface's theme but smaller and plainer.</summary>
internal static class DeveloperWidgets
{
    public const float CardWidth = 860f;
    public const float RowHeight = 92f;
    public const float Gap = 14f;

    private static readonly Vector2 s_topLeft = new(0f, 1f);
    private static readonly Vector2 s_topRight = new(1f, 1f);

    /// <summary>A tool's own canvas, hidden until the access code has been given.</summary>
    public static SceneObject ToolCanvas(SceneObject parent, string name, out WidgetCanvas canvas)
    {
        var tool = Filling(parent, name);
        canvas = tool.Add(new WidgetCanvas { Enabled = false });
        return tool;
    }

    /// <summary>
    /// A tool's button on the right edge, clear of the bars at the top and the upgrade button at the bottom, and below
    /// the close buttons at the corners of the panels, which the tools would otherwise cover.
    /// </summary>
    public static Button Toggle(SceneObject tool, string name, string caption, int slot, Sprite face)
    {
        var box = Box(tool, name, s_topRight, new Vector2(-20f, -720f - slot * 118f), new Vector2(150f, 104f));
        box.Add(new Image { Sprite = face });
        var button = box.Add(new Button { ClickSound = Sounds.Sfx.Click });
        Text(Filling(box, "Caption", 14f), caption, 38f);
        return button;
    }

    /// <summary>
    /// A tool's card below the bars and the settings card, which stays in reach. The card grows downwards to hold its
    /// rows and takes every touch that lands on it, so nothing behind reacts. Starts closed.
    /// </summary>
    public static SceneObject Card(SceneObject tool, string name, string title)
    {
        var card = Box(tool, name, s_topLeft, new Vector2(30f, -820f), new Vector2(CardWidth, 200f));
        card.Add(new Image { Sprite = Theme.Panel, TakesInput = true });
        card.Add(new StackLayout { Padding = 34f, Spacing = Gap, StretchesAcross = true, FitsContent = true, Alignment = Alignment.Top });
        Text(Row(card, "Title", 64f), title, 46f, Theme.Gold);
        card.SetActive(false);
        return card;
    }

    public static SceneObject Row(SceneObject parent, string name, float height = RowHeight) =>
        parent.AddChild(new SceneObject(name, new RectTransform { SizeDelta = new Vector2(CardWidth, height) }));

    /// <summary>A row that shares its width evenly among what it holds.</summary>
    public static SceneObject SplitRow(SceneObject parent, string name, float height = RowHeight)
    {
        var row = Row(parent, name, height);
        row.Add(new StackLayout { Direction = StackDirection.Horizontal, Spacing = Gap, SharesLength = true, StretchesAcross = true });
        return row;
    }

    /// <summary>A coloured face with a caption, whose size its layout decides.</summary>
    public static Button FaceButton(SceneObject parent, string name, Sprite face, string caption, float fontSize = 38f)
    {
        var box = parent.AddChild(new SceneObject(name, new RectTransform { SizeDelta = new Vector2(300f, RowHeight) }));
        box.Add(new Image { Sprite = face });
        var button = box.Add(new Button { ClickSound = Sounds.Sfx.Click });
        Text(Filling(box, "Caption", 16f), caption, fontSize);
        return button;
    }

    /// <summary>A sunken field for typed text, with a hint while it is empty.</summary>
    public static TextField Field(SceneObject parent, string name, string hint, bool masked, int maxLength)
    {
        var box = parent.AddChild(new SceneObject(name, new RectTransform { SizeDelta = new Vector2(300f, RowHeight) }));
        box.Add(new Image { Sprite = Theme.Well });
        var display = Text(Filling(box, "Text", 14f), "", 44f);
        var placeholder = Text(Filling(box, "Hint", 14f), hint, 36f, Theme.Mist.WithAlpha(0.6f));
        placeholder.OutlineColor = Color.Clear;
        return box.Add(new TextField { Display = display, Placeholder = placeholder, Masked = masked, MaxLength = maxLength });
    }

    /// <summary>A line of small text on the left of its row.</summary>
    public static Label Note(SceneObject parent, string name, string text)
    {
        var label = Text(Row(parent, name, 46f), text, 34f, Theme.Mist);
        label.Alignment = Alignment.Left;
        return label;
    }
}
