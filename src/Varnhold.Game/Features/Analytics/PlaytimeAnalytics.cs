/*
 * Keeps a count of seconds played in preferences and sends an analytics event at each full minute.
 * Initialize adds a persistent object only while the count is within the limit; its routine then
 * adds one per real second and flushes each time, so the next launch resumes from the last saved
 * second.
 */
namespace Kavrel.Analytics;

/// <summary>Counts the installation's first ten minutes of play, across launches, and reports each whole minute.</summary>
internal sealed class PlaytimeAnalytics : Component
{
    private const string PlaytimeKey = "Playtime";
    private const int SecondsInMinute = 60;
    private const int BenchmarkTimeInSeconds = 600;

    public static void Initialize()
    {
        if (GetPlaytime() <= BenchmarkTimeInSeconds)
            World.AddPersistent(new SceneObject("PlaytimeAnalytics")).Add(new PlaytimeAnalytics());
    }

    public static int GetPlaytime() => Application.Preferences.GetInt(PlaytimeKey);

    public static void SavePlaytime(int newTime)
    {
        Application.Preferences.SetInt(PlaytimeKey, newTime);
        Application.Preferences.Flush();
    }

    protected override void OnStart() => StartRoutine(Track());

    private static IEnumerator<Wait> Track()
    {
        var second = Wait.RealSeconds(1f);
        // The limit is inclusive: from 600 the loop runs once more and stores 601, which keeps
        // later launches from adding a tracker.
        for (int seconds = GetPlaytime(); seconds <= BenchmarkTimeInSeconds;)
        {
            yield return second;
            SavePlaytime(++seconds);
            if (seconds % SecondsInMinute == 0)
                Application.Ports.Analytics.SendDesign($"Playtime:{seconds / SecondsInMinute}");
        }
    }
}
