namespace Kavrel.Features.Notifications;

/// <summary>What the game needs of a platform's notifications.</summary>
internal interface INotificationsProvider
{
    void Init();

    void ScheduleNotification(NotificationData notificationData);

    void CancelAllScheduledNotifications();
}
