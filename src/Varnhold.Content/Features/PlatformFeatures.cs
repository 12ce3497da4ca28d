using Kavrel.Features.Notifications;
using Kavrel.Features.RatePopup;

namespace Varnhold.Content.Features;

/// <summary>The rating prompt and the notifications, which start themselves once the first scene has loaded.</summary>
internal static class PlatformFeatures
{
    public static IReadOnlyList<Action> AfterFirstScene { get; } =
    [
        RatePopupController.Initialize,
        RatePopupAutoShower.Initialize,
        NotificationsController.Initialize,
        () => Varnhold.Engine.Scenes.World.AddPersistent(NotificationCard.Build().SceneObject),
    ];

    /// <summary>The text and the template that these features load by path.</summary>
    public static IEnumerable<KeyValuePair<string, Func<object>>> Assets { get; } =
    [
        new(NotificationsController.ResourcePath, NotificationTexts.Load),
        new(AndroidCustomRatePopupProvider.ResourcePath, () => RatingDialog.Template),
    ];
}
