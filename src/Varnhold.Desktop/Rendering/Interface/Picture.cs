namespace Varnhold.Desktop.Rendering.Interface;

/// <summary>Pixels with premultiplied alpha, red lowest, in rows from the top.</summary>
internal sealed record Picture(int Width, int Height, uint[] Pixels)
{
    /// <summary>The picture with its outermost pixels repeated once, so that filtering never reaches a neighbour.</summary>
    public Picture WithGutter()
    {
        var framed = new Picture(Width + 2, Height + 2, new uint[(Width + 2) * (Height + 2)]);
        for (int y = 0; y < framed.Height; y++)
        {
            var source = Pixels.AsSpan(Math.Clamp(y - 1, 0, Height - 1) * Width, Width);
            var row = framed.Pixels.AsSpan(y * framed.Width, framed.Width);
            source.CopyTo(row[1..]);
            (row[0], row[^1]) = (source[0], source[^1]);
        }

        return framed;
    }
}
