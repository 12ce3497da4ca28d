using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Varnhold.Desktop.Graphics;
using Varnhold.Desktop.Launch;

namespace Varnhold.Desktop.Windowing;

/// <summary>Opens the system's window with an OpenGL 3.3 context.</summary>
internal static unsafe class NativeWindow
{
    private const float ShareOfDisplay = 0.88f;

    /// <summary>No OpenGL at all, too old a version, no fitting pixel format, and whatever else leaves no window.</summary>
    private static readonly string[] s_contextFailures =
        ["GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545", "GLFW: Failed to initialize Window"];

    public static (int Width, int Height) SmallestSize => (90, 160);

    public static int RefreshRate => Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) is var rate and > 0 ? rate : 60;

    public static void Open((int Width, int Height)? size, bool waitsForDisplay)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);

        // Elsewhere than on macOS a window is measured in real pixels already.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow
            | (size is null ? ConfigFlags.HiddenWindow : 0)
            | (waitsForDisplay ? ConfigFlags.VSyncHint : 0)
            | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0));
        Raylib.InitWindow(size?.Width ?? 540, size?.Height ?? 960, "Varnhold");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(SmallestSize.Width, SmallestSize.Height);
        if (size is null)
            FitDisplayAndShow();
    }

    /// <summary>Shows a frame with nothing in it: what any frame costs before the game draws a thing.</summary>
    public static void ShowEmptyFrame()
    {
        Gl.BindFramebuffer(GlEnum.Framebuffer, 0);
        Gl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Gl.ClearColor(0f, 0f, 0f, 1f);
        Gl.Clear(GlEnum.ColorBufferBit);
        Raylib.SwapScreenBuffer();
    }

    private static void FitDisplayAndShow()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var display = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        int unit = (int)MathF.Min(display.X / 9f, display.Y * ShareOfDisplay / 16f);
        if (unit > 0)
        {
            var corner = Raylib.GetMonitorPosition(monitor) + (display - new Vector2(9f, 16f) * unit) / 2f;
            Raylib.SetWindowSize(9 * unit, 16 * unit);
            Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        }

        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
    }

    /// <summary>
    /// Swallows the library's chatter. When it can't open a window it only warns and then runs on into a crash,
    /// and no exception may cross native code, so the process has to end from here.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        string? problem = message == "GLFW: Failed to initialize GLFW" ? "there is no display to open a window on."
            : s_contextFailures.Any(message.StartsWith) ? "the graphics driver does not offer OpenGL 3.3."
            : null;
        if (problem is not null)
            Environment.Exit(ExitCode.Refuse(problem));
    }
}
