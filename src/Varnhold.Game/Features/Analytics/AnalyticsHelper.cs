/*
 * Sends level progress to the analytics port and the log, numbered by a counter kept in
 * preferences. StartLevel opens an attempt, and CompleteLevel or FailLevel reports its outcome and
 * closes it. With no attempt open those two do nothing, so a repeated call can't report a second
 * outcome or raise the counter twice.
 */
using Kavrel.Analytics;

/// <summary>Reports level starts, wins and losses. Its level counter is its own and rises only with a reported win.</summary>
internal static class AnalyticsHelper
{
    private const string LevelKey = "AH_GA_Level";

    private static ref bool levelWasStarted => ref Application.State<Attempt>().IsUnderWay;

    public static void Init()
    {
        Application.Ports.Analytics.Initialize();
        SocialSdkHelper.Initialize();
        PlaytimeAnalytics.Initialize();
        LogMessage("Analytics - Init");
    }

    public static void StartLevel()
    {
        levelWasStarted = true;
        Report(ProgressionStatus.Start, "Analytics - StartLevel:");
    }

    public static void CompleteLevel()
    {
        if (!levelWasStarted)
            return;

        // Report reads the stored counter, so it has to run before the increment: with 3 stored,
        // the win goes out as Level_3 and the next start as Level_4.
        Report(ProgressionStatus.Complete, "Analytics - CompleteLevel:");
        IncrementLevel();
        levelWasStarted = false;
    }

    public static void FailLevel()
    {
        if (!levelWasStarted)
            return;

        // The counter stays as it is, so a retry is reported under the same level.
        Report(ProgressionStatus.Fail, "Analytics - FailLevel:");
        levelWasStarted = false;
    }

    public static int GetCurrentLevelIndex() => Application.Preferences.GetInt(LevelKey, 1);

    public static string GetCurrentLevelName() => $"Level_{GetCurrentLevelIndex()}";

    public static void IncrementLevel()
    {
        Application.Preferences.SetInt(LevelKey, GetCurrentLevelIndex() + 1);
        Application.Preferences.Flush();
    }

    public static void LogMessage(string message) => Log.Info(message);

    private static void Report(ProgressionStatus status, string logPrefix)
    {
        Application.Ports.Analytics.SendProgression(status, GetCurrentLevelName());
        LogMessage(logPrefix + GetCurrentLevelIndex());
    }

    private sealed class Attempt
    {
        public bool IsUnderWay;
    }
}
