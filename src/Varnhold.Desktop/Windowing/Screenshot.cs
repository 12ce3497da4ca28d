/*
 * Reads the back buffer into an array, turns it upright in a bitmap and encodes that to disk.
 */
using SkiaSharp;
using Varnhold.Desktop.Graphics;

namespace Varnhold.Desktop.Windowing;

internal static unsafe class Screenshot
{
    /// <summary>Writes the window's back buffer as a PNG file.</summary>
    public static void Save(string path, int width, int height)
    {
        var pixels = new uint[width * height];
        fixed (uint* start = pixels)
            Gl.ReadPixels(0, 0, width, height, GlEnum.Rgba, GlEnum.UnsignedByte, start);

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var rows = new Span<uint>((void*)bitmap.GetPixels(), pixels.Length);
        // OpenGL returns the bottom row first: at height 3, bitmap row 0 takes row 2 of the
        // pixels.
        for (int y = 0; y < height; y++)
            pixels.AsSpan((height - 1 - y) * width, width).CopyTo(rows[(y * width)..]);

        // Made absolute first, so that a bare file name also yields a folder.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
