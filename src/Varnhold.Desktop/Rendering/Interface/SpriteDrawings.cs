using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Varnhold.Desktop.Rendering.Interface;

/// <summary>The sprites' SVG documents, each parsed once, on whichever thread asks first.</summary>
internal static class SpriteDrawings
{
    private static readonly ConcurrentDictionary<string, Lazy<SKSvg>> s_drawings = new();
    private static readonly Lock s_parsing = new();

    /// <summary>Parses a sprite ahead of its first frame on screen.</summary>
    public static void Prepare(Sprite sprite) => _ = DrawingOf(sprite);

    public static unsafe Picture Rasterise(Sprite sprite, float scale)
    {
        var size = Vector2.Max(Vector2.Round(sprite.Size * scale), Vector2.One);
        var picture = new Picture((int)size.X, (int)size.Y, new uint[(int)size.X * (int)size.Y]);
        var drawing = DrawingOf(sprite);
        fixed (uint* pixels = picture.Pixels)
        {
            var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)pixels);
            surface.Canvas.Scale(size.X / drawing.CullRect.Width, size.Y / drawing.CullRect.Height);
            surface.Canvas.DrawPicture(drawing);
        }

        return picture;
    }

    private static SKPicture DrawingOf(Sprite sprite) =>
        s_drawings.GetOrAdd(sprite.Name, _ => new Lazy<SKSvg>(() => Parse(sprite))).Value.Picture
        ?? throw new InvalidDataException($"The sprite {sprite.Name} is no SVG picture.");

    private static SKSvg Parse(Sprite sprite)
    {
        // The parser keeps caches of its own that are not made for two threads.
        lock (s_parsing)
        {
            var svg = new SKSvg();
            svg.FromSvg(sprite.ReadSvg());
            return svg;
        }
    }
}
