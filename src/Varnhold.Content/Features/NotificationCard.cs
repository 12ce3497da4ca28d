using Kavrel.Features.Notifications;
using Varnhold.Content.Interface;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Features;

/// <summary>
/// The card in which a notification that falls due during play appears, at the top of the screen clear of notches,
/// over the game's interface and its rating dialog. It outlives scene loads and takes no input.
/// </summary>
internal static class NotificationCard
{
    public const int SortOrder = RatingDialog.SortOrder + 100;

    public static NotificationBanner Build()
    {
        var root = new SceneObject("Notifications", RectTransform.Stretched());
        root.Add(new WidgetCanvas { SortOrder = SortOrder });
        var safe = Filling(root, "Safe Area");
        safe.Add(new Kavrel.Helpers.SafeAreaLayout());

        var card = Box(safe, "Card", new Vector2(0.5f, 1f), new Vector2(0f, -36f), new Vector2(1010f, 250f));
        card.Add(new Image { Sprite = Theme.Panel });
        var medallion = Picture(card, "Icon", Theme.Medallion, new Vector2(-390f, 0f), new Vector2(164f), Theme.Cyan);
        Picture(medallion.SceneObject, "Picture", Icons.Dna, new Vector2(0f, 4f), new Vector2(96f));

        var title = Text(card, "Title", "", 52f, new Vector2(90f, 46f), new Vector2(760f, 72f), Theme.Gold);
        title.Alignment = Alignment.Left;
        var text = Text(card, "Text", "", 38f, new Vector2(90f, -38f), new Vector2(760f, 104f), Theme.Mist);
        (text.Alignment, text.Wraps) = (Alignment.TopLeft, true);

        return root.Add(new NotificationBanner { card = card.Transform, title = title, text = text });
    }
}
