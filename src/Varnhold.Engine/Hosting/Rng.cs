namespace Varnhold.Engine.Hosting;

/// <summary>The game's randomness, drawn from the running host's seeded generator.</summary>
public static class Rng
{
    /// <summary>A value from 0 up to 1.</summary>
    public static float Value => GameHost.Current.Random.NextSingle();

    public static float Range(float min, float max) => Scalar.Lerp(min, max, Value);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : GameHost.Current.Random.Next(min, max);

    public static Vector2 OnUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin);
    }

    public static Vector2 InUnitCircle() => OnUnitCircle() * MathF.Sqrt(Value);

    public static Vector3 OnUnitSphere()
    {
        float height = Range(-1f, 1f);
        var around = OnUnitCircle() * MathF.Sqrt(1f - height * height);
        return new Vector3(around.X, height, around.Y);
    }

    public static Vector3 InUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value);
}
