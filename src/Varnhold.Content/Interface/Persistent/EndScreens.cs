/*
 * Builds the win and lose screens from shared pieces. Win and Lose both start with Frame, which
 * gives a screen root, a content object holding the dimmer, and a dialog box inside that content.
 * They place the title, medallion and button in the dialog, then add their controller to the root.
 * The controller receives the content, the button and the parts that Popping has wrapped for
 * animation.
 */
using Kavrel.UI;
using Varnhold.Content.Effects;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Interface.Persistent;

/// <summary>The screens that end a level: a dimmed world with a title, a medallion and one button, popping in in turn.</summary>
internal static class EndScreens
{
    public static WinUI Win(SceneObject canvas)
    {
        var (screen, content, dialog) = Frame(canvas, "Win");
        // Added before the medallion so that it lies behind it, and centred on the same point, (0,
        // 120), so that the 820-wide rays turn around the 380-wide disc. The rays are not among
        // the panels below, so they do not pop in with the rest.
        var rays = Picture(dialog, "Rays", Theme.Rays, new Vector2(0f, 120f), new Vector2(820f), Theme.Gold.WithAlpha(0.55f));
        rays.SceneObject.Add(new UIRoation { rotationSpeed = 24f });
        var medallion = Medallion(dialog, Icons.Trophy, Theme.Gold);
        var title = WinTitle(dialog);
        var button = LabelledButton(dialog, "Continue", Theme.GreenButton, "Continue", Icons.Play, new Vector2(0f, -330f), new Vector2(560f, 168f));

        // The cannons go under the content and not the dialog, because they anchor to the bottom
        // corners of the screen, while the dialog is a fixed box near the middle.
        var effects = new List<ParticleEffect> { Cannon(content, 0f, -28f), Cannon(content, 1f, 28f) };
        return screen.Add(new WinUI
        {
            hideOnInit = true,
            content = content,
            continueButton = button,
            effects = effects,
            panels = Popping(title, medallion, button.Transform),
        });
    }

    public static LoseUI Lose(SceneObject canvas)
    {
        var (screen, content, dialog) = Frame(canvas, "Lose");
        var medallion = Medallion(dialog, Icons.Skull, Theme.Red);
        var title = Title(dialog, "You fell!", Theme.Red);
        // Fits between its neighbours, taking positions as centres: the medallion ends at 120 -
        // 190 = -70, the note covers -105 to -195, and the button starts at -330 + 84 = -246.
        // Changing any of the three means checking these sums again.
        var note = Box(dialog, "Note", new Vector2(0f, -150f), new Vector2(820f, 90f));
        Text(note, "Get back up and try again", 48f, Theme.Mist);
        var button = LabelledButton(dialog, "Restart", Theme.AmberButton, "Restart", Icons.Restart, new Vector2(0f, -330f), new Vector2(560f, 168f));

        return screen.Add(new LoseUI
        {
            hideOnInit = true,
            content = content,
            restartButton = button,
            panels = Popping(title, medallion, note.Transform, button.Transform),
        });
    }

    /// <summary>The screen's own object stays active and carries the fading group; the content comes and goes.</summary>
    private static (SceneObject Screen, SceneObject Content, SceneObject Dialog) Frame(SceneObject canvas, string name)
    {
        var screen = canvas.AddChild(new SceneObject(name, RectTransform.Stretched()));
        screen.Add(new CanvasGroup());
        var content = Filling(screen, "Content");
        Filling(content, "Dim").Add(new Image { Sprite = Theme.Solid, Color = Theme.Dimmer, TakesInput = true });
        var dialog = Box(content, "Dialog", new Vector2(0f, 80f), new Vector2(1000f, 1100f));
        return (screen, content, dialog);
    }

    /// <summary>The title of a won level, on the green banner.</summary>
    internal static Transform WinTitle(SceneObject dialog) => Title(dialog, "Level complete!", Color.White, Theme.GreenBanner);

    /// <summary>
    /// The tint colours the plate, not the caption. With no banner given the common one is used, as
    /// Lose does in red; the win title brings its green banner and tints it white, which leaves the
    /// sprite's own colours.
    /// </summary>
    internal static Transform Title(SceneObject dialog, string text, Color tint, Sprite? banner = null)
    {
        var plate = Box(dialog, "Title", new Vector2(0f, 430f), new Vector2(900f, 200f));
        plate.Add(new Image { Sprite = banner ?? Theme.Banner, Color = tint });
        Text(plate, "Caption", text, 88f, new Vector2(0f, 10f), new Vector2(760f, 130f));
        return plate.Transform;
    }

    private static Transform Medallion(SceneObject dialog, Sprite icon, Color tint)
    {
        var medallion = Picture(dialog, "Medallion", Theme.Medallion, new Vector2(0f, 120f), new Vector2(380f), tint);
        Picture(medallion.SceneObject, "Icon", icon, new Vector2(0f, 6f), new Vector2(210f));
        return medallion.Transform;
    }

    /// <summary>A party cannon in a bottom corner, tilted towards the middle.</summary>
    internal static ParticleEffect Cannon(SceneObject content, float corner, float tilt)
    {
        // The corner is the horizontal anchor, 0 for left and 1 for right, while the vertical
        // anchor stays at the bottom. The tilt is in degrees about z and its sign must suit the
        // side: Win pairs 0 with -28 and 1 with 28.
        var mount = Box(content, corner == 0f ? "CannonLeft" : "CannonRight", new Vector2(corner, 0f), default, new Vector2(10f));
        var cannon = Vfx.Confetti();
        cannon.Transform.LocalEulerAngles = new Vector3(0f, 0f, tilt);
        mount.AddChild(cannon.SceneObject);
        return cannon;
    }

    /// <summary>
    /// Keeps the order of its arguments, so callers list the parts in the order of their turns.
    /// </summary>
    internal static List<UIElementAppearData> Popping(params Transform[] elements) =>
        [.. elements.Select(element => new UIElementAppearData { elementTransform = element })];
}
