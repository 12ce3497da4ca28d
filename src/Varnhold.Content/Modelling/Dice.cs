namespace Varnhold.Content.Modelling;

/// <summary>Repeatable chance for art, apart from the game's own random stream.</summary>
internal sealed class Dice(int seed)
{
    private uint _state = Scramble((uint)seed);

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public float Next() => ToShare(Scramble(_state += 0x9E3779B9));

    public float Range(float min, float max) => Scalar.Lerp(min, max, Next());

    public int Below(int limit) => (int)(Next() * limit);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    /// <summary>A number from 0 to 1 that belongs to a point of a grid.</summary>
    public static float At(int x, int y) => ToShare(Scramble((uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + 1));

    /// <summary>Smooth hills from 0 to 1, about one unit wide.</summary>
    public static float Noise(Vector2 point)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (across, along) = (Scalar.SmoothStep(x, x + 1, point.X), Scalar.SmoothStep(y, y + 1, point.Y));
        return Scalar.Lerp(Scalar.Lerp(At(x, y), At(x + 1, y), across), Scalar.Lerp(At(x, y + 1), At(x + 1, y + 1), across), along);
    }

    private static float ToShare(uint bits) => (bits >> 8) / (float)(1 << 24);

    private static uint Scramble(uint bits)
    {
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return bits ^ bits >> 16;
    }
}
