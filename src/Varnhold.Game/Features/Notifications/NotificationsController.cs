namespace Kavrel.Features.Notifications;

/// <summary>Replaces, at each launch, the pending notifications with a random one of every category.</summary>
internal static class NotificationsController
{
    public const string ResourcePath = "Notifications";

    private static ref INotificationsProvider notificationsProvider => ref Application.State<Run>().Provider;

    public static void Initialize()
    {
        notificationsProvider = new AndroidNotificationsProvider();
        notificationsProvider.Init();
        notificationsProvider.CancelAllScheduledNotifications();
        ScheduleDailyNotifications();
    }

    public static void ScheduleDailyNotifications()
    {
        string text = Application.LoadAsset<string>(ResourcePath) ?? throw new KeyNotFoundException($"There is no asset {ResourcePath}.");
        foreach (var category in NotificationTextAssetParser.Parse(text).Values)
            notificationsProvider.ScheduleNotification(category.GetRandom());
    }

    private sealed class Run
    {
        public INotificationsProvider Provider = null!;
    }
}
