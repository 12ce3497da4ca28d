// Vectors, colours and numbers.
internal static partial class Extensions
{
    /// <summary>
    /// The with expression changes a copy, so callers must use the returned colour. The same holds
    /// for the vector methods below.
    /// </summary>
    public static Color WithAlpha(this Color color, float alpha) => color with { A = alpha };

    public static Vector3 WithX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };

    /// <summary>
    /// Adds to one axis and keeps the others: (1, 2, 3) with x = 5 gives (6, 2, 3).
    /// </summary>
    public static Vector3 AddX(this Vector3 vector, float x) => vector.WithX(vector.X + x);

    public static Vector3 AddY(this Vector3 vector, float y) => vector.WithY(vector.Y + y);

    public static Vector3 AddZ(this Vector3 vector, float z) => vector.WithZ(vector.Z + z);

    /// <summary>
    /// Lays a flat vector on the ground plane: (3, 4) becomes (3, 0, 4).
    /// </summary>
    public static Vector3 YtoZ(this Vector2 vector) => new(vector.X, 0f, vector.Y);

    public static Vector2 Abs(this Vector2 vector) => Vector2.Abs(vector);

    public static Vector3 Abs(this Vector3 vector) => Vector3.Abs(vector);

    /// <summary>
    /// Rounds towards negative infinity, so -1.5 gives -2, where a plain cast would give -1.
    /// </summary>
    public static (int X, int Y) FloorToInt(this Vector2 vector) => ToInt(vector, MidpointRounding.ToNegativeInfinity);

    public static (int X, int Y, int Z) FloorToInt(this Vector3 vector) => ToInt(vector, MidpointRounding.ToNegativeInfinity);

    /// <summary>
    /// Rounds towards positive infinity: 1.2 gives 2 and -1.2 gives -1.
    /// </summary>
    public static (int X, int Y) CeilToInt(this Vector2 vector) => ToInt(vector, MidpointRounding.ToPositiveInfinity);

    public static (int X, int Y, int Z) CeilToInt(this Vector3 vector) => ToInt(vector, MidpointRounding.ToPositiveInfinity);

    /// <summary>
    /// Halves go to the even neighbour: 0.5 gives 0, while 1.5 and 2.5 both give 2.
    /// </summary>
    public static (int X, int Y) RoundToInt(this Vector2 vector) => ToInt(vector, MidpointRounding.ToEven);

    public static (int X, int Y, int Z) RoundToInt(this Vector3 vector) => ToInt(vector, MidpointRounding.ToEven);

    /// <summary>Maps a value from one range onto another, without leaving it.</summary>
    public static float Remap(this float value, float oldMin, float oldMax, float newMin, float newMax) =>
        Scalar.Lerp(newMin, newMax, Scalar.InverseLerp(oldMin, oldMax, value));

    /// <summary>
    /// The cast selects the float overload; without it the call would bind to this method again and
    /// recurse without end. A float holds whole numbers exactly only up to 16,777,216, so larger
    /// values may shift slightly.
    /// </summary>
    public static float Remap(this int value, float oldMin, float oldMax, float newMin, float newMax) =>
        ((float)value).Remap(oldMin, oldMax, newMin, newMax);

    public static ColorSerializable ToColorSerializable(this Color color) => new(color);

    public static QuaternionSerializable ToQuaternionSerializable(this Quaternion rotation) => new(rotation);

    public static Vector3Serializable ToVector3Serializable(this Vector3 vector) => new(vector);

    public static Vector2Serializable ToVector2Serializable(this Vector2 vector) => new(vector);

    /// <summary>
    /// Rounding comes before the cast because the cast alone drops the fraction towards zero,
    /// whatever the mode. The mode is the only difference between the floor, ceiling and nearest
    /// versions.
    /// </summary>
    private static (int, int) ToInt(Vector2 vector, MidpointRounding mode) =>
        ((int)MathF.Round(vector.X, mode), (int)MathF.Round(vector.Y, mode));

    private static (int, int, int) ToInt(Vector3 vector, MidpointRounding mode) =>
        ((int)MathF.Round(vector.X, mode), (int)MathF.Round(vector.Y, mode), (int)MathF.Round(vector.Z, mode));
}
