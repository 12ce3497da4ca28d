using Kavrel.UI;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Interface.Persistent;

/// <summary>
/// The gear in the top right corner, and the pair of switches that it opens on a card below the bars, clear of every
/// counter, so that nothing of the interface is hidden while it is open.
/// </summary>
internal static class SettingsPanel
{
    private const float ButtonSide = 136f;
    private const float SwitchSide = 150f;

    /// <summary>The card's middle, from the top of the screen: below the cargo bar, above the hero.</summary>
    private const float CardTop = -680f;

    private static readonly Vector2 s_corner = new(1f, 1f);
    private static readonly Vector2 s_top = new(0.5f, 1f);

    public static SettingsUI Build(SceneObject canvas)
    {
        var root = canvas.AddChild(new SceneObject("Settings", RectTransform.Stretched()));
        var background = Box(root, "Background", s_top, new Vector2(0f, CardTop + 120f), new Vector2(470f, 240f))
            .Add(new Image { Sprite = Theme.Panel, Color = Color.White.WithAlpha(0f) });

        var soundButton = Switch(root, "Sound", -105f, Icons.SoundOn, out var sound);
        var vibrationButton = Switch(root, "Vibration", 105f, Icons.VibrationOn, out var vibration);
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

    /// <summary>Closed at first: the switch is off and clear until the panel opens.</summary>
    private static Button Switch(SceneObject root, string name, float x, Sprite icon, out Image iconImage)
    {
        var box = Box(root, name, s_top, new Vector2(x, CardTop + SwitchSide / 2f), new Vector2(SwitchSide));
        var button = IconButton(box, Theme.GreyButton, icon, out iconImage);
        button.Image.Alpha = iconImage.Alpha = 0f;
        box.SetActive(false);
        return button;
    }
}
