/*
 * Lays out the lab's panel in code and returns the LabUI that runs it. Build stacks the card from
 * the top down: totals, stock, one row for each lab upgrade in the balance tables, research
 * progress and level-up. The tops of the sections are worked out first, because the card's height
 * depends on the number of rows. Stock, Progress and LevelUp each build a section and return just
 * the parts that LabUI needs.
 */
using Varnhold.Content.Balance;
using Varnhold.Content.Interface.Persistent;
using Varnhold.UI;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Interface.Lab;

/// <summary>
/// The lab's card over a dimmed world: the DNA and ore counters, the brewed stock with its collect button, the lab's
/// own upgrade rows, how far they have come in stars and a bar, and the level-up that ore pays for.
/// </summary>
internal static class LabPanel
{
    /// <summary>
    /// Sets the number of stars in both rows and, through StarRow, the width of those rows. It does
    /// not follow the number of upgrades in the tables.
    /// </summary>
    private const int Stars = 5;

    /// <summary>The ore that each lab level costs, however many the lab has.</summary>
    private const int LevelUpOre = 20;
    /// <summary>
    /// Shared by the three sections and by the sums that place them. Tops are offsets from the
    /// card's upper edge and so run negative: the stock starts at -250, is 190 high and leaves a
    /// gap of 20, which puts the first upgrade row at -460.
    /// </summary>
    private const float SectionHeight = 190f;
    private const float StockTop = -250f;
    private const float RowsTop = StockTop - SectionHeight - 20f;

    /// <summary>
    /// Anchors as fractions of the parent, with y upwards: left middle, right middle and top
    /// middle. Offsets from the right or the top must be negative to go inwards; the title's 70 is
    /// positive, so it juts out above the card.
    /// </summary>
    private static readonly Vector2 s_left = new(0f, 0.5f);
    private static readonly Vector2 s_right = new(1f, 0.5f);
    private static readonly Vector2 s_top = new(0.5f, 1f);

    public static LabUI Build(SceneObject canvas)
    {
        var rows = BalanceTables.Load().LabUpgrades;

        var panel = canvas.AddChild(new SceneObject("Lab", RectTransform.Stretched()));
        var backdrop = Filling(panel, "Backdrop");
        backdrop.Add(new Image { Sprite = Theme.Solid, Color = Theme.Dimmer, TakesInput = true });
        var content = Filling(panel, "Content");

        // Each top follows from the one above, and the height from the last section's bottom plus
        // a margin of 40. With no rows at all this gives -466, -676 and a card 906 high; each row
        // adds one RowPitch. A new section has to join this chain, or the card will be too short
        // for it.
        float progressTop = RowsTop - rows.Count * UpgradesPanel.RowPitch - 6f;
        float levelUpTop = progressTop - SectionHeight - 20f;
        float height = -(levelUpTop - SectionHeight) + 40f;
        var card = Box(content, "Card", new Vector2(0f, -40f), new Vector2(UpgradesPanel.CardWidth, height));
        card.Add(new Image { Sprite = Theme.Panel, TakesInput = true });

        var title = Box(card, "Title", s_top, new Vector2(0f, 70f), new Vector2(620f, 150f));
        title.Add(new Image { Sprite = Theme.Banner, Color = Theme.Cyan });
        Text(title, "Caption", "Lab", 70f, new Vector2(0f, 8f), new Vector2(520f, 100f), Theme.Gold);
        var close = IconButton(Box(card, "Close", new Vector2(1f), new Vector2(24f, 24f), new Vector2(130f)), Theme.RedButton, Icons.Close, out _);

        var well = Box(card, "Totals", s_top, new Vector2(0f, -110f), new Vector2(UpgradesPanel.RowWidth, 110f));
        well.Add(new Image { Sprite = Theme.Well });
        var dna = Total(well, "Dna", Icons.Dna, 20f);
        var ore = Total(well, "Ore", Icons.Ore, 260f);

        var (stockFill, stockText, collect) = Stock(card);

        // Filled in table order, so slot i belongs to row i and stands i pitches below the first.
        List<UpgradeSlot> slots = [];
        for (int i = 0; i < rows.Count; i++)
            slots.Add(UpgradesPanel.Row(card, rows[i], RowsTop - i * UpgradesPanel.RowPitch));

        var (progressFill, progressText, current) = Progress(card, progressTop);
        var (levelUp, price, next) = LevelUp(card, levelUpTop);

        // Two bars go in under similar names: fillProgress is the brewed stock, upgradeProgress
        // the research. Likewise the current stars come from the research section and the next
        // ones from the level-up section. The component sits on the panel, outside the content and
        // backdrop it is given. The income format pads the first number to two digits, so 5 of 60
        // reads "05/60".
        return panel.Add(new LabUI
        {
            hideOnInit = true,
            content = content,
            background = backdrop,
            dnaText = dna,
            oreText = ore,
            slots = slots,
            currentLevelStars = current,
            nextLevelStars = next,
            fillStar = Icons.Star,
            collectButton = collect,
            closeButton = close,
            levelUpButton = levelUp,
            priceText = price,
            fillProgressImage = stockFill,
            fillProgressText = stockText,
            upgradeProgressImage = progressFill,
            upgradeProgressText = progressText,
            levelTextFormat = "{0}/{1}",
            incomeTextFormat = "{0:00}/{1:0}",
            levelUpPrice = LevelUpOre,
            enoughColor = Color.White,
            notEnoughColor = Theme.Red,
        });
    }

