using Kavrel.UI;
using Varnhold.Content.Interface.Persistent;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Interface.EndScreens;

/// <summary>
/// What the reward, revive and score screens are made of. Unlike the plain end screens they leave the top of the
/// screen clear, where the counters are, so that the player sees the DNA of a score land; touches there stop all the same.
/// </summary>
internal static class EndScreenParts
{
    /// <summary>The height of the first two rows of the top bar: the caption and the counters.</summary>
    private const float ClearTop = 290f;

    /// <summary>Below the clear top the dim comes on gradually, over this height.</summary>
    private const float FadeHeight = 130f;

    public static readonly Vector2 OfferPlace = new(0f, -170f);
    public static readonly Vector2 OfferSize = new(640f, 170f);

    private static readonly Sprite s_fade = SvgSprite.Embedded("screen-fade", 16, 128);

    /// <summary>The screen's own object, which stays active and carries the fading group; the content comes and goes.</summary>
    public static (SceneObject Screen, SceneObject Content, SceneObject Dialog) Frame(string name)
    {
        var screen = new SceneObject(name, RectTransform.Stretched());
        screen.Add(new CanvasGroup());
        var content = Filling(screen, "Content");

        var shield = content.AddChild(new SceneObject("Shield", new RectTransform
        {
            AnchorMin = Vector2.UnitY,
            AnchorMax = Vector2.One,
            Pivot = new Vector2(0.5f, 1f),
            SizeDelta = new Vector2(0f, ClearTop),
        }));
        shield.Add(new Image { Color = Color.Clear, TakesInput = true });

        var fade = content.AddChild(new SceneObject("Fade", new RectTransform
        {
            AnchorMin = Vector2.UnitY,
            AnchorMax = Vector2.One,
            Pivot = new Vector2(0.5f, 1f),
            SizeDelta = new Vector2(0f, FadeHeight),
            AnchoredPosition = new Vector2(0f, -ClearTop),
        }));
        fade.Add(new Image { Sprite = s_fade, Color = Theme.Dimmer, TakesInput = true });
        var dim = Filling(content, "Dim");
        ((RectTransform)dim.Transform).SetTop(ClearTop + FadeHeight);
        dim.Add(new Image { Sprite = Theme.Solid, Color = Theme.Dimmer, TakesInput = true });

        var dialog = Box(content, "Dialog", new Vector2(0f, 40f), new Vector2(1000f, 1100f));
        return (screen, content, dialog);
    }

    /// <summary>A well with the DNA strand and the count beside it; the strand is where the coins spring from.</summary>
    public static UILevelScore Score(SceneObject dialog, Vector2 position)
    {
        var plate = Box(dialog, "Score", position, new Vector2(560f, 170f));
        plate.Add(new Image { Sprite = Theme.Well });
        var icon = Picture(plate, "Strand", Icons.Dna, new Vector2(-170f, 4f), new Vector2(140f));
        var count = Text(plate, "Count", "+0", 96f, new Vector2(60f, 6f), new Vector2(320f, 130f), Theme.Green);
        return plate.Add(new UILevelScore
        {
            scoreText = count,
            scoreImage = icon.Transform,
            scoreTextFormat = "+0",
            scoreAnimationTime = 1f,
        });
    }

    /// <summary>Three stars, the middle one larger and higher, filled as authored.</summary>
    public static StarsUI Stars(SceneObject parent, Vector2 position)
    {
        var row = Box(parent, "Stars", position, new Vector2(560f, 220f));
        return row.Add(StarRow(row));
    }

    /// <summary>The stars of a row, for the object that is to hold them.</summary>
    public static StarsUI StarRow(SceneObject row)
    {
        List<Image> stars =
        [
            Picture(row, "Left", Icons.Star, new Vector2(-180f, -10f), new Vector2(150f)),
            Picture(row, "Middle", Icons.Star, new Vector2(0f, 20f), new Vector2(190f)),
            Picture(row, "Right", Icons.Star, new Vector2(180f, -10f), new Vector2(150f)),
        ];
        stars[0].Transform.LocalEulerAngles = new Vector3(0f, 0f, 12f);
        stars[2].Transform.LocalEulerAngles = new Vector3(0f, 0f, -12f);
        return new StarsUI { stars = stars, starIcon = Icons.Star, starBackgroundIcon = Icons.StarEmpty };
    }

    public static Button Offer(SceneObject dialog, string caption, Sprite face, Sprite icon) =>
        LabelledButton(dialog, "Offer", face, caption, icon, OfferPlace, OfferSize);

    /// <summary>The ordinary button, in the offer's place, for after the reward.</summary>
    public static Button Onwards(SceneObject dialog, string name, string caption, Sprite face, Sprite icon) =>
        LabelledButton(dialog, name, face, caption, icon, OfferPlace, OfferSize);

    public static Button NoThanks(SceneObject dialog) =>
        LabelledButton(dialog, "NoThanks", Theme.GreyButton, "No, thanks", null, new Vector2(0f, -370f), new Vector2(440f, 120f));

    /// <summary>What every offering screen ends with: the ordinary button, the offer in its place, and no-thanks below.</summary>
    public static (Button Onwards, Button Offer, Button NoThanks) Choice(SceneObject dialog, string onwards, Sprite onwardsFace, Sprite onwardsIcon,
        string offer, Sprite offerFace, Sprite offerIcon) =>
        (Onwards(dialog, onwards, onwards, onwardsFace, onwardsIcon), Offer(dialog, offer, offerFace, offerIcon), NoThanks(dialog));

    public static List<ParticleEffect> Confetti(SceneObject content) =>
        [Persistent.EndScreens.Cannon(content, 0f, -28f), Persistent.EndScreens.Cannon(content, 1f, 28f)];

    public static Transform Title(SceneObject dialog, string text, Color tint) => Persistent.EndScreens.Title(dialog, text, tint);

    public static Transform WinTitle(SceneObject dialog) => Persistent.EndScreens.WinTitle(dialog);

    public static List<UIElementAppearData> Popping(params Transform[] elements) => Persistent.EndScreens.Popping(elements);
}
