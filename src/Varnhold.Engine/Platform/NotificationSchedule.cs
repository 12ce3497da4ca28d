namespace Varnhold.Engine.Platform;

/// <summary>Notifications for a machine without a service of its own: stored in the data folder, delivered while the game runs.</summary>
public sealed class NotificationSchedule(IFileStore files, IWallClock clock) : INotificationService
{
    private NotificationFile? _stored;
    private bool _changed;

    public event Action<Notification>? Received;

    /// <summary>Nothing is shown outside the game, so there is none unless whoever starts the game names one.</summary>
    public Notification? OpeningNotification { get; init; }

    private NotificationFile Stored => _stored ??= NotificationFile.Read(files);

    public void RegisterChannel(NotificationChannel channel)
    {
        Stored.Channels[channel.Id] = channel;
        _changed = true;
    }

    public void Send(Notification notification)
    {
        if (!Stored.Channels.ContainsKey(notification.ChannelId))
            throw new ArgumentException($"The channel {notification.ChannelId} is not registered.", nameof(notification));

        // Stored, it would make the whole file unreadable to every later launch.
        if (!NotificationFile.CanStore(notification.FireTime))
            throw new ArgumentOutOfRangeException(nameof(notification), notification.FireTime, "The fire time cannot be stored.");

        Cancel(notification.Id);
        Stored.Entries.Add((notification, NotificationStatus.Scheduled));
    }

    public NotificationStatus StatusOf(int id) => Stored.Entries.Find(entry => entry.Notification.Id == id).Status;

    public void Cancel(int id)
    {
        Stored.Entries.RemoveAll(entry => entry.Notification.Id == id);
        _changed = true;
    }

    public void CancelAllScheduled()
    {
        Stored.Entries.RemoveAll(entry => entry.Status == NotificationStatus.Scheduled);
        _changed = true;
    }

    /// <summary>Also stores the frame's changes, so that the many calls of a launch cost one write.</summary>
    public void DeliverDue()
    {
        if (_stored is null)
            return;

        // A handler may change the schedule, so the search starts over after each delivery.
        for (int index = FindDue(); index >= 0; index = FindDue())
        {
            var notification = _stored.Entries[index].Notification;
            _stored.Entries[index] = (notification, NotificationStatus.Delivered);
            _changed = true;
            Announce(notification);
        }

        if (_changed)
            _stored.Write(files);
        _changed = false;
    }

    private int FindDue()
    {
        var now = clock.LocalNow;
        for (int i = 0; i < Stored.Entries.Count; i++)
        {
            if (Stored.Entries[i] is (var notification, NotificationStatus.Scheduled) && notification.FireTime <= now)
                return i;
        }

        return -1;
    }

    private void Announce(Notification notification)
    {
        Log.Info($"Notification {notification.Id} delivered: {notification.Title}");
        Log.Guard(() => Received?.Invoke(notification));
    }
}
