using Kavrel.SceneFader;

namespace Varnhold.Game.Tests.Curtains;

/// <summary>A headless run with a screen of a given size and an overlay canvas to put curtains on.</summary>
internal sealed class CurtainStage : IDisposable
{
    private const float Opaque = 0.99f;
    private const float Faint = 0.01f;

    public CurtainStage(int width = 540, int height = 960)
    {
        Host = new HeadlessHost(adjustPorts: ports => ports with { Screen = new ScreenState(width, height) });
        Canvas = World.Add(new SceneObject("Canvas", new RectTransform()));
        Canvas.Add(new WidgetCanvas());
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public SceneObject Canvas { get; }

    /// <summary>Points across the whole screen, its corners just inside.</summary>
    public static IEnumerable<Vector2> Samples()
    {
        var size = Screen.Size;
        float[] across = [0.01f, 0.5f, 0.99f], up = [0.01f, 0.3f, 0.5f, 0.7f, 0.99f];
        return across.SelectMany(x => up.Select(y => size * new Vector2(x, y)));
    }

    /// <summary>Brings a curtain onto the canvas and lets it start, which puts it up at once.</summary>
    public SceneFaderController Bring(Template<SceneFaderController> template) => Started(template.Instantiate(Canvas.Transform));

    /// <summary>Lets a curtain that was put on the canvas start.</summary>
    public SceneFaderController Started(SceneFaderController curtain)
    {
        Host.Step();
        return curtain;
    }

    /// <summary>Whether a picture of the curtain, whole and fully opaque, lies over a point of the screen.</summary>
    public static bool Covers(SceneObject curtain, Vector2 point) => Pictures(curtain).Any(image =>
        Opacity(image, curtain) >= Opaque && (image.FillMode == FillMode.None || image.Fill >= Opaque) && Spans(image, point));

    /// <summary>Whether anything of the curtain, pictures or letters, can be seen at a point of the screen.</summary>
    public static bool Shows(SceneObject curtain, Vector2 point) => Graphics(curtain).Any(graphic =>
        Opacity(graphic, curtain) > Faint && graphic is not Image { FillMode: not FillMode.None, Fill: <= Faint } && Spans(graphic, point));

    private static IEnumerable<Graphic> Graphics(SceneObject curtain) =>
        curtain.GetAllInChildren<Graphic>().Where(graphic => graphic.SceneObject.ActiveInHierarchy);

    private static IEnumerable<Image> Pictures(SceneObject curtain) => Graphics(curtain).OfType<Image>();

    private static bool Spans(Graphic graphic, Vector2 point) => Ui.ScreenRectOf((RectTransform)graphic.Transform) is { Width: > 0f, Height: > 0f } rect && rect.Contains(point);

    private static float Opacity(Graphic graphic, SceneObject curtain)
    {
        float alpha = graphic.Alpha;
        for (var transform = graphic.Transform; transform is not null; transform = transform.Parent)
        {
            alpha *= transform.SceneObject.Get<CanvasGroup>()?.Alpha ?? 1f;
            if (transform.SceneObject == curtain)
                break;
        }

        return alpha;
    }

    public void Dispose() => Host.Dispose();
}
