/*
 * Builds two free-standing cards as templates, each a panel with one component on its root that
 * holds the labels or pictures to update. The star card borrows its row from EndScreenParts, while
 * the bonus card lays out three captioned figures through Row and the local Label.
 */
using Kavrel.UI;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Interface.EndScreens;

/// <summary>Cards that hold one counter each: a row of stars, and a score with a bonus factor and their total.</summary>
internal static class ScoreCards
{
    public static Template<StarsUI> Stars { get; } = new(() =>
    {
        var card = new SceneObject("Stars Card", new RectTransform { SizeDelta = new Vector2(720f, 360f) });
        card.Add(new Image { Sprite = Theme.Panel });
        var row = Box(card, "Stars", new Vector2(0f, 10f), new Vector2(560f, 220f));
        // The pictures hang under the row, but the component goes on the card, so the template
        // yields the whole card.
        return card.Add(EndScreenParts.StarRow(row));
    });

    public static Template<UILevelScoreBonus> Bonus { get; } = new(() =>
    {
        var card = new SceneObject("Bonus Card", new RectTransform { SizeDelta = new Vector2(760f, 560f) });
        card.Add(new Image { Sprite = Theme.Panel });
        var icon = Picture(card, "Strand", Icons.Dna, new Vector2(-290f, 150f), new Vector2(100f));
        // The heights 150, 10 and -170 are repeated in the Label calls below, and the rule at -80
        // parts the total from the two above it. Move a figure and its caption together.
        var score = Row(card, "Score", 150f, Theme.Green);
        var bonus = Row(card, "Bonus", 10f, Theme.Gold);
        var total = Row(card, "Total", -170f, Theme.Cyan);
        Label("Score", 150f);
        Label("Bonus", 10f);
        Label("Total", -170f);
        Box(card, "Rule", new Vector2(0f, -80f), new Vector2(620f, 8f)).Add(new Image { Sprite = Theme.Rounded, Color = Theme.Mist.WithAlpha(0.35f) });

        // The sign in the bonus format is copied as it stands, so a factor of 1.5 reads "×1.5".
        return card.Add(new UILevelScoreBonus
        {
            scoreText = score,
            scoreImage = icon.Transform,
            scoreTextFormat = "0",
            bonusText = bonus,
            bonusTextFormat = "\u00D70.0",
            totalText = total,
        });

        void Label(string text, float y)
        {
            var label = Text(card, text + " Label", text, 56f, new Vector2(-70f, y), new Vector2(280f, 90f), Theme.Mist);
            label.Alignment = Alignment.Left;
        }
    });

    private static Label Row(SceneObject card, string name, float y, Color tint)
    {
        var label = Text(card, name, "0", 80f, new Vector2(180f, y), new Vector2(300f, 110f), tint);
        label.Alignment = Alignment.Right;
        return label;
    }
}
