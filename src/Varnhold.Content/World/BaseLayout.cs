namespace Varnhold.Content.World;

/// <summary>Where the base's open ground lies; the rest rises into cliffs or falls into the sea.</summary>
internal static class BaseLayout
{
    /// <summary>The yard around the cargo point that the hero walks in, inside its walls.</summary>
    public static readonly Rect Yard = Rect.Between(new Vector2(-20f, -24f), new Vector2(20f, 26f));

    /// <summary>The gap in the northern cliff where the first door stands.</summary>
    public static readonly Rect Gap = Rect.Between(new Vector2(-3f, 26f), new Vector2(3f, 30f));

    /// <summary>The base's flat floors, a little wider than where one walks; the yard's runs on south under the beach.</summary>
    public static readonly Rect[] Floors =
    [
        Rect.Between(new Vector2(-21.5f, -90f), new Vector2(21.5f, 27.5f)),
        Rect.Between(new Vector2(-4f, 26f), new Vector2(4f, 31f)),
    ];
}
