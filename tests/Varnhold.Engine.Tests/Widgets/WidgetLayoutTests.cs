/*
 * Checks where widgets end up on screen, using a WidgetStage whose canvas has two units to a
 * pixel, so sizes set in units are expected back in pixels at half their value. Each test gets its
 * own stage, adds widgets under its canvas and reads the results. Screen resizes and layout groups
 * are read after a host step, while pivots, pooled spawns and text sizes are read straight away.
 */
using static Varnhold.Engine.Tests.Widgets.WidgetStage;

namespace Varnhold.Engine.Tests.Widgets;

public sealed class WidgetLayoutTests : IDisposable
{
    private readonly WidgetStage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The expected scale is the smaller of width / 1080 and height / 1920. For 1600 × 960 that is
    /// min(1.48, 0.5) = 0.5, so a screen that is too wide or too tall does not enlarge the widget.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1f)]
    [InlineData(405, 720, 0.375f)]
    [InlineData(1600, 960, 0.5f)]
    [InlineData(540, 2000, 0.5f)]
    public void AnAnchoredWidgetFollowsItsCornerThroughAResize(int width, int height, float scale)
    {
        var rect = _stage.Add(new Image()).RectTransform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.One;
        rect.AnchoredPosition = new Vector2(-40f);
        // The anchor is the corner at (540, 960), and 40 units inwards are 20 pixels, which gives
        // (520, 940).
        AssertNear(new Vector2(520f, 940f), rect.Position.XY);

        Screen.Current.Resize(width, height);
        _stage.Host.Step();

        AssertNear(new Vector2(width, height) - new Vector2(40f * scale), Ui.ScreenRectOf(rect).Max);
        AssertNear(new Vector2(200f * scale), Ui.ScreenRectOf(rect).Size);
    }

    [Fact]
    public void APivotChangeShiftsTheRectangleAroundItsPosition()
    {
        var rect = _stage.Add(new Image()).RectTransform;

        // Only the pivot moves, so Position stays at the centre and the left edge slides from 220
        // to 270.
        rect.Pivot = new Vector2(0f, 0.5f);

        AssertNear(Centre, rect.Position.XY);
        Assert.Equal(Centre.X, Ui.ScreenRectOf(rect).X, 0.01f);
    }

    [Fact]
    public void APooledWidgetComesBackAtItsAnchoredPosition()
    {
        var template = new Template<RectTransform>(() => (RectTransform)new SceneObject(
            "Icon", new RectTransform { AnchorMin = default, AnchorMax = default, AnchoredPosition = new(20f) }).Transform);
        var icon = ObjectPool.Spawn(template, _stage.Canvas.Transform);
        // Displaces the widget on all three axes before it is pooled, so the next spawn has to
        // restore depth as well. 20 units from the corner are 10 pixels.
        icon.Position = new Vector3(300f, 300f, 25f);
        ObjectPool.Despawn(icon);

        Assert.Equal(new Vector3(10f, 10f, 0f), ObjectPool.Spawn(template, _stage.Canvas.Transform).Position);
    }

    [Fact]
    public void NestedStacksSizeThemselvesInOneFrameAndSkipInactiveChildren()
    {
        var outer = _stage.Add(new StackLayout { Spacing = 10f, Padding = 5f, FitsContent = true });
        var inner = _stage.Add(new StackLayout { FitsContent = true }, parent: outer);
        var first = _stage.Add(new Image(), 100f, 40f, inner);
        _stage.Add(new Image(), 100f, 999f, inner).SceneObject.SetActive(false);
        _stage.Add(new Image(), 100f, 60f, inner);
        var last = _stage.Add(new Image(), 100f, 80f, outer);

        _stage.Host.Step();

        // The inner stack is 40 + 60 = 100 high without the inactive 999, and the outer is 5 + 100
        // + 10 + 80 + 5 = 200.
        Assert.Equal(200f, outer.RectTransform.Rect.Height, 0.01f);
        // The first image's middle lies 5 + 20 = 25 units below the top, so 75 above the centre,
        // or 37.5 pixels. The last one's lies at 5 + 100 + 10 + 40 = 155, so 55 below it, or 27.5
        // pixels.
        AssertNear(Centre + new Vector2(0f, 37.5f), first.Transform.Position.XY);
        AssertNear(Centre - new Vector2(0f, 27.5f), last.Transform.Position.XY);
    }

    [Fact]
    public void AGridWrapsAtItsWidth()
    {
        var grid = _stage.Add(new GridLayout { Spacing = new(20f), Alignment = Alignment.TopLeft }, 240f, 400f);
        Image[] cells = [.. Enumerable.Range(0, 3).Select(_ => _stage.Add(new Image(), parent: grid))];

        _stage.Host.Step();

        // Two cells of 100 with a gap of 20 take 220 of the 240 units; a third would need 340, so
        // it wraps.
        Assert.Equal([new(50f, -50f), new(170f, -50f), new(50f, -170f)], cells.Select(cell => cell.RectTransform.AnchoredPosition));

        grid.CentersLastRow = true;
        _stage.Host.Step();

        // The lone cell is centred under the 220 units the cells fill, at 110, and not in the
        // grid's 240, which would give 120.
        Assert.Equal([new(50f, -50f), new(170f, -50f), new(110f, -170f)], cells.Select(cell => cell.RectTransform.AnchoredPosition));
    }

    [Fact]
    public void TextIsMeasuredWithTheFontAndWrapsOrShrinksToFit()
    {
        var label = _stage.Add(new Label { Text = "WWW iii", FontSize = 100f }, 1000f, 1000f);
        float wide = 3f * Typeface.Bold.AdvanceOf('W') * 100f;
        Assert.InRange(wide, 280f, 340f);
        // The space and the three narrow letters add at least 80, so the single line is over 360
        // wide and cannot fit the 350 set next without shrinking.
        Assert.InRange(label.TextSize.X - wide, 80f, 130f);

        label.RectTransform.SizeDelta = new Vector2(350f, 1000f);
        Assert.Equal(350f, label.TextSize.X, 0.01f);

        label.Wraps = true;
        // Broken at the space, the wider line is at most 340 and fits at full size, so the height
        // is two lines of 120.
        AssertNear(new Vector2(wide, 240f), label.TextSize);

        // Two full-size lines no longer fit in 100, so wrapping alone is not enough and the text
        // must shrink too.
        label.RectTransform.SizeDelta = new Vector2(350f, 100f);
        Assert.True(label.TextSize is { X: <= 350f, Y: <= 100f });
    }
}
