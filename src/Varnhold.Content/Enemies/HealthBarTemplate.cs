/*
 * Builds the world-space bar that EnemyTemplates hangs over a creature. The object tree comes
 * first, laid out in interface units and shrunk by the root's scale, and then a HealthProgressBar
 * receives the parts that it drives: the group to fade, the fill, the text and the grid for the
 * drops.
 */
using Varnhold.Canvas;
using Varnhold.Content.Interface;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Enemies;

/// <summary>The bar over a creature's head: its health, a percentage, and a row of what it drops beneath.</summary>
internal static class HealthBarTemplate
{
    /// <summary>World units per layout unit.</summary>
    private const float Scale = 0.01f;

    /// <summary>
    /// In layout units; at the scale of 0.01 the bar is 1.9 by 0.4 world units.
    /// </summary>
    private static readonly Vector2 s_size = new(190f, 40f);

    /// <summary>
    /// Shared by the bars of all creatures, rather than one template for each bar.
    /// </summary>
    private static readonly Template<RectTransform> s_entry = new(BuildEntry);

    public static HealthProgressBar Build(SceneObject parent, float height)
    {
        // The pivot is at the bottom centre, so the height given is that of the bar's lower edge
        // and the bar extends upwards from it.
        var root = parent.AddChild(new SceneObject("Health Bar", new RectTransform { SizeDelta = s_size, Pivot = new Vector2(0.5f, 0f) }));
        root.Transform.LocalPosition = new Vector3(0f, height, 0f);
        root.Transform.LocalScale = new Vector3(Scale);
        root.Add(new WidgetCanvas { Space = CanvasSpace.World });
        // Starts invisible; the HealthProgressBar gets this group as its visual.
        var group = root.Add(new CanvasGroup { Alpha = 0f, BlocksInput = false });
        root.Add(new FacesCamera());

        var track = Filling(root, "Track");
        track.Add(new Image { Sprite = Theme.BarTrack });
        var fill = Filling(track, "Fill", 6f).Add(new Image { Sprite = Theme.BarFill, Color = Theme.Red, FillMode = FillMode.Horizontal });
        var text = Text(Filling(track, "Health", 3f), "", 28f);

        // With its pivot moved to the top centre, the row hangs down from 6 units below the bar
        // instead of overlapping it.
        var grid = Box(root, "Drops", new Vector2(0.5f, 0f), new Vector2(0f, -6f), new Vector2(190f, 44f));
        ((RectTransform)grid.Transform).Pivot = new Vector2(0.5f, 1f);
        // Centring keeps a lone entry, 84 units wide, in the middle of the 190-unit row.
        grid.Add(new StackLayout { Direction = StackDirection.Horizontal, Spacing = 8f, Alignment = Alignment.Center });

        return root.Add(new HealthProgressBar
        {
            visual = group,
            fill = fill,
            textHP = text,
            healDuration = 1.2f,
            fadeDuration = 0.2f,
            resourceTemplate = s_entry,
            resourcesGrid = grid.Transform,
        });
    }

    /// <summary>One resource: its icon with the amount beside it.</summary>
    private static RectTransform BuildEntry()
    {
        var entry = new SceneObject("Drop", new RectTransform { SizeDelta = new Vector2(84f, 44f) });
        // The DNA icon and the empty amount are only the initial content of an entry.
        Picture(entry, "Icon", Icons.Dna, new Vector2(-20f, 0f), new Vector2(44f));
        Text(entry, "Amount", "", 30f, new Vector2(22f, 0f), new Vector2(44f, 40f));
        return (RectTransform)entry.Transform;
    }
}
