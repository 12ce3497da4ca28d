using Kavrel.SceneFader;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Interface.Curtains;

/// <summary>What every curtain has: an object drawn over the interface that stops touches, and the game's name.</summary>
internal static class CurtainParts
{
    /// <summary>Over the whole interface, as the game's own curtain is.</summary>
    public const int SortOrder = 100;

    public static readonly Color Night = Color.Hex(0x0E1233);
    public static readonly Color Dusk = Color.Hex(0x1A2150);
    public static readonly Color Plum = Color.Hex(0x2A1B5E);
    public static readonly Color Amethyst = Color.Hex(0x3A2780);

    public static readonly Sprite Aurora = SvgSprite.Embedded("curtain-aurora", 540, 960);
    public static readonly Sprite Tile = SvgSprite.Embedded("curtain-tile", 96, 96, border: 12);
    public static readonly Sprite Band = SvgSprite.Embedded("curtain-band", 96, 96, border: 10);
    public static readonly Sprite Sky = SvgSprite.Embedded("curtain-dusk", 270, 480);

    /// <summary>
    /// The curtain's own object, stretched over its canvas. A clear sheet over all of it takes the touches while the
    /// curtain's group blocks them, whatever the pictures do.
    /// </summary>
    public static SceneObject Root(string name)
    {
        var curtain = new SceneObject(name, RectTransform.Stretched());
        curtain.Add(new WidgetCanvas { SortOrder = SortOrder });
        curtain.Add(new CanvasGroup());
        Filling(curtain, "Barrier").Add(new Image { Color = Color.Clear, TakesInput = true });
        return curtain;
    }

    public static SceneFaderController Finish(SceneObject curtain, BaseSceneFaderAnimation animation) =>
        curtain.Add(new SceneFaderController { androidFader = animation });

    /// <summary>The game's name over a loading word, on a group of their own that fades.</summary>
    public static CanvasGroup Caption(SceneObject parent, out Label loading, string word = "Loading")
    {
        var caption = Filling(parent, "Caption");
        var group = caption.Add(new CanvasGroup());
        Name(caption, new Vector2(0f, 180f));
        loading = Loading(caption, new Vector2(0f, -300f), word);
        return group;
    }

    public static Label Name(SceneObject parent, Vector2 position) =>
        Text(parent, "Name", "VARNHOLD", 150f, position, new Vector2(980f, 200f), Theme.Gold);

    /// <summary>Left-aligned in a fixed box, so that the word stays put while its dots come and go.</summary>
    public static Label Loading(SceneObject parent, Vector2 position, string word = "Loading")
    {
        var label = Text(parent, "Loading", word, 60f, position + new Vector2(30f, 0f), new Vector2(300f, 90f), Theme.Mist);
        label.Alignment = Alignment.Left;
        return label;
    }

    /// <summary>The medallion with the DNA strand, the game's emblem.</summary>
    public static Image Emblem(SceneObject parent, Vector2 position, float side)
    {
        var medallion = Picture(parent, "Emblem", Theme.Medallion, position, new Vector2(side), Theme.Cyan);
        Picture(medallion.SceneObject, "Strand", Icons.Dna, new Vector2(0f, side * 0.02f), new Vector2(side * 0.56f));
        return medallion;
    }
}
