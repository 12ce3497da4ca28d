using Raylib_cs;
using Varnhold.Desktop.Graphics;
using Varnhold.Desktop.Rendering;
using Varnhold.Desktop.Rendering.Interface;

namespace Varnhold.Desktop.Windowing;

/// <summary>The game's window: it shows a host's frames and hands it the user's input. A process has one at a time.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private static readonly Vector3 s_barColor = new(0.055f, 0.065f, 0.12f);

    private readonly WorldRenderer _world;
    private readonly InterfaceRenderer _interface;
    private readonly SideBars _bars;
    private readonly WindowInput _input = new();
    private readonly ScreenState _screen;
    private GameHost? _shown;

    /// <param name="size">In pixels; by default a portrait window that fits the display.</param>
    /// <param name="waitsForDisplay">Whether frames are shown in step with the display's refresh.</param>
    /// <param name="spareNothing">Whether to draw as for a graphics card, with smooth edges, even where there is none.</param>
    public GameWindow((int Width, int Height)? size = null, bool waitsForDisplay = false, bool spareNothing = false)
    {
        ArtPreloader.WarmUp();
        NativeWindow.Open(size, waitsForDisplay);
        _world = new WorldRenderer(software: !spareNothing && GlLibrary.IsSoftware);
        _interface = new InterfaceRenderer();
        _bars = new SideBars();
        _screen = new ScreenState(Surface.Width, Surface.Height) { RefreshRate = NativeWindow.RefreshRate };
    }

    public bool IsMinimized => Raylib.IsWindowMinimized();

    /// <summary>The surface that the window shows, kept current by <see cref="Poll"/>.</summary>
    public ScreenState Screen => _screen;

    /// <summary>Whether the user has asked for the window to close.</summary>
    public bool IsClosing { get; private set; }

    private static Surface Surface => Surface.Within(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Ports that show a game in this window, keep its files in a folder and log to the console.</summary>
    public Ports Ports(string dataFolder) => new()
    {
        Clock = new SystemClock(),
        Files = new DiskFileStore(dataFolder),
        Screen = _screen,
        Logger = new ConsoleLogger(),
    };

    /// <summary>Takes the window's events and follows its size. The user's input goes to the given state, if any.</summary>
    public void Poll(InputState? input = null)
    {
        _input.Poll();
        IsClosing |= Raylib.WindowShouldClose();
        if (IsMinimized)
            return;

        _screen.Resize(Surface.Width, Surface.Height);
        if (input is not null)
            _input.Post(input, Surface);
    }

    /// <summary>Shows the frame that a host has just stepped.</summary>
    public void Draw(GameHost host)
    {
        Render(_shown = host);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Shows a frame with nothing in it, as an empty window would.</summary>
    public void DrawEmpty() => NativeWindow.ShowEmptyFrame();

    /// <summary>Writes the frame last drawn, side bars included, as a PNG file.</summary>
    public void SaveScreenshot(string path)
    {
        // What was shown is gone from the back buffer, so it is drawn once more.
        Render(_shown ?? throw new InvalidOperationException("Nothing has been drawn yet."));
        Screenshot.Save(path, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    public void Dispose()
    {
        _interface.Dispose();
        _bars.Dispose();
        _world.Dispose();
        Raylib.CloseWindow();
    }

    private void Render(GameHost host)
    {
        var surface = Surface;
        var camera = host.RenderScene.Camera;
        if (camera is null)
        {
            Gl.ClearColor(s_barColor.X, s_barColor.Y, s_barColor.Z, 1f);
            Gl.Clear(GlEnum.ColorBufferBit);
        }

        if (surface.Left > 0)
            _bars.Draw(surface, Raylib.GetRenderWidth());

        surface.Bind();

        if (camera is not null)
            _world.Draw(host.RenderScene, camera, surface, host.Ports.Screen.RenderScale, (float)Time.Now);

        // The interface is laid out while the world is being filled in, and drawn over it once it is shown.
        _interface.Prepare();
        _world.Present(host.RenderScene, surface);
        _interface.Draw();
    }
}
