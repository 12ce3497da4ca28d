using Kavrel.DeveloperUtilities;
using static Varnhold.Content.Interface.Developer.DeveloperWidgets;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Interface.Developer;

/// <summary>
/// The debug console: the log in small lines on a dark screen sunk into a card between the bars and the tools' buttons,
/// scrolled by a drag or the wheel, and the tool whose button opens it.
/// </summary>
internal static class DebugConsoleView
{
    private static readonly Vector2 s_bottom = new(0.5f, 0f);

    public static DebugConsoleEnabler Enabler(SceneObject parent)
    {
        var tool = ToolCanvas(parent, "Debug Console Enabler", out var canvas);
        var toggle = Toggle(tool, "Log Toggle", "LOG", 2, Theme.GreyButton);
        return tool.Add(new DebugConsoleEnabler { canvas = canvas, toggleConsole = toggle });
    }

    public static DebugConsole Console(SceneObject parent)
    {
        var console = Filling(parent, "Debug Console");
        var content = Box(console, "Content", s_bottom, new Vector2(0f, 270f), new Vector2(1030f, 560f));
        content.Add(new Image { Sprite = Theme.Panel, TakesInput = true });

        var header = Box(content, "Header", new Vector2(0.5f, 1f), new Vector2(0f, -26f), new Vector2(950f, 90f));
        var title = Text(Box(header, "Title", new Vector2(0f, 0.5f), new Vector2(10f, 0f), new Vector2(600f, 80f)), "Log", 46f, Theme.Gold);
        title.Alignment = Alignment.Left;
        var close = IconButton(Box(header, "Close Log", new Vector2(1f, 0.5f), default, new Vector2(90f)), Theme.RedButton, Icons.Close, out _);

        var screen = Box(content, "Screen", s_bottom, new Vector2(0f, 36f), new Vector2(966f, 380f));
        screen.Add(new Image { Sprite = Theme.Well });
        var view = Box(screen, "View", new Vector2(0f, 0f), new Vector2(926f, 344f));
        var lines = Box(view, "Lines", new Vector2(0.5f, 1f), default, new Vector2(926f, 0f));
        lines.Add(new StackLayout { Spacing = 4f, StretchesAcross = true, FitsContent = true, Alignment = Alignment.TopLeft });
        var scroll = view.Add(new ScrollView { Content = (RectTransform)lines.Transform });
        content.SetActive(false);

        return console.Add(new DebugConsole
        {
            content = content.Transform,
            scrollView = scroll,
            lineTemplate = new Template<Label>(Line),
            closeButton = close,
            infoColor = Theme.Mist,
            warningColor = Theme.Gold,
            errorColor = Theme.Red,
        });
    }

    /// <summary>A line of the log, as tall as its text once it wraps at the view's width.</summary>
    private static Label Line()
    {
        var line = new SceneObject("Line", new RectTransform { SizeDelta = new Vector2(926f, 40f) });
        return line.Add(new Label
        {
            FontSize = 30f,
            Alignment = Alignment.TopLeft,
            Wraps = true,
            SizesToText = true,
            ReadsTags = false,
            HasShadow = false,
        });
    }
}
