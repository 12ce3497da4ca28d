using System.Runtime.CompilerServices;

namespace Varnhold.Engine.Widgets;

/// <param name="Position">Screen pixels from the bottom left; z is the perspective divisor, 1 where there is none.</param>
/// <param name="Source">In a sprite, a share of it from its bottom left; in a letter, ems from the pen.</param>
public readonly record struct QuadCorner(Vector3 Position, Vector2 Source);

[InlineArray(4)]
public struct QuadCorners
{
    private QuadCorner _first;
}

/// <summary>One piece of the interface as a renderer gets it: part of a sprite, a letter or, with neither, plain colour.</summary>
public struct WidgetQuad
{
    public QuadCorners Corners;
    public Color Color;
    public Sprite? Sprite;
    public char Letter;

    /// <summary>Screen pixels per unit of the sprite's natural size, or per em.</summary>
    public float Magnification;

    /// <summary>How far a letter is thickened, in ems.</summary>
    public float Outline;

    public bool IsGrey;
}
