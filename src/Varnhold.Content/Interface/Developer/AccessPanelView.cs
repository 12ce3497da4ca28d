/*
 * Builds the access code dialog and hands its buttons, field and content object to the AccessPanel
 * that runs it. The card is a vertical stack of rows: title, hint, code entry with its login
 * button, and leave.
 */
using Kavrel.DeveloperUtilities;
using static Varnhold.Content.Interface.Developer.DeveloperWidgets;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Interface.Developer;

/// <summary>The card that asks for the access code, over a dimmed screen that takes every touch while it is up.</summary>
internal static class AccessPanelView
{
    public static AccessPanel Build(SceneObject parent)
    {
        var panel = Filling(parent, "Access");
        var content = Filling(panel, "Content");
        Filling(content, "Backdrop").Add(new Image { Sprite = Theme.Solid, Color = Theme.Dimmer, TakesInput = true });

        // The height of 200 is only a start, since the stack fits its content: rows of 70, 50, 110
        // and 100, three gaps of 24 and 40 of padding at both ends make 482.
        var card = Box(content, "Card", new Vector2(0f, 120f), new Vector2(820f, 200f));
        card.Add(new Image { Sprite = Theme.Panel, TakesInput = true });
        card.Add(new StackLayout { Padding = 40f, Spacing = 24f, StretchesAcross = true, FitsContent = true, Alignment = Alignment.Top });
        Text(Row(card, "Title", 70f), "Developer access", 52f, Theme.Gold);
        Text(Row(card, "Hint", 50f), "Enter the four-digit code", 38f, Theme.Mist);

        var entry = SplitRow(card, "Entry", 110f);
        var field = Field(entry, "Access Code", "Code", masked: true, maxLength: 8);
        var login = FaceButton(entry, "Log In", Theme.GreenButton, "Log in", 44f);
        var leave = FaceButton(Row(card, "Leave Row", 100f), "Leave", Theme.RedButton, "Leave", 42f);
        // Only the content starts hidden; the outer object that carries AccessPanel stays active.
        content.SetActive(false);

        return panel.Add(new AccessPanel
        {
            content = content.Transform,
            loginButton = login,
            closeButton = leave,
            passwordInputField = field,
        });
    }
}
