namespace Varnhold.Harness.Replay;

/// <summary>No window: the game lays out on a phone-sized screen and nothing is drawn.</summary>
internal sealed class HeadlessView : IGameView
{
    public static (int Width, int Height) Size => (540, 960);

    public ScreenState Screen { get; } = new(Size.Width, Size.Height);

    public bool IsClosed => false;

    public void BeginFrame()
    {
    }

    public void Show(GameHost host)
    {
    }

    public string SaveScreenshot(string path) => $"screenshot {Path.GetFileName(path)} skipped: headless, there is no renderer";

    public void Dispose()
    {
    }
}
