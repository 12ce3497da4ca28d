/*
 * Sends pointer strokes, scrolling, keys and text through the stage's input and checks which
 * widget reacts. CountingButton adds a button whose clicks go into the shared counter; the test
 * framework creates a new instance per test case, so the count starts at zero. Strokes are given
 * in screen pixels and widget sizes in canvas units, two to a pixel, while sizes on a world canvas
 * are world units.
 */
using static Varnhold.Engine.Tests.Widgets.WidgetStage;

namespace Varnhold.Engine.Tests.Widgets;

public sealed class WidgetInputTests : IDisposable
{
    private readonly WidgetStage _stage = new();
    private int _clicks;

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("a cover behind", 1)]
    [InlineData("a cover that lets input through", 1)]
    [InlineData("a cover in front", 0)]
    [InlineData("a locked button", 0)]
    [InlineData("a locked group", 0)]
    [InlineData("a disabled canvas", 0)]
    [InlineData("a scale of zero", 0)]
    [InlineData("a release elsewhere", 0)]
    public void WhatKeepsAClickFromAButton(string obstacle, int clicks)
    {
        // The obstacle texts steer the setup through the comparisons below. A text changed in one
        // place only would silently turn its case into "nothing".
        var group = _stage.Add(new CanvasGroup { Interactable = obstacle != "a locked group" });
        CountingButton(group).Interactable = obstacle != "a locked button";
        _stage.Canvas.Enabled = obstacle != "a disabled canvas";
        group.Transform.LocalScale = obstacle == "a scale of zero" ? Vector3.Zero : Vector3.One;
        if (obstacle.StartsWith("a cover"))
        {
            // The cover goes on a canvas of its own, behind the button's at -1 or in front at 1.
            // The one that lets input through is also in front, so only its group's BlocksInput
            // keeps it from taking the click.
            _stage.Add(new Image { TakesInput = true }, parent: AddCanvas(obstacle.EndsWith("behind") ? -1 : 1))
                .SceneObject.Add(new CanvasGroup { BlocksInput = !obstacle.EndsWith("through") });
        }

        // The press always lands on the button; in the last case the release is at the screen's
        // corner, which must not count as a click.
        _stage.Stroke(Centre, obstacle == "a release elsewhere" ? Vector2.Zero : Centre);

        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void AButtonInTheWorldIsHitWhereTheCameraSeesIt()
    {
        var camera = World.Add(new SceneObject("Camera", new Transform { LocalPosition = new(0f, 0f, -10f) })).Add(new Camera());
        var sign = World.Add(new SceneObject("Sign", new RectTransform { LocalPosition = new(2f, 1f, 0f) }));
        CountingButton(sign.Add(new WidgetCanvas { Space = CanvasSpace.World }), size: 1f);

        // The sign stands off the camera's axis, so a click in the middle must miss it. Only the
        // projected point may hit.
        _stage.Stroke(Centre);
        Assert.Equal(0, _clicks);
        _stage.Stroke(camera.WorldToScreenPoint(sign.Transform.Position).XY);
        Assert.Equal(1, _clicks);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void ASurfaceThatYieldsToTheWorldLetsAPressThroughToAWorldButtonOnly(bool yields, int clicks)
    {
        var camera = World.Add(new SceneObject("Camera", new Transform { LocalPosition = new(0f, 0f, -10f) })).Add(new Camera());
        var sign = World.Add(new SceneObject("Sign", new RectTransform { LocalPosition = new(2f, 1f, 0f) }));
        CountingButton(sign.Add(new WidgetCanvas { Space = CanvasSpace.World }), size: 1f);
        // The joystick covers the whole screen in front of the sign. If it yields, the press
        // reaches the button behind it; at the centre, where no world button lies, the stick is
        // hit either way.
        var stick = _stage.Add(new Joystick { Radius = 100f, YieldsToWorld = yields }, 1080f, 1920f);

        _stage.Stroke(camera.WorldToScreenPoint(sign.Transform.Position).XY);
        Assert.Equal(clicks, _clicks);
        Assert.Equal(stick.SceneObject, Ui.HitTest(Centre));
    }

    [Fact]
    public void AScrollViewTakesOverADragFromItsButtonAndClipsIt()
    {
        var frame = _stage.Add(new CanvasGroup(), 400f, 400f);
        var view = frame.SceneObject.Add(new ScrollView { Content = CountingButton(frame, size: 1000f).RectTransform });

        // This is 300 canvas units from the centre: within the button's half height of 500 but
        // outside the frame's 200, so clipping must keep the click away.
        _stage.Stroke(Centre - new Vector2(0f, 150f));
        // A drag of 50 pixels scrolls by 100 units and takes the press from the button, so no
        // click is counted.
        _stage.Stroke(Centre, Centre + new Vector2(0f, 50f));
        Assert.Equal((0, 100f), (_clicks, view.Offset));

        // Far more than the content allows. The offset must stop at 600, the content's 1000 less
        // the frame's 400, and the button must still take a click there.
        _stage.Host.Input.PostScroll(-99f);
        _stage.Stroke(Centre);
        Assert.Equal((1, 600f), (_clicks, view.Content.AnchoredPosition.Y));
    }

    [Fact]
    public void TheStickFloatsAndKeysCountAsOneTouchExceptWhileTyping()
    {
        var stick = _stage.Add(new Joystick { Radius = 100f }, 1080f, 1920f);
        var touches = stick.SceneObject.Add(new TouchCounter());
        var field = _stage.Add(new TextField { Display = _stage.Add(new Label()), Masked = true });
        // The stick's centre moves to where the press lands. From there 25 pixels are 50 units,
        // half the radius; the drag to y = 900 goes far beyond it and is held to length 1.
        _stage.Point(new Vector2(100f), held: true);
        _stage.Point(new Vector2(125f, 100f), held: true);
        AssertNear(new Vector2(0.5f, 0f), stick.Direction);
        _stage.Point(new Vector2(100f, 900f), held: true);
        AssertNear(Vector2.UnitY, stick.Direction);
        _stage.Point(new Vector2(100f, 900f), held: false);
        AssertNear(Vector2.Zero, stick.Direction);

        _stage.Host.Input.PostKeys(Keys.Left | Keys.Up);
        _stage.Host.Step(3);
        AssertNear(new Vector2(-1f, 1f).Normalized, stick.Direction);
        // One touch from the pointer and one from the keys, although the keys were held for three
        // frames and two at a time.
        Assert.Equal(2, touches.Count);

        // The field lies over the stick at the centre, so this stroke gives it the focus.
        _stage.Stroke(Centre);
        // The first backspace meets an empty text and changes nothing, the last one removes the d.
        // The display masks both letters and ends with the caret. The arrow keys are still held,
        // yet must not move the stick while typing.
        _stage.Host.Input.PostText("\bwad\b");
        _stage.Host.Step();
        Assert.Equal(("wa", "••|", Vector2.Zero), (field.Text, field.Display.Text, stick.Direction));

        // Deactivating the field ends the typing, and the keys held since before steer the stick
        // again without being posted anew.
        field.SceneObject.SetActive(false);
        _stage.Host.Step();
        Assert.NotEqual(Vector2.Zero, stick.Direction);
    }

    /// <summary>
    /// The size is used for both sides, in units of the canvas that the parent belongs to.
    /// </summary>
    private Button CountingButton(Component parent, float size = 200f)
    {
        var button = _stage.Add(new Button(), size, size, parent);
        button.Clicked += () => _clicks++;
        return button;
    }

    private sealed class TouchCounter : Component, IPointerDownHandler
    {
        public int Count { get; private set; }

        public void OnPointerDown(PointerEvent pointer) => Count++;
    }
}
