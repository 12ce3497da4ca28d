/*
 * Shows the rating prompt through a provider and stores a preference so that later calls do
 * nothing. Initialize must run before ShowRatePopup, which returns silently while no provider is
 * set. The provider and the event's subscribers live in the application's Run state, not in static
 * fields here.
 */
namespace Kavrel.Features.RatePopup;

/// <summary>Asks for a rating once per installation. The prompt counts as shown whatever the player then does.</summary>
internal static class RatePopupController
{
    public const string RatePopupShownKey = "RatePopupShown";

    public static event Action? OnRatePopupShown
    {
        add => Application.State<Run>().Shown += value;
        remove => Application.State<Run>().Shown -= value;
    }

    public static bool IsRatePopupShown => Application.Preferences.GetInt(RatePopupShownKey) == 1;

    private static ref IRatePopupProvider? ratePopupProvider => ref Application.State<Run>().Provider;

    public static void Initialize() => ratePopupProvider = new AndroidCustomRatePopupProvider();

    public static void ShowRatePopup()
    {
        if (ratePopupProvider is not { } provider || IsRatePopupShown)
            return;

        Log.Info("RatePopup: Showing Rate Popup window...");
        provider.ShowRatePopup();
        // The flag is set only after the provider returns, so if it throws, the prompt is still
        // due.
        Application.Preferences.SetInt(RatePopupShownKey, 1);
        Application.Preferences.Flush();
        Application.State<Run>().Shown?.Invoke();
    }

    private sealed class Run
    {
        public IRatePopupProvider? Provider;
        public Action? Shown;
    }
}