    /// <summary>
    /// The count starts 92 to the right of the icon's left edge: 84 for the icon and 8 between. A
    /// pair thus takes 222, and the DNA at 20 ends at 242, short of the ore at 260.
    /// </summary>
    private static Label Total(SceneObject well, string name, Sprite icon, float x)
    {
        Box(well, name + "Icon", s_left, new Vector2(x, 0f), new Vector2(84f)).Add(new Image { Sprite = icon, KeepsAspect = true });
        var count = Text(Box(well, name, s_left, new Vector2(x + 92f, 0f), new Vector2(130f, 64f)), "0", 46f);
        count.Alignment = Alignment.Left;
        return count;
    }

    /// <summary>The brewed DNA against the cap, and the button that pays it out.</summary>
    private static (Image Fill, Label Text, Button Collect) Stock(SceneObject card)
    {
        var box = Section(card, "Stock", StockTop);
        Box(box, "Icon", s_left, new Vector2(18f, 14f), new Vector2(124f)).Add(new Image { Sprite = Icons.Lab, KeepsAspect = true });
        Caption(box, "Brewed DNA", new Vector2(160f, 46f));
        var (fill, text) = Bar(box, new Vector2(160f, -30f), 420f, Theme.Green);

        // Pivoted on its middle, where the coins of a collection spring from.
        var collectBox = Box(box, "Collect", s_right, new Vector2(-179f, 0f), new Vector2(330f, 130f));
        ((RectTransform)collectBox.Transform).Pivot = new Vector2(0.5f);
        // The offset of -179 is half the button's width, 165, plus a margin of 14, the same margin
        // as the level-up button has. A change of width must change the offset too.
        collectBox.Add(new Image { Sprite = Theme.GreenButton });
        var collect = collectBox.Add(new Button { ClickSound = Sounds.Sfx.Purchase });
        Picture(collectBox, "Icon", Icons.Dna, new Vector2(-100f, 6f), new Vector2(80f));
        Text(collectBox, "Caption", "Collect", 50f, new Vector2(40f, 6f), new Vector2(210f, 80f));
        return (fill, text, collect);
    }

    /// <summary>How many of the lab's upgrade levels are bought: a row of stars, and a bar with the count.</summary>
    private static (Image Fill, Label Text, List<Image> Stars) Progress(SceneObject card, float top)
    {
        var box = Section(card, "Research", top);
        Caption(box, "Research", new Vector2(30f, 46f));
        var stars = StarRow(box, "Stars", new Vector2(380f, 44f), 72f);
        // Starts 30 from the left and is 60 narrower than the section, which leaves 30 on the
        // right as well.
        var (fill, text) = Bar(box, new Vector2(30f, -34f), UpgradesPanel.RowWidth - 60f, Theme.Violet);
        return (fill, text, stars);
    }

    /// <summary>The next star as it will stand, and the button that buys a lab level with ore, its price on its face.</summary>
    private static (Button Button, Label Price, List<Image> Stars) LevelUp(SceneObject card, float top)
    {
        var box = Section(card, "Level Up", top);
        Caption(box, "Next star", new Vector2(30f, 46f));
        var stars = StarRow(box, "Next Stars", new Vector2(30f, -34f), 64f);

        var buttonBox = Box(box, "LevelUp", s_right, new Vector2(-14f, 0f), new Vector2(390f, 150f));
        buttonBox.Add(new Image { Sprite = Theme.AmberButton });
        // Turns grey when disabled, unlike the collect button, which is given no disabled sprite.
        var button = buttonBox.Add(new Button { ClickSound = Sounds.Sfx.Purchase, DisabledSprite = Theme.GreyButton });
        Text(buttonBox, "Caption", "Lab level up", 40f, new Vector2(0f, 30f), new Vector2(340f, 56f));
        var price = Text(Box(buttonBox, "Price", new Vector2(0f, -26f), new Vector2(300f, 60f)), "", 42f);
        // Gives the label the ore picture to draw within its text; the text itself is empty until
        // a price is written.
        price.Sprites = [Icons.Ore];
        return (button, price, stars);
    }

    private static SceneObject Section(SceneObject card, string name, float top)
    {
        var box = Box(card, name, s_top, new Vector2(0f, top), new Vector2(UpgradesPanel.RowWidth, SectionHeight));
        box.Add(new Image { Sprite = Theme.Card });
        return box;
    }

    private static void Caption(SceneObject box, string text, Vector2 at)
    {
        var label = Text(Box(box, "Caption", s_left, at, new Vector2(340f, 60f)), text, 44f);
        label.Alignment = Alignment.Left;
    }

    /// <summary>
    /// Returns the fill and the count but not the track, which stays fixed. The bar starts empty
    /// and without text, so it shows no false figure before its first update.
    /// </summary>
    private static (Image Fill, Label Text) Bar(SceneObject box, Vector2 at, float width, Color colour)
    {
        var track = Box(box, "Bar", s_left, at, new Vector2(width, 74f));
        track.Add(new Image { Sprite = Theme.BarTrack });
        var fill = Filling(track, "Fill", 8f).Add(new Image { Sprite = Theme.BarFill, Color = colour, FillMode = FillMode.Horizontal, Fill = 0f });
        var text = Text(Filling(track, "Count", 4f), "", 40f);
        return (fill, text);
    }

    private static List<Image> StarRow(SceneObject box, string name, Vector2 at, float side)
    {
        // Each star takes its side plus 8, so with a side of 72 the row is 400 wide and the stars
        // start at 0, 80, 160, 240 and 320. The list runs from left to right, and all begin empty.
        var row = Box(box, name, s_left, at, new Vector2(Stars * (side + 8f), side));
        return [.. Enumerable.Range(0, Stars).Select(i =>
            Box(row, $"Star {i + 1}", s_left, new Vector2(i * (side + 8f), 0f), new Vector2(side)).Add(new Image { Sprite = Icons.StarEmpty, KeepsAspect = true }))];
    }
}
