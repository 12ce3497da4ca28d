using Kavrel.Features.Notifications;

namespace Varnhold.Harness.Gallery.Pieces.Platform;

/// <summary>
/// The card of a notification that falls due in play, which takes an hour and more: the wall clock is moved on to
/// the first notification that the launch scheduled, and the card must show its authored text and then go.
/// </summary>
internal sealed class NotificationCardPiece : GalleryPiece
{
    public override string Name => "notification-card";

    public override IEnumerable<GalleryStep> Play(GalleryStage stage)
    {
        var clock = stage.Host.Ports.Clock as ManualClock ?? throw new GalleryException("the gallery's clock cannot be moved on");
        var due = NotificationFile.Read(Application.Files).Entries
            .Where(entry => entry.Status == NotificationStatus.Scheduled)
            .Select(entry => entry.Notification)
            .MinBy(notification => notification.FireTime) ?? throw new GalleryException("the launch scheduled no notification");
        var banner = World.Find<NotificationBanner>() ?? throw new GalleryException("there is no notification card");

        clock.LocalNow = due.FireTime;
        yield return Wait(0.15f);
        yield return Shot("arriving");
        yield return Wait(0.6f);
        if (!banner.IsShowing || banner.Current != due)
            throw new GalleryException($"the card does not show notification {due.Id}, which fell due");
        yield return Shot("shown");

        yield return Wait(5f);
        if (banner.IsShowing)
            throw new GalleryException("the card stayed in view");
    }
}
