namespace Kavrel.Features.Notifications;

/// <summary>
/// Shows a notification that falls due while the game is open: it slides in at the top of the screen, stays a few
/// seconds of real time and slides out. A desktop has no notification area of its own, so the window is where the
/// player sees it. A newer notification takes the place of the one in view.
/// </summary>
internal sealed class NotificationBanner : Component
{
    internal required Transform card;
    internal required Label title;
    internal required Label text;

    /// <summary>How far above its place the card waits, out of view.</summary>
    internal float hiddenOffset = 400f;

    internal float slideSeconds = 0.35f;
    internal float shownSeconds = 4f;

    private float _shownY;

    /// <summary>The notification in view, or the last one shown.</summary>
    public Notification? Current { get; private set; }

    public bool IsShowing => card.SceneObject.ActiveSelf;

    public void Show(Notification notification)
    {
        Current = notification;
        title.Text = notification.Title;
        text.Text = notification.Text;
        card.KillTweens();
        card.SceneObject.SetActive(true);
        card.TweenLocalY(_shownY, slideSeconds).Eased(Ease.OutBack).InRealTime();
        card.TweenLocalY(_shownY + hiddenOffset, slideSeconds).Eased(Ease.InBack).Delayed(slideSeconds + shownSeconds).InRealTime()
            .OnComplete(() => card.SceneObject.SetActive(false));
    }

    protected override void OnCreate()
    {
        _shownY = card.LocalPosition.Y;
        card.LocalPosition = card.LocalPosition with { Y = _shownY + hiddenOffset };
        card.SceneObject.SetActive(false);
    }

    protected override void OnEnable() => Application.Ports.Notifications.Received += Show;

    protected override void OnDisable() => Application.Ports.Notifications.Received -= Show;
}
