namespace Kavrel.SceneFader;

/// <summary>A curtain of squares that fade in a new random order each time.</summary>
internal sealed class FaderRandomSquareAnimation : FaderSquareAnimation
{
    protected override void Order(List<Image> squares) => squares.Shuffle();
}
