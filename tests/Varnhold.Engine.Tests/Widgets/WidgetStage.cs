namespace Varnhold.Engine.Tests.Widgets;

/// <summary>A host with an overlay canvas on its 540 × 960 screen, where two canvas units are one pixel.</summary>
internal sealed class WidgetStage : IDisposable
{
    public static readonly Vector2 Centre = new(270f, 480f);

    public WidgetStage() => Canvas = AddCanvas(0);

    public HeadlessHost Host { get; } = new();

    public WidgetCanvas Canvas { get; }

    public WidgetDrawList DrawList { get; } = new(_ => new Rect(-0.2f, -0.2f, 1f, 1.2f));

    public static WidgetCanvas AddCanvas(int order) =>
        World.Add(new SceneObject("Canvas", new RectTransform())).Add(new WidgetCanvas { SortOrder = order });

    public static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected} but was {actual}.");

    public T Add<T>(T component, float width = 200f, float height = 200f, Component? parent = null)
        where T : Component =>
        World.Add(new SceneObject(typeof(T).Name, new RectTransform { SizeDelta = new(width, height) }), (parent ?? Canvas).Transform)
            .Add(component);

    /// <summary>Presses at the first point, moves through the others and lets go at the last.</summary>
    public void Stroke(params Vector2[] points)
    {
        foreach (var point in points)
            Point(point, held: true);
        Point(points[^1], held: false);
    }

    public void Point(Vector2 position, bool held)
    {
        Host.Input.PostPointer(position, held);
        Host.Step();
    }

    public void Dispose() => Host.Dispose();
}
