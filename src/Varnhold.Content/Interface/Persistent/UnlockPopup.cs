using Varnhold.UI;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Interface.Persistent;

/// <summary>The card that the camera shows while it presents a newly opened place; the world above stays in view.</summary>
internal static class UnlockPopup
{
    public static UnlockUI Build(SceneObject canvas)
    {
        var popup = canvas.AddChild(new SceneObject("Unlock", RectTransform.Stretched()));
        var content = Filling(popup, "Content");
        // Its foot clears the top of the upgrade button in the corner below.
        var card = Box(content, "Card", new Vector2(0.5f, 0f), new Vector2(0f, 290f), new Vector2(820f, 440f));
        card.Add(new Image { Sprite = Theme.Panel });

        var title = Box(card, "Title", new Vector2(0f, 190f), new Vector2(720f, 150f));
        title.Add(new Image { Sprite = Theme.Banner, Color = Theme.Violet });
        Text(title, "Caption", "New zone unlocked!", 62f, new Vector2(0f, 8f), new Vector2(620f, 100f), Theme.Gold);
        Picture(card, "Lock", Icons.Unlocked, new Vector2(-250f, 20f), new Vector2(120f));
        Text(card, "Note", "Stronger foes wait inside", 44f, new Vector2(60f, 20f), new Vector2(520f, 80f), Theme.Mist);

        var button = LabelledButton(card, "Continue", Theme.GreenButton, "Continue", Icons.Play, new Vector2(0f, -120f), new Vector2(460f, 140f));
        return popup.Add(new UnlockUI { hideOnInit = true, content = content, title = title.Transform, Button = button });
    }
}
