namespace Quests;

/// <summary>A caption that types itself over what it showed before, letter by letter.</summary>
internal static class TextReveal
{
    /// <summary>The start text shows at once; the new text takes its place from the left over the given seconds.</summary>
    public static Tween TweenText(this Label label, string from, string to, float seconds)
    {
        label.Text = from;
        float shown = 0f;
        return Tweens.Value(label, () => shown, value => label.Text = Blend(from, to, shown = value), 1f, seconds).From(0f).Eased(Ease.Linear);
    }

    /// <summary>The first part of the new text, then what is left of the old one beyond it.</summary>
    public static string Blend(string from, string to, float share)
    {
        int count = (int)MathF.Round(Math.Clamp(share, 0f, 1f) * to.Length);
        return count >= to.Length ? to : string.Concat(to.AsSpan(0, count), from.Length > count ? from.AsSpan(count) : default);
    }
}
