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

    /// <exception cref="FormatException">
    /// A line is short, or its delay lands off the calendar. Such a text is refused whole, before anything is scheduled.
    /// </exception>
    public static void ScheduleDailyNotifications()
    {
        string text = Application.LoadAsset<string>(ResourcePath) ?? throw new KeyNotFoundException($"There is no asset {ResourcePath}.");
        var categories = NotificationTextAssetParser.Parse(text);
        if (categories.Values.SelectMany(category => category).FirstOrDefault(notification => !notification.FallsOnTheCalendar()) is { } late)
            throw new FormatException($"Notification {late.id} is due {late.hours}:{late.minutes}:{late.seconds} from now, off the calendar");

        foreach (var category in categories.Values)
            notificationsProvider.ScheduleNotification(category.GetRandom());
    }

    private sealed class Run
    {
        public INotificationsProvider Provider = null!;
    }
}
