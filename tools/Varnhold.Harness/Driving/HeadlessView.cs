namespace Varnhold.Harness.Driving;

/// <summary>No window: the game lays out on a phone-sized screen and nothing is drawn.</summary>
internal sealed class HeadlessView : IGameView
{
    public static (int Width, int Height) Size => (540, 960);

    public static int RefreshRate => (int)MathF.Round(1f / SteppedGame.FrameSeconds);

    public ScreenState Screen { get; } = new(Size.Width, Size.Height) { RefreshRate = RefreshRate };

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
