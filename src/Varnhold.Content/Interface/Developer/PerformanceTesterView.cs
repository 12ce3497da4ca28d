using Kavrel.DeveloperUtilities;
using static Varnhold.Content.Interface.Developer.DeveloperWidgets;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Interface.Developer;

/// <summary>
/// The performance tester's card: the factors and the general switches two by two, an odd one out in the middle, then
/// a row for each effect of the post-processing. The switches and sliders themselves come from the two templates as the tester makes them.
/// </summary>
internal static class PerformanceTesterView
{
    private const float CellHeight = 118f;

    /// <summary>Factors below this would leave too few pixels to judge anything by.</summary>
    private const float SmallestFactor = 0.2f;

    public static PerfomanceTester Build(SceneObject parent)
    {
        var tool = ToolCanvas(parent, "Performance", out var canvas);
        var toggle = Toggle(tool, "Performance Toggle", "PERF", 1, Theme.BlueButton);
        var card = Card(tool, "Content", "Performance");

        float cellWidth = (CardWidth - 2f * 34f - Gap) / 2f;
        var holder = Row(card, "General", CellHeight);
        holder.Add(new GridLayout { CellSize = new Vector2(cellWidth, CellHeight), Spacing = new Vector2(Gap), Columns = 2, FitsContent = true, CentersLastRow = true });

        return tool.Add(new PerfomanceTester
        {
            content = card.Transform,
            canvas = canvas,
            toggleConsole = toggle,
            holder = holder.Transform,
            perfomanceTesterButtonTemplate = new Template<PerfomanceTesterButton>(SwitchTemplate),
            perfomanceTesterSliderTemplate = new Template<PerfomanceTesterSlider>(SliderTemplate),
        });
    }

    /// <summary>A grey face that the tester tints green or red, under a white caption.</summary>
    private static PerfomanceTesterButton SwitchTemplate()
    {
        var box = new SceneObject("Switch", new RectTransform { SizeDelta = new Vector2(300f, RowHeight) });
        var face = box.Add(new Image { Sprite = Theme.GreyButton });
        var button = box.Add(new Button { Image = face, ClickSound = Sounds.Sfx.Click });
        var caption = Text(Filling(box, "Caption", 16f), "", 38f);
        return box.Add(new PerfomanceTesterButton { text = caption, button = button });
    }

    /// <summary>The caption over a track whose fill and knob follow the factor; it starts at the full factor of 1.</summary>
    private static PerfomanceTesterSlider SliderTemplate()
    {
        var box = new SceneObject("Factor", new RectTransform { SizeDelta = new Vector2(300f, CellHeight) });
        var header = Text(Box(box, "Header", new Vector2(0.5f, 1f), new Vector2(0f, 0f), new Vector2(380f, 54f)), "", 38f);

        var track = Box(box, "Track", new Vector2(0.5f, 0f), new Vector2(0f, 8f), new Vector2(340f, 46f));
        track.Add(new Image { Sprite = Theme.BarTrack });
        var fill = Filling(track, "Fill", 8f).Add(new Image { Sprite = Theme.BarFill, Color = Theme.Cyan, FillMode = FillMode.Horizontal });
        var knob = Box(track, "Knob", default, new Vector2(56f));
        knob.Add(new Image { Sprite = Theme.JoystickKnob });
        var slider = track.Add(new Slider { Min = SmallestFactor, Max = 1f, FillImage = fill, Handle = (RectTransform)knob.Transform });
        slider.SetValueSilently(1f);

        return box.Add(new PerfomanceTesterSlider { _header = header, _slider = slider });
    }
}
