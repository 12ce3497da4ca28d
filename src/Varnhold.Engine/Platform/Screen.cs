namespace Varnhold.Engine.Platform;

/// <summary>The running host's screen. Positions on it are pixels from the bottom left.</summary>
public static class Screen
{
    public static ScreenState Current => GameHost.Current.Ports.Screen;

    public static int Width => Current.Width;

    public static int Height => Current.Height;

    public static Vector2 Size => Current.Size;
}
