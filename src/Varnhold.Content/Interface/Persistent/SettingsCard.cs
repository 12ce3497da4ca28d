/*
 * Builds a settings panel for a template and wires it to a SettingsPanelUI on the panel's root.
 * Build lays out three siblings, the dim picture, the gear and the content with its card, then
 * passes their images, buttons and group to that component. Switch makes the sound and vibration
 * buttons and also hands back their icons, which the component takes along with the on and off
 * sprites.
 */
using Kavrel.UI;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Interface.Persistent;

/// <summary>
/// Settings on a card of their own in the middle of the screen, over a dimmed world: the sound and vibration switches
/// side by side, a privacy-policy button below them and a close button on the card's corner. It opens from a gear
/// in the top right corner, where the interface keeps its own.
/// </summary>
internal static class SettingsCard
{
    private const float SwitchSide = 190f;

    public static Template<SettingsPanelUI> Template { get; } = new(Build);

    private static SettingsPanelUI Build()
    {
        var root = new SceneObject("SettingsPanel", RectTransform.Stretched());
        // Starts clear and lies outside the content, so the content group's alpha does not reach
        // it; the component gets it separately. As the first child it draws behind the gear and
        // the card.
        var background = Filling(root, "Dim").Add(new Image { Sprite = Theme.Solid, Color = Theme.Dimmer.WithAlpha(0f) });
        var gear = IconButton(Box(root, "Gear", new Vector2(1f), new Vector2(-48f, -40f), new Vector2(136f)), Theme.BlueButton, Icons.Gear, out _);

        var content = Filling(root, "Content");
        var group = content.Add(new CanvasGroup());
        var card = Box(content, "Card", new Vector2(0f, 80f), new Vector2(780f, 700f));
        card.Add(new Image { Sprite = Theme.Panel });

        var banner = Box(card, "Title", new Vector2(0.5f, 1f), new Vector2(0f, 60f), new Vector2(600f, 150f));
        banner.Add(new Image { Sprite = Theme.Banner, Color = Theme.Violet });
        Text(banner, "Caption", "Settings", 70f, new Vector2(0f, 8f), new Vector2(480f, 100f));

        // At 130 either side of the middle, the two 190-wide switches leave a gap of 70, from -35
        // to 35, and their 260-wide captions just meet at 0. Wider ones need a larger offset.
        var sound = Switch(card, "Sound", -130f, Icons.SoundOn, "Sound", out var soundIcon);
        var vibration = Switch(card, "Vibration", 130f, Icons.VibrationOn, "Vibration", out var vibrationIcon);
        var privacy = LabelledButton(card, "Privacy", Theme.BlueButton, "Privacy policy", null, new Vector2(0f, -230f), new Vector2(520f, 130f));
        // Anchored to the card's top right corner and pushed 30 outwards both ways, so it
        // overhangs the edge.
        var close = IconButton(Box(card, "Close", new Vector2(1f), new Vector2(30f, 30f), new Vector2(120f)), Theme.RedButton, Icons.Close, out _);

        return root.Add(new SettingsPanelUI
        {
            settingsButton = gear,
            soundButton = sound,
            vibrationButton = vibration,
            sound = soundIcon,
            vibration = vibrationIcon,
            background = background,
            soundOn = Icons.SoundOn,
            soundOff = Icons.SoundOff,
            vibrationOn = Icons.VibrationOn,
            vibrationOff = Icons.VibrationOff,
            content = group,
            settingsHolder = card.Transform,
            showPrivacyPolicyButton = true,
            closeSettingsButton = close,
            privacyPolicyButton = privacy,
            fadeDuration = 0.35f,
        });
    }

    private static Button Switch(SceneObject card, string name, float x, Sprite icon, string caption, out Image iconImage)
    {
        var box = Box(card, name, new Vector2(x, 40f), new Vector2(SwitchSide));
        var button = IconButton(box, Theme.GreenButton, icon, out iconImage);
        // Placed relative to the switch: the caption covers -110 to -170, below the switch's lower
        // edge at -95. On the card that is -70 to -130, which clears the privacy button's top at
        // -165.
        Text(box, "Caption", caption, 44f, new Vector2(0f, -140f), new Vector2(260f, 60f), Theme.Mist);
        return button;
    }
}
