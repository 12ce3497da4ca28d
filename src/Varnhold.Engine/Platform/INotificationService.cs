namespace Varnhold.Engine.Platform;

public enum NotificationStatus
{
    Unknown,
    Scheduled,
    Delivered,
}

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>A message for the player at a local time. Its id is unique: sending an id again replaces the earlier one.</summary>
public sealed record Notification(int Id, string ChannelId, string Title, string Text, DateTime FireTime);

/// <summary>The device's local notifications.</summary>
public interface INotificationService
{
    /// <summary>Raised when a notification is delivered while the game runs.</summary>
    event Action<Notification>? Received;

    /// <summary>The notification through which the player opened the game, or none.</summary>
    Notification? OpeningNotification { get; }

    void RegisterChannel(NotificationChannel channel);

    void Send(Notification notification);

    NotificationStatus StatusOf(int id);

    /// <summary>Removes a notification, scheduled or delivered.</summary>
    void Cancel(int id);

    void CancelAllScheduled();

    /// <summary>Called by the host once a frame.</summary>
    void DeliverDue();
}
