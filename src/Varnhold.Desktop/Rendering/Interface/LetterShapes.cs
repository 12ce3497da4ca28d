/*
 * Builds a picture of distances to the outline for each letter asked for, and keeps it for later
 * calls. Build takes the glyph's path, EdgesOf breaks it into straight edges, and DistanceInside
 * measures each pixel against all of them. The work is done in pixels with y pointing down; the
 * bounds handed out are in ems with y pointing up.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Varnhold.Desktop.Rendering.Interface;

/// <param name="Bounds">The ems around the pen that the picture covers.</param>
/// <param name="Distances">In alpha, how far each pixel lies inside the outline; one half is on it.</param>
internal sealed record LetterShape(Rect Bounds, Picture Distances);

/// <summary>Letters as distance fields: one picture of each stays sharp at any size and gives outlines of any width.</summary>
internal static class LetterShapes
{
    /// <summary>The ems that the values from 0 to 1 span.</summary>
    public const float DistanceRange = 2f * Margin / PixelsPerEm;

    private const float PixelsPerEm = 48f;
    private const float Margin = 12f;
    private const int PiecesPerCurve = 4;

    private static readonly ConcurrentDictionary<char, LetterShape> s_shapes = new();
    private static readonly SKTypeface s_typeface = SKTypeface.FromData(SKData.CreateCopy(Typeface.Bold.File));

    public static LetterShape Of(char letter) => s_shapes.GetOrAdd(letter, Build);

    private static LetterShape Build(char letter)
    {
        using var font = new SKFont(s_typeface, PixelsPerEm) { Hinting = SKFontHinting.None };
        using var strokes = font.GetGlyphPath(Typeface.Bold.GlyphOf(letter)) ?? new SKPath();

        // The font's strokes overlap; edges inside the letter would show as seams.
        using var outline = strokes.Simplify() ?? new SKPath(strokes);
        var box = outline.TightBounds;
        var corner = Vector2.Round(new Vector2(box.Left, box.Top)) - new Vector2(Margin);
        // The cast drops the fraction, so the added pixel keeps the far margin above 11.5 after
        // the corner's rounding. An empty outline still gives 25 by 25 pixels.
        int width = (int)(box.Width + 2f * Margin + 1f), height = (int)(box.Height + 2f * Margin + 1f);

        var edges = EdgesOf(outline);
        uint[] pixels = new uint[width * height];
        for (int i = 0; i < pixels.Length; i++)
        {
            float inside = DistanceInside(corner + new Vector2(i % width + 0.5f, i / width + 0.5f), edges);
            // Six pixels inside gives 0.5 + 6 / 24 = 0.75, stored as 191; beyond the margin of 12
            // the value stays at 0 or 1.
            pixels[i] = (uint)MathF.Round(Scalar.Clamp01(0.5f + inside / (2f * Margin)) * 255f) << 24;
        }

        // Flips y: a corner at -46 with a height of 60 gives bounds from -14 to 46 pixels.
        var min = new Vector2(corner.X, -corner.Y - height);
        var bounds = Rect.Between(min / PixelsPerEm, (min + new Vector2(width, height)) / PixelsPerEm);
        return new LetterShape(bounds, new Picture(width, height, pixels));
    }

    private static (Vector2 From, Vector2 To)[] EdgesOf(SKPath outline)
    {
        var edges = new List<(Vector2, Vector2)>();
        // Closing each contour matters because DistanceInside counts crossings, and a gap would
        // turn inside and outside round.
        using var steps = outline.CreateIterator(forceClose: true);
        var points = new SKPoint[4];
        for (SKPathVerb verb; (verb = steps.Next(points)) != SKPathVerb.Done;)
        {
            Vector2 a = points[0], b = points[1], c = points[2];
            if (verb == SKPathVerb.Line)
                edges.Add((a, b));
            for (float piece = 0f; verb == SKPathVerb.Quad && piece < PiecesPerCurve; piece++)
                edges.Add((OnCurve(piece / PiecesPerCurve), OnCurve((piece + 1f) / PiecesPerCurve)));

            Vector2 OnCurve(float t) => Vector2.Lerp(Vector2.Lerp(a, b, t), Vector2.Lerp(b, c, t), t);
        }

        return [.. edges];
    }

    /// <summary>
    /// Gives pixels, positive inside. Squares are compared so that one root at the end is enough;
    /// without edges the result is hugely negative, which Build clamps to 0.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float DistanceInside(Vector2 point, (Vector2 From, Vector2 To)[] edges)
    {
        float nearest = float.MaxValue;
        bool isInside = false;
        foreach (var (from, to) in edges)
        {
            Vector2 edge = to - from, offset = point - from;
            float along = Scalar.Clamp01(Vector2.Dot(offset, edge) / edge.LengthSquared());
            nearest = MathF.Min(nearest, (offset - edge * along).LengthSquared());
            // A ray towards positive x flips the state at each edge it crosses. A level edge fails
            // the first test, so the division never meets a zero edge.Y.
            if (from.Y > point.Y != to.Y > point.Y && offset.X < edge.X * offset.Y / edge.Y)
                isInside = !isInside;
        }

        return isInside ? MathF.Sqrt(nearest) : -MathF.Sqrt(nearest);
    }
}
