namespace Kavrel.SceneFader;

/// <summary>The loading label of the fading curtains: a word and up to three dots that count with game time.</summary>
internal static class LoadingLabel
{
    private const int DotCycle = 4;

    /// <summary>The dots grow by one every 1 / <paramref name="dotsSpeed"/> seconds, up to three, and start over.</summary>
    public static int DotsAt(double gameTime, float dotsSpeed) =>
        (int)Math.Floor((gameTime * dotsSpeed % DotCycle + DotCycle) % DotCycle);

    public static void Write(Label label, string word, float dotsSpeed)
    {
        Span<char> text = stackalloc char[word.Length + DotCycle - 1];
        word.CopyTo(text);
        int dots = DotsAt(Time.Now, dotsSpeed);
        text.Slice(word.Length, dots).Fill('.');
        label.SetText(text[..(word.Length + dots)]);
    }
}
