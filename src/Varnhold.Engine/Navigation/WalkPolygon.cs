namespace Varnhold.Engine.Navigation;

/// <summary>A rectangle of walkable ground.</summary>
internal sealed class WalkPolygon(int index, Vector2 min, Vector2 max)
{
    /// <summary>Keeps points off the border, where rounding could put them in a blocked cell.</summary>
    public const float Inset = 0.02f;

    public int Index => index;

    public float Area => (max.X - min.X) * (max.Y - min.Y);

    /// <summary>Polygons of one island can reach each other. It is negative in a pocket too small to walk in.</summary>
    public int Island { get; set; } = -1;

    public List<Portal> Portals { get; } = [];

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, min + new Vector2(Inset), max - new Vector2(Inset));
}

/// <summary>The edge shared with a neighbour, with its ends as seen when walking into that neighbour.</summary>
internal readonly record struct Portal(WalkPolygon To, Vector2 Left, Vector2 Right)
{
    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Vector2.Min(Left, Right), Vector2.Max(Left, Right));
}
