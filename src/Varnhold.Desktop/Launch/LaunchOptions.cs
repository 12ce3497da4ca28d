namespace Varnhold.Desktop.Launch;

/// <param name="DataFolder">Where saves and settings live.</param>
/// <param name="WindowSize">In pixels; none for a window that fits the display.</param>
internal sealed record LaunchOptions(string DataFolder, (int Width, int Height)? WindowSize);
