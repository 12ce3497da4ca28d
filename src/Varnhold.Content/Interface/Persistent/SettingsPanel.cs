using Kavrel.UI;
using Varnhold.UI;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Interface.Persistent;

/// <summary>
/// The gear in the top right corner, and the pair of switches that it opens on a card below the bars, clear of every
/// counter, so that nothing of the interface is hidden while it is open. Each switch is named below its icon, and the
/// name fades in and out with it.
/// </summary>
internal static class SettingsPanel
{
    private const float ButtonSide = 136f;
    private const float SwitchSide = 130f;
    private const float SwitchApart = 120f;

    /// <summary>The card's top edge, from the top of the screen: below the cargo bar, above the quests button.</summary>
    private const float CardTop = -560f;

    private const float CardHeight = 234f;
    private const float SwitchTop = CardTop - 18f;

    private static readonly Vector2 s_corner = new(1f, 1f);
    private static readonly Vector2 s_top = new(0.5f, 1f);

    public static SettingsUI Build(SceneObject canvas)
    {
        var root = canvas.AddChild(new SceneObject("Settings", RectTransform.Stretched()));
        var background = Box(root, "Background", s_top, new Vector2(0f, CardTop), new Vector2(520f, CardHeight))
            .Add(new Image { Sprite = Theme.Panel, Color = Color.White.WithAlpha(0f) });

        var soundButton = Switch(root, "Sound", -SwitchApart, Icons.SoundOn, "Sound", out var sound);
        var vibrationButton = Switch(root, "Vibration", SwitchApart, Icons.VibrationOn, "Vibration", out var vibration);
        var gear = IconButton(Box(root, "Gear", s_corner, new Vector2(-48f, -40f), new Vector2(ButtonSide)), Theme.BlueButton, Icons.Gear, out _);
        gear.SceneObject.Add(new QAHideObjectContent()).Validate();

        return root.Add(new SettingsUI
        {
            settingsButton = gear,
            soundButton = soundButton,
            vibrationButton = vibrationButton,
            sound = sound,
            vibration = vibration,
            background = background,
            soundOn = Icons.SoundOn,
            soundOff = Icons.SoundOff,
            vibrationOn = Icons.VibrationOn,
            vibrationOff = Icons.VibrationOff,
        });
    }

    /// <summary>Closed at first: the switch is off and clear until the panel opens, and its caption with it.</summary>
    private static Button Switch(SceneObject root, string name, float x, Sprite icon, string caption, out Image iconImage)
    {
        var box = Box(root, name, s_top, new Vector2(x, SwitchTop), new Vector2(SwitchSide));
        var button = IconButton(box, Theme.GreyButton, icon, out iconImage);
        var label = Text(Box(box, "Caption", new Vector2(0.5f, 0f), new Vector2(0f, -56f), new Vector2(2f * SwitchApart - 12f, 52f)), caption, 34f, Theme.Mist);
        box.Add(new AlphaMatch { source = button.Image, target = label });
        button.Image.Alpha = iconImage.Alpha = label.Alpha = 0f;
        box.SetActive(false);
        return button;
    }
}
