using Varnhold.Content.Interface.Persistent;
using Varnhold.Content.Sounds;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Interface.Loot;

/// <summary>
/// The backpack's panel, on a screen-space canvas of the level's own that draws beneath the persistent interface:
/// a cargo icon, a bar with the load, a pulsing call to go back when full, and a row with what is carried.
/// </summary>
internal static class BackpackPanel
{
    /// <summary>Below the rows of the top bar: the caption, the currency counters, and the level and health.</summary>
    private const float PanelTop = -420f;

    private static readonly Vector2 s_top = new(0.5f, 1f);

    /// <returns>The canvas, with the backpack on its panel.</returns>
    public static SceneObject Build()
    {
        var canvas = new SceneObject("Loot Interface", new RectTransform());
        canvas.Add(new WidgetCanvas { SortOrder = -1 });
        canvas.Add(new QAHideCanvasContent()).Validate();

        var panel = Box(canvas, "Backpack", s_top, new Vector2(0f, PanelTop - 55f), new Vector2(600f, 110f));
        ((RectTransform)panel.Transform).Pivot = new Vector2(0.5f);
        panel.Add(new Image { Sprite = Theme.Plate, Color = Theme.Ink.WithAlpha(0.8f) });

        var track = Box(panel, "Bar", new Vector2(45f, 0f), new Vector2(470f, 70f));
        track.Add(new Image { Sprite = Theme.BarTrack });
        var fill = Filling(track, "Fill", 8f).Add(new Image { Sprite = Theme.BarFill, Color = LootLook.Load, FillMode = FillMode.Horizontal });
        var label = Text(Filling(track, "Label", 4f), "", 42f);

        var pack = Picture(panel, "Pack", Icons.Cargo, new Vector2(-250f, 4f), new Vector2(120f));
        var dropTarget = Box(pack.SceneObject, "Drop Target", default, default);

        var full = Box(panel, "Full", new Vector2(0f, -100f), new Vector2(440f, 76f));
        full.Add(new Image { Sprite = Theme.Rounded, Color = LootLook.Full });
        Text(Filling(full, "Caption", 6f), "BACK TO BASE!", 42f);

        var grid = Box(panel, "Carried", new Vector2(0f, -200f), new Vector2(680f, 84f));
        grid.Add(new GridLayout { CellSize = new Vector2(160f, 76f), Spacing = new Vector2(10f, 0f), Alignment = Alignment.Center });

        var animator = panel.Add(new ResourcesAnimator { target = dropTarget.Transform, dropIconTemplate = DropIcon.Template, coinTemplate = DropIcon.FlatTemplate });
        panel.Add(new BackPackController
        {
            fill = fill,
            fillColor = LootLook.Load,
            fillFullColor = LootLook.Full,
            text = label,
            fullText = full.Transform,
            impulseScale = LootLook.PulseScale,
            impulseDuration = LootLook.PulseSeconds,
            impulseEase = Ease.OutQuad,
            resourceTemplate = CarriedTemplate,
            resourcesGrid = grid.Transform,
            resourcesAnimator = animator,
            deliverySound = Sfx.Delivery,
        });
        return canvas;
    }

    /// <summary>Beneath the loot canvas, so that a chip's backing lies under its icon though it comes after it.</summary>
    private const int ChipBackOrder = -2;

    /// <summary>
    /// One carried resource on a dark chip, as the totals sit on theirs: its icon and its amount. The icon is the first
    /// picture, which the backpack fills in; the chip's backing comes last and is drawn first.
    /// </summary>
    private static Template<Transform> CarriedTemplate { get; } = new(() =>
    {
        var chip = new SceneObject("Carried Resource", new RectTransform { SizeDelta = new Vector2(160f, 76f) });
        Box(chip, "Icon", new Vector2(-40f, 0f), new Vector2(74f)).Add(new Image { KeepsAspect = true });
        var count = Text(chip, "Count", "", 46f, new Vector2(42f, 0f), new Vector2(84f, 64f));
        count.Alignment = Alignment.Left;
        var back = Filling(chip, "Back");
        back.Add(new WidgetCanvas { SortOrder = ChipBackOrder });
        back.Add(new Image { Sprite = Theme.Rounded, Color = Theme.Ink.WithAlpha(0.72f) });
        return chip.Transform;
    });
}
