namespace Kavrel.SceneFader;

/// <summary>A curtain of squares that fade in a ring that spreads from a random point of the screen.</summary>
internal sealed class FaderWaveSquareAnimation : FaderSquareAnimation
{
    protected override void Order(List<Image> squares)
    {
        var start = new Vector2(Rng.Range(0, Screen.Width), Rng.Range(0, Screen.Height));
        Image[] nearestFirst = [.. squares.OrderBy(square => Vector2.Distance(square.Transform.Position.XY, start))];
        squares.Clear();
        squares.AddRange(nearestFirst);
    }
}
