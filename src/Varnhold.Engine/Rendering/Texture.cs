namespace Varnhold.Engine.Rendering;

/// <summary>A picture whose pixels the game can read, row by row from the bottom left.</summary>
public sealed record Texture(int Width, int Height, Color[] Pixels)
{
    /// <summary>The colour at a point given as shares of the width and height, blended from the four nearest pixels.</summary>
    public Color Sample(float u, float v)
    {
        float x = Math.Clamp(u * Width - 0.5f, 0f, Width - 1), y = Math.Clamp(v * Height - 0.5f, 0f, Height - 1);
        int left = (int)x, bottom = (int)y, right = Math.Min(left + 1, Width - 1), top = Math.Min(bottom + 1, Height - 1);
        return Color.Lerp(Row(bottom), Row(top), y - bottom);

        Color Row(int row) => Color.Lerp(Pixels[row * Width + left], Pixels[row * Width + right], x - left);
    }
}
