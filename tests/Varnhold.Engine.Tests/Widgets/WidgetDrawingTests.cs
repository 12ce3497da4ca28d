/*
 * Checks widgets by the quads they produce: their corners, colours, letters and sprites. Tests add
 * widgets to a stage, then read Quads, which builds the draw list anew on each access, so a change
 * to a property shows without a host step. Widget sizes are in canvas units and quad positions in
 * screen pixels, with two units to a pixel.
 */
using static Varnhold.Engine.Tests.Widgets.WidgetStage;

namespace Varnhold.Engine.Tests.Widgets;

public sealed class WidgetDrawingTests : IDisposable
{
    private static readonly Sprite s_panel = new("Panel", new Vector2(100f), () => "", Border: 20f);

    private readonly WidgetStage _stage = new();

    private WidgetQuad[] Quads => _stage.DrawList.Build().ToArray();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AFilledPanelKeepsItsFrameAndIsCutAtTheFill()
    {
        // The image covers 200 pixels, from 170 to 370. A quarter filled from the right begins at
        // 320, and the border of 20 units starts 10 pixels before the edge, at 360. A frame that
        // was squeezed into the fill would put that edge elsewhere.
        _stage.Add(new Image { Sprite = s_panel, FillMode = FillMode.Horizontal, FillOrigin = FillOrigin.Right, Fill = 0.25f }, 400f);

        float[] edges = [.. Quads.SelectMany(quad => new[] { quad.Corners[0].Position.X, quad.Corners[2].Position.X }).Distinct().Order()];

        Assert.Equal([320f, 360f, 370f], edges);
    }

    [Fact]
    public void GroupsMultiplyAlphaAndAClearOneDrawsNothing()
    {
        var outer = _stage.Add(new CanvasGroup { Alpha = 0.5f });
        // The inner group sits inside the outer one, so the image gets 0.5 times 0.5. An outer
        // alpha of 0 makes the product 0, and then no quad is expected at all.
        _stage.Add(new Image(), parent: _stage.Add(new CanvasGroup { Alpha = 0.5f }, parent: outer));
        Assert.Equal(0.25f, Assert.Single(Quads).Color.A);

        outer.Alpha = 0f;
        Assert.Empty(Quads);
    }

    [Fact]
    public void AnIconIsDrawnAtTheSameSpotInTheWorldAndAfterMovingToTheOverlay()
    {
        var camera = World.Add(new SceneObject("Camera", new Transform { LocalPosition = new(0f, 0f, -30f) })).Add(new Camera());
        var icon = World.Add(new SceneObject("Icon", new RectTransform { SizeDelta = Vector2.One, LocalPosition = new(3f, 2f, 0f) }));
        icon.Add(new Image());
        var seen = camera.WorldToScreenPoint(icon.Transform.Position);
        AssertNear(seen.XY, Middle(Assert.Single(Quads)));

        icon.Transform.SetParent(_stage.Canvas.Transform);
        // Under the overlay canvas a position is a screen point, so assigning the projected point
        // must leave the icon where the camera showed it.
        icon.Transform.Position = seen;
        AssertNear(seen.XY, Middle(Assert.Single(Quads)));

        // Corners 0 and 2 lie opposite each other, so their mean is the centre.
        static Vector2 Middle(WidgetQuad quad) => (quad.Corners[0].Position + quad.Corners[2].Position).XY / 2f;
    }

    [Fact]
    public void TagsColourLettersAndPlaceSpritesWhileOtherBracketsStayText()
    {
        // Six quads are expected: a, a red b, the sprite with a zero letter, and the three
        // characters of the unknown tag. Sprite 7 is out of range and draws nothing, and the
        // closing tag ends the red before the sprite.
        _stage.Add(new Label { Text = "a<color=#FF0000>b</color><sprite=0><sprite=7><x>", Sprites = [s_panel] }, 900f);

        Assert.Equal("ab\0<x>", string.Concat(Quads.Select(quad => quad.Letter)));
        Assert.Equal('b', Assert.Single(Quads, quad => quad.Color == new Color(1f, 0f, 0f)).Letter);
        Assert.Same(s_panel, Quads[2].Sprite);
    }

    [Fact]
    public void AFrameWithChangingTextAllocatesNothing()
    {
        var stack = _stage.Add(new StackLayout { FitsContent = true });
        var label = _stage.Add(new Label { OutlineColor = Color.Black }, parent: stack);
        _stage.Add(new Image { Sprite = s_panel }, parent: stack).SceneObject.Add(new Button());

        // The first round lets caches and buffers fill; only the second is measured, including
        // layout and the building of the draw list.
        Frames();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Proves that the text really changed up to the last round, so the zero was not measured
        // on an idle label.
        Assert.Equal("99/100", label.Text);

        void Frames()
        {
            for (int i = 0; i < 100; i++)
            {
                label.SetFormatted("{0:0}/{1}", i, 100);
                _stage.Host.Step();
                _stage.DrawList.Build();
            }
        }
    }
}
