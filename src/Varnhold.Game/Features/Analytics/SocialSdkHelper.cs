/*
 * Reports the activation at once if the platform is already running, and otherwise starts it with
 * the same callback. InitCallback checks the state again, so a failed start is logged instead of
 * reported.
 */
namespace Kavrel.Analytics;

/// <summary>Starts the social platform and tells it that the game was opened.</summary>
internal static class SocialSdkHelper
{
    private static ISocialPlatform Platform => Application.Ports.Social;

    public static void Initialize()
    {
        if (Platform.IsInitialized)
            InitCallback();
        else
            Platform.Initialize(InitCallback, OnHideGame);
    }

    public static void InitCallback()
    {
        if (Platform.IsInitialized)
            Platform.ReportActivation();
        else
            Log.Info("The social SDK failed to initialise.");
    }

    /// <summary>
    /// Showing the game sets the scale to 1, whatever it was before hiding.
    /// </summary>
    public static void OnHideGame(bool isGameShown) => Time.Scale = isGameShown ? 1f : 0f;
}
