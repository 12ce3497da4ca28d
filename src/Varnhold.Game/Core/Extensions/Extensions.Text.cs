// Texts and collections.
internal static partial class Extensions
{
    public static void Populate<T>(this T[] array, T value) => Array.Fill(array, value);

    public static string Print<T>(this IEnumerable<T> list) => string.Join(", ", list);

    /// <summary>The source without the first occurrence of a text.</summary>
    public static string Remove(this string source, string text) =>
        source.IndexOf(text, StringComparison.Ordinal) is var index and >= 0 ? source.Remove(index, text.Length) : source;

    public static string UppercaseWords(this string text) =>
        string.Concat(text.Select((letter, i) => i == 0 || char.IsWhiteSpace(text[i - 1]) ? char.ToUpper(letter) : letter));

    /// <summary>Puts a number ({0}) and its noun ({1}) into a format, for languages whose nouns differ after 1, 2 and 5.</summary>
    public static string DeclOfNum(this int number, string title1, string title2, string title5, string format = "{0} {1}")
    {
        int lastTwo = Math.Abs(number % 100);
        string title = (lastTwo / 10, lastTwo % 10) switch
        {
            (not 1, 1) => title1,
            (not 1, 2 or 3 or 4) => title2,
            _ => title5,
        };
        return string.Format(format, number, title);
    }
}
