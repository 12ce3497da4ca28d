namespace Varnhold.Engine.Widgets;

public enum FillMode
{
    None,
    Horizontal,
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>The edge a fill grows from; one that does not suit the mode counts as left or bottom.</summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,
}

/// <summary>A sprite stretched over the rectangle, or with no sprite a plain block of colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>The share that is shown, held to 0..1.</summary>
    public float Fill { get; set => field = Scalar.Clamp01(value); } = 1f;

    public FillMode FillMode { get; set; }

    public FillOrigin FillOrigin { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    public float PreferredWidth => Sprite?.Size.X ?? 0f;

    /// <summary>Shown in place of the sprite while a button is pressed or disabled.</summary>
    internal Sprite? StandIn { get; set; }

    internal override void Paint(WidgetPainter painter)
    {
        var sprite = StandIn ?? Sprite;
        var area = RectTransform.Rect;
        if (area.Width <= 0f || area.Height <= 0f)
            return;

        if (KeepsAspect && sprite is not null)
        {
            var half = sprite.Size * MathF.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y) / 2f;
            area = Rect.Between(area.Center - half, area.Center + half);
        }

        if (FillMode == FillMode.Radial && Fill < 1f)
        {
            painter.Sector(sprite, area, Fill, Color);
            return;
        }

        painter.ClipTo(FilledPart(area));
        if (sprite is { Border: > 0f })
            painter.Panel(sprite, area, Color);
        else
            painter.Picture(sprite, area, Color);
    }

    private Rect FilledPart(Rect area) => (FillMode, FillOrigin) switch
    {
        (FillMode.Horizontal, FillOrigin.Right) => area with { X = area.Max.X - area.Width * Fill, Width = area.Width * Fill },
        (FillMode.Horizontal, _) => area with { Width = area.Width * Fill },
        (FillMode.Vertical, FillOrigin.Top) => area with { Y = area.Max.Y - area.Height * Fill, Height = area.Height * Fill },
        (FillMode.Vertical, _) => area with { Height = area.Height * Fill },
        _ => area,
    };
}
