using Kavrel.Features.Notifications;
using Varnhold.Content.Interface;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Features;

/// <summary>
/// The card in which a notification that falls due during play appears: it slides down from above the screen and
/// comes to rest just below the bars at the top, so that every counter stays in view while it is shown, over the
/// game's interface and its rating dialog. It outlives scene loads and takes no input.
/// </summary>
internal static class NotificationCard
{
    public const int SortOrder = RatingDialog.SortOrder + 100;

    /// <summary>Where the card's top edge rests, from the top of the safe area: below the cargo bar.</summary>
    private const float Top = -550f;

    private const float Height = 220f;

    public static NotificationBanner Build()
    {
        var root = new SceneObject("Notifications", RectTransform.Stretched());
        root.Add(new WidgetCanvas { SortOrder = SortOrder });
        var safe = Filling(root, "Safe Area");
        safe.Add(new Kavrel.Helpers.SafeAreaLayout());

        var card = Box(safe, "Card", new Vector2(0.5f, 1f), new Vector2(0f, Top), new Vector2(1010f, Height));
        card.Add(new Image { Sprite = Theme.Panel });
        var medallion = Picture(card, "Icon", Theme.Medallion, new Vector2(-390f, 0f), new Vector2(164f), Theme.Cyan);
        Picture(medallion.SceneObject, "Picture", Icons.Dna, new Vector2(0f, 4f), new Vector2(96f));

        var title = Text(card, "Title", "", 52f, new Vector2(90f, 44f), new Vector2(760f, 72f), Theme.Gold);
        title.Alignment = Alignment.Left;
        var text = Text(card, "Text", "", 38f, new Vector2(90f, -38f), new Vector2(760f, 104f), Theme.Mist);
        (text.Alignment, text.Wraps) = (Alignment.TopLeft, true);

        // It waits wholly above the screen's top edge.
        return root.Add(new NotificationBanner { card = card.Transform, title = title, text = text, hiddenOffset = -Top + Height + 40f });
    }
}
