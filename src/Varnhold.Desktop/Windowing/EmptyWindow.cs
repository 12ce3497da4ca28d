using Raylib_cs;

namespace Varnhold.Desktop.Windowing;

/// <summary>A window that draws nothing: the least that opening a window and showing a frame can cost.</summary>
public sealed class EmptyWindow : IDisposable
{
    /// <param name="size">In pixels.</param>
    public EmptyWindow((int Width, int Height) size) => NativeWindow.Open(size, waitsForDisplay: true);

    public void Draw() => NativeWindow.ShowEmptyFrame();

    public void Dispose() => Raylib.CloseWindow();
}
