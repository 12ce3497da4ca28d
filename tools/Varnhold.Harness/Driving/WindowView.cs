using Varnhold.Desktop.Windowing;

namespace Varnhold.Harness.Driving;

/// <summary>The real window and renderer, shown frame by frame as the game is stepped; the user's mouse and keys are ignored.</summary>
internal sealed class WindowView : IGameView
{
    private readonly GameWindow _window;

    // The script's clock runs at the headless host's rate whatever the display's, and the game must be told the same.
    public WindowView((int Width, int Height) size)
    {
        _window = new GameWindow(size);
        _window.Screen.RefreshRate = HeadlessView.RefreshRate;
    }

    public ScreenState Screen => _window.Screen;

    public bool IsClosed => _window.IsClosing;

    public void BeginFrame() => _window.Poll();

    public void Show(GameHost host) => _window.Draw(host);

    /// <summary>Takes the window's events and shows a frame with nothing in it, as an empty window would.</summary>
    public void ShowEmpty()
    {
        _window.Poll();
        _window.DrawEmpty();
    }

    public string SaveScreenshot(string path)
    {
        _window.SaveScreenshot(path);
        return $"screenshot {Path.GetFileName(path)} saved";
    }

    public void Dispose() => _window.Dispose();
}
