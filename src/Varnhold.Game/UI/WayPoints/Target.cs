namespace Varnhold.Canvas;

/// <summary>Something in the level that a way-point arrow leads to, with the picture its arrow shows.</summary>
internal sealed class Target : Component
{
    internal required Sprite Icon;
}
