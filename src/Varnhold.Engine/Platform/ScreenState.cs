namespace Varnhold.Engine.Platform;

public enum ScreenOrientation
{
    Portrait,
    Landscape,
}

/// <summary>The surface the game is shown on, in pixels. The window keeps it current.</summary>
public sealed class ScreenState(int width, int height)
{
    private readonly int _launchHeight = height;
    private Rect? _safeArea;

    public int Width { get; private set; } = width;

    public int Height { get; private set; } = height;

    public Vector2 Size => new(Width, Height);

    public float Aspect => (float)Width / Math.Max(Height, 1);

    /// <summary>Dots per inch; 0 where the platform reports none.</summary>
    public float Dpi { get; set; }

    public int RefreshRate { get; set; } = 60;

    public ScreenOrientation Orientation { get; set; }

    /// <summary>The part clear of notches; the whole surface unless the platform says otherwise.</summary>
    public Rect SafeArea
    {
        get => _safeArea ?? new Rect(0f, 0f, Width, Height);
        set => _safeArea = value;
    }

    /// <summary>The resolution last asked for.</summary>
    public (int Width, int Height) Resolution { get; private set; } = (width, height);

    /// <summary>A second factor on the render size, beside the resolution.</summary>
    public float DpiScale { get; set; } = 1f;

    /// <summary>
    /// The size at which the world is rendered, as a share of the surface. It is measured against the size at launch,
    /// so a chosen resolution keeps its sharpness when the window is resized.
    /// </summary>
    public float RenderScale => (float)Resolution.Height / Math.Max(_launchHeight, 1) * DpiScale;

    public void Resize(int newWidth, int newHeight) => (Width, Height) = (newWidth, newHeight);

    /// <summary>Sets the render size, which is stretched over the whole surface.</summary>
    public void SetResolution(int renderWidth, int renderHeight) => Resolution = (renderWidth, renderHeight);
}
