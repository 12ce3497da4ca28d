using System.Globalization;

/// <summary>Short texts for counters: 999, 1k, 12.3k.</summary>
internal static class NumScaler
{
    public static string IntToText(int num) => num < 1000 ? num.ToString(CultureInfo.InvariantCulture) : $"{num / 1000f:0.#}k";
}
