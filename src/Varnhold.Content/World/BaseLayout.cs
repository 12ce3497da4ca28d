namespace Varnhold.Content.World;

/// <summary>Where the base's open ground lies; the rest rises into cliffs or falls into the sea.</summary>
internal static class BaseLayout
{
    /// <summary>The yard around the cargo point that the hero walks in, inside its walls.</summary>
    public static readonly Rect Yard = Rect.Between(new Vector2(-20f, -24f), new Vector2(20f, 26f));

    /// <summary>The gap in the northern cliff where the first door stands.</summary>
    public static readonly Rect Gap = Rect.Between(new Vector2(-3f, 26f), new Vector2(3f, 30f));

    /// <summary>The ground behind the door, walled in for now.</summary>
    public static readonly Rect Beyond = Rect.Between(new Vector2(-14f, 30f), new Vector2(14f, 64f));

    /// <summary>The flat floors, a little wider than where one walks, so that rocks can stand at the walls' feet.</summary>
    private static readonly Rect[] s_floors =
    [
        Rect.Between(new Vector2(-21.5f, -90f), new Vector2(21.5f, 27.5f)),
        Rect.Between(new Vector2(-4f, 26f), new Vector2(4f, 31f)),
        Rect.Between(new Vector2(-15.5f, 29.5f), new Vector2(15.5f, 65.5f)),
    ];

    /// <summary>How far a point lies outside the nearest floor; 0 on it.</summary>
    public static float OutsideFloors(Vector2 point)
    {
        float nearest = float.MaxValue;
        foreach (var floor in s_floors)
        {
            var beyond = Vector2.Max(Vector2.Max(floor.Min - point, point - floor.Max), Vector2.Zero);
            nearest = MathF.Min(nearest, beyond.Length());
        }

        return nearest;
    }
}
