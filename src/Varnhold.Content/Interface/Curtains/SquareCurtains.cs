using Kavrel.SceneFader;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Interface.Curtains;

/// <summary>
/// Two curtains of a checkerboard that fills the screen square by square: in a random scatter, and in a ring that
/// spreads from a point. The grid is as fine as the screen has pixels to spare.
/// </summary>
internal static class SquareCurtains
{
    /// <summary>The side of a square, in screen pixels.</summary>
    private const float Side = 90f;

    /// <summary>A quarter of the rows go in each frame.</summary>
    private const float BatchShare = 0.25f;

    private static Template<StackLayout> Row { get; } = new(() =>
        new SceneObject("Row", new RectTransform()).Add(new StackLayout { Direction = StackDirection.Horizontal, SharesLength = true, StretchesAcross = true }));

    public static Template<SceneFaderController> Random { get; } = new(() =>
        Build("Random Squares Curtain", CurtainParts.Night, CurtainParts.Dusk, (squares, grid, caption) =>
            new FaderRandomSquareAnimation { horizontalPartTemplates = squares, verticalPartTemplate = Row, partParrent = grid, loadingText = caption }));

    public static Template<SceneFaderController> Wave { get; } = new(() =>
        Build("Wave Squares Curtain", CurtainParts.Plum, CurtainParts.Amethyst, (squares, grid, caption) =>
            new FaderWaveSquareAnimation { horizontalPartTemplates = squares, verticalPartTemplate = Row, partParrent = grid, loadingText = caption }));

    private static SceneFaderController Build(
        string name, Color dark, Color light, Func<List<Template<Image>>, Transform, CanvasGroup, FaderSquareAnimation> animate)
    {
        var curtain = CurtainParts.Root(name);
        var grid = Filling(curtain, "Grid");
        grid.Add(new StackLayout { Direction = StackDirection.Vertical, SharesLength = true, StretchesAcross = true });
        var group = CurtainParts.Caption(curtain, out _);

        var animation = curtain.Add(animate([Square(dark), Square(light)], grid.Transform, group));
        (animation.partsPerIterationCoef, animation.partCountCoef) = (BatchShare, Side);
        return CurtainParts.Finish(curtain, animation);
    }

    private static Template<Image> Square(Color tint) => new(() =>
        new SceneObject("Square", new RectTransform()).Add(new Image { Sprite = CurtainParts.Tile, Color = tint }));
}
