/*
 * Builds the rating dialog in code and offers it as a template, which PlatformFeatures registers
 * under the path that the rating feature loads. Build lays out the dimmed screen, the panel, the
 * stars and the buttons, then hands them to a CustomRatePopupUI, which runs the dialog from there.
 * Star makes one star with its button and its animation.
 */
using Kavrel.Features.RatePopup;
using Varnhold.Content.Interface;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Features;

/// <summary>
/// The dialog that asks once for a rating: a dimmed screen, a panel with five stars and two buttons. It has a canvas of
/// its own above the game's interface, because it outlives scene loads, and it takes no input until it has faded in.
/// </summary>
internal static class RatingDialog
{
    /// <summary>
    /// NotificationCard adds 100 to this for its own order, so raising it lifts the card as well
    /// and keeps it on top.
    /// </summary>
    public const int SortOrder = 100;

    private const float StarSide = 150f;
    /// <summary>
    /// Measured from centre to centre: with stars 150 wide, 16 units remain between two neighbours.
    /// </summary>
    private const float StarSpacing = 166f;

    public static Template<CustomRatePopupUI> Template { get; } = new(Build);

    private static CustomRatePopupUI Build()
    {
        var root = new SceneObject("CustomRatePopupUI", RectTransform.Stretched());
        root.Add(new WidgetCanvas { SortOrder = SortOrder });
        // Input is off as well as the alpha, because the dimmer below covers the screen and takes
        // input: without this, an invisible dialog would swallow the taps meant for the game.
        var group = root.Add(new CanvasGroup { Alpha = 0f, Interactable = false, BlocksInput = false });
        // Added before the panel so that it lies behind it, where it catches the taps that miss
        // the panel.
        Filling(root, "Dim").Add(new Image { Sprite = Theme.Solid, Color = Theme.Dimmer, TakesInput = true });

        var main = Box(root, "Main", new Vector2(0f, 40f), new Vector2(940f, 980f));
        main.Add(new Image { Sprite = Theme.Panel });
        // The banner straddles the panel's top edge: its centre at 450 and half its height, 95,
        // reach 545, while the panel ends at 490.
        var title = Box(main, "Title", new Vector2(0f, 450f), new Vector2(840f, 190f));
        title.Add(new Image { Sprite = Theme.Banner, Color = Theme.Violet });
        Text(title, "Caption", "Enjoying Varnhold?", 76f, new Vector2(0f, 10f), new Vector2(700f, 120f), Theme.Gold);
        var medallion = Picture(main, "Medallion", Theme.Medallion, new Vector2(0f, 210f), new Vector2(280f), Theme.Gold);
        Picture(medallion.SceneObject, "Icon", Icons.Trophy, new Vector2(0f, 6f), new Vector2(150f));
        Text(main, "Note", "Tap a star to rate your adventure", 46f, new Vector2(0f, 20f), new Vector2(800f, 80f), Theme.Mist);

        var row = Box(main, "Stars", new Vector2(0f, -130f), new Vector2(5f * StarSpacing, StarSide));
        // The array is needed because the stars are read twice below. A lazy sequence would run
        // Star again on the second pass and leave ten stars in the row, with buttons and animators
        // that do not belong together.
        var stars = Enumerable.Range(0, 5).Select(index => Star(row, index)).ToArray();

        var cancel = LabelledButton(main, "Cancel", Theme.GreyButton, "Later", null, new Vector2(-200f, -350f), new Vector2(360f, 150f));
        var submit = LabelledButton(main, "Submit", Theme.GreenButton, "Rate", null, new Vector2(200f, -350f), new Vector2(360f, 150f));

        // Both star lists come from the same array, so an index means the same star in each.
        return root.Add(new CustomRatePopupUI
        {
            canvasGroup = group,
            mainContent = main.Transform,
            submitButton = submit,
            cancelButton = cancel,
            starButtons = [.. stars.Select(star => star.Button)],
            fullStar = Icons.Star,
            emptyStar = Icons.StarEmpty,
            stars = [.. stars.Select(star => star.Star)],
        });
    }

    /// <summary>A star that is its own button. Lit, it swells now and then, each a little after the one before it.</summary>
    private static (Button Button, CustomRatePopupUI.Star Star) Star(SceneObject row, int index)
    {
        // The clip's tracks find their target by this name, so the box and the tracks must share
        // it.
        string name = $"Star{index + 1}";
        // Index 2 sits in the middle: the offsets run from -332 for index 0 to 332 for index 4.
        var box = Box(row, name, new Vector2((index - 2) * StarSpacing, 0f), new Vector2(StarSide));
        var icon = box.Add(new Image { Sprite = Icons.StarEmpty, KeepsAspect = true });
        var button = box.Add(new Button { ClickSound = Sounds.Sfx.Click });

        // Scale and turn are both back at rest by the last key, at 0.3, so the star stands still
        // for the remainder of the loop and starts over without a jump.
        var shine = new AnimationClip(
            1.6f,
            Track.Scale(name, Track.Keys((0f, Vector3.One), (0.1f, new Vector3(1.22f)), (0.28f, Vector3.One))),
            Track.Turn(name, Track.Keys((0f, Vector3.Zero), (0.08f, new Vector3(0f, 0f, 9f)), (0.2f, new Vector3(0f, 0f, -5f)), (0.3f, Vector3.Zero))))
        {
            Loops = true,
        };
        // Runs in real time, so the stars keep moving if game time is slowed or stopped. The
        // parameter and the shining state take their names from CustomRatePopupUI's constants,
        // which keeps the two in step.
        var animator = box.Add(new Animator
        {
            InRealTime = true,
            Layers =
            [
                AnimationLayer.Switch(
                    CustomRatePopupUI.ActiveParameter,
                    new AnimationState("Idle", AnimationClip.Rest),
                    new AnimationState(CustomRatePopupUI.ShineState, shine)),
            ],
        });
        return (button, new CustomRatePopupUI.Star { icon = icon, animator = animator });
    }
}
