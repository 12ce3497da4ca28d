/*
 * Passes the game's notifications to the platform service and takes delivered ones down. Init
 * comes first: it registers the channel that scheduled notifications name, clears the one that
 * opened the game, then listens for those arriving during play. Both clearing paths end in
 * CancelDeliveredNotification.
 */
namespace Kavrel.Features.Notifications;

/// <summary>Schedules on the game's one channel, and clears the notifications that a player who is in the game no longer needs.</summary>
internal sealed class AndroidNotificationsProvider : INotificationsProvider
{
    private const string SCHEDULE_CHANNEL_ID = "schedule_channel_id";
    private const int DefaultImportance = 3;

    private readonly INotificationService _service = Application.Ports.Notifications;

    public void Init()
    {
        SetChannel();
        RemoveNotificationFromStatusBar();
        _service.Received += OnServiceNotificationReceived;
    }

    public void ScheduleNotification(NotificationData notificationData) => _service.Send(new Notification(
        notificationData.id, SCHEDULE_CHANNEL_ID, notificationData.title, notificationData.body, notificationData.FireTimeFromNow));

    public void CancelAllScheduledNotifications() => _service.CancelAllScheduled();

    private void SetChannel() =>
        _service.RegisterChannel(new NotificationChannel(SCHEDULE_CHANNEL_ID, "Default Channel", "Generic notifications", DefaultImportance));

    private void RemoveNotificationFromStatusBar()
    {
        // Null when no notification opened the game, which leaves nothing to clear.
        if (_service.OpeningNotification is not { } opening)
            return;

        Log.Info($"Last Received Notification: {opening.Id}\n - Notification received: \n - .Channel ID: {opening.ChannelId}"
            + $"\n - .Title: {opening.Title}\n - .Text: {opening.Text}");
        CancelDeliveredNotification(opening.Id);
    }

    /// <summary>
    /// Cancels by id alone, so the notification's text and channel play no part.
    /// </summary>
    private void OnServiceNotificationReceived(Notification received) => CancelDeliveredNotification(received.Id);

    private void CancelDeliveredNotification(int notificationId)
    {
        // The check limits the cancel to a notification already delivered; one still pending under
        // the same id keeps its schedule.
        if (_service.StatusOf(notificationId) == NotificationStatus.Delivered)
            _service.Cancel(notificationId);
    }
}
