// Dates and durations.
internal static partial class Extensions
{
    /// <summary>Whole seconds since 0001-01-01.</summary>
    public static long InSeconds(this DateTime date) => date.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>A duration as a clock shows it, without leading days or hours of zero: 2:05, 1:02:05, 3:1:02:05.</summary>
    public static string FormatedDateTime(this TimeSpan span, string spliter = ":") => span switch
    {
        { Days: > 0 } => $"{span.Days}{spliter}{span.Hours}{spliter}{span.Minutes:00}{spliter}{span.Seconds:00}",
        { Hours: > 0 } => $"{span.Hours}{spliter}{span.Minutes:00}{spliter}{span.Seconds:00}",
        _ => $"{span.Minutes}{spliter}{span.Seconds:00}",
    };

    public static DateTime ConvertFromTimestamp(this int timestamp) => DateTime.UnixEpoch.AddSeconds(timestamp);

    public static int ConvertToTimestamp(this DateTime date) => (int)Math.Round((date - DateTime.UnixEpoch).TotalSeconds);
}
