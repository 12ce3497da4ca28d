namespace Kavrel.Helpers;

/// <summary>
/// Turns the screen's safe rectangle into anchors on the screen from 0 to 1, with a banner strip taken off its bottom.
/// The anchors are worked out again only when the safe rectangle, the screen's size or its orientation changed.
/// </summary>
internal static class SafeArea
{
    public static Rect LastSafeArea { get => Current.lastSafeArea; private set => Current.lastSafeArea = value; }

    public static (int Width, int Height) LastScreenSize { get => Current.lastScreenSize; private set => Current.lastScreenSize = value; }

    public static ScreenOrientation LastOrientation { get => Current.lastOrientation; private set => Current.lastOrientation = value; }

    public static Vector2 AnchorMin { get => Current.anchorMin; private set => Current.anchorMin = value; }

    public static Vector2 AnchorMax { get => Current.anchorMax; private set => Current.anchorMax = value; }

    private static Anchors Current => Application.State<Anchors>();

    public static void Refresh()
    {
        var screen = Screen.Current;
        var safeArea = screen.SafeArea;
        if (safeArea != LastSafeArea || screen.Width != LastScreenSize.Width || screen.Height != LastScreenSize.Height
            || screen.Orientation != LastOrientation)
        {
            LastScreenSize = (screen.Width, screen.Height);
            LastOrientation = screen.Orientation;
            CalculateSafeArea(safeArea);
        }
    }

    internal static void CalculateSafeArea(Rect safeArea)
    {
        LastSafeArea = safeArea;
        float width = Screen.Width, height = Screen.Height;
        if (width < 1f || height < 1f)
            return;

        int banner = CalculateBannerHeight();
        var min = new Vector2(safeArea.X / width, (safeArea.Y + banner) / height);
        var max = new Vector2((safeArea.X + safeArea.Width) / width, (safeArea.Y + safeArea.Height) / height);

        // A comparison with a value that is not a number fails, so such a value counts as below 0.
        if (min.X >= 0f && min.Y >= 0f && max.X >= 0f && max.Y >= 0f)
            (AnchorMin, AnchorMax) = (min, max);
    }

    /// <summary>The banner strip's height in pixels, by the screen's density and height.</summary>
    internal static int CalculateBannerHeight()
    {
        int k = (int)MathF.Round(Screen.Current.Dpi / 160f, MidpointRounding.ToEven);
        int height = Screen.Height;
        return height <= 400 * k ? 32 * k
            : height <= 720 * k ? 64 * k
            : height <= 896 * k ? 72 * k
            : 96 * k;
    }

    private sealed class Anchors
    {
        public Rect lastSafeArea;
        public (int Width, int Height) lastScreenSize;
        public ScreenOrientation lastOrientation;
        public Vector2 anchorMin;
        public Vector2 anchorMax;
    }
}
