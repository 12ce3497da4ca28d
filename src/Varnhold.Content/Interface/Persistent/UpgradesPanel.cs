using Varnhold.Characters;
using Varnhold.Content.Balance;
using Varnhold.UI;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Interface.Persistent;

/// <summary>
/// The hero's upgrades: a card over a dimmed world, with the counters at its top and one row a stat, each priced
/// from the balance tables; and the button at the bottom of the play screen that opens it, with its badge.
/// </summary>
internal static class UpgradesPanel
{
    internal const float RowPitch = 168f;
    internal const float CardWidth = 1020f;
    internal const float RowWidth = 944f;

    private static readonly Vector2 s_left = new(0f, 0.5f);
    private static readonly Vector2 s_right = new(1f, 0.5f);

    /// <summary>What each stat is called, and how its value reads; none of them shows more than two decimals.</summary>
    private static readonly Dictionary<StatType, (string Name, Sprite Icon, string Value)> s_looks = new()
    {
        [StatType.Health] = ("Health", Icons.Health, "{0:0} HP"),
        [StatType.Armor] = ("Armor", Icons.Armor, "{0:0}"),
        [StatType.Damage] = ("Damage", Icons.Damage, "{0:0}"),
        [StatType.Range] = ("Range", Icons.Range, "{0:0.##} m"),
        [StatType.Capacity] = ("Capacity", Icons.Capacity, "{0:0}"),
        [StatType.Speed] = ("Speed", Icons.Speed, "{0:0.##}"),
        [StatType.Lasers] = ("Lasers", Icons.Lasers, "{0:0}"),
        [StatType.IncomeSpeed] = ("Lab speed", Icons.IncomeSpeed, "{0:0.##}/s"),
        [StatType.IncomeCapacity] = ("Lab storage", Icons.IncomeCapacity, "{0:0}"),
    };

    /// <summary>The round button that opens the panel; the badge on its corner tells of an upgrade that can be bought.</summary>
    public static (Button Button, SceneObject Badge) OpenButton(SceneObject canvas)
    {
        var box = Box(canvas, "UpgradesButton", new Vector2(1f, 0f), new Vector2(-40f, 44f), new Vector2(210f));
        box.Add(new Image { Sprite = Theme.VioletButton });
        var button = box.Add(new Button { ClickSound = Sounds.Sfx.Click });
        Picture(box, "Icon", Icons.Upgrade, new Vector2(0f, 26f), new Vector2(120f));
        Text(box, "Caption", "Upgrade", 40f, new Vector2(0f, -62f), new Vector2(180f, 50f));
        var badge = Box(box, "Badge", new Vector2(1f), new Vector2(22f, 22f), new Vector2(84f));
        badge.Add(new Image { Sprite = Icons.Alert, KeepsAspect = true });
        badge.SetActive(false);
        return (button, badge);
    }

    public static UpgradesUI Build(SceneObject canvas, SceneObject badge)
    {
        var panel = canvas.AddChild(new SceneObject("Upgrades", RectTransform.Stretched()));
        var backdrop = Filling(panel, "Backdrop");
        backdrop.Add(new Image { Sprite = Theme.Solid, Color = Theme.Dimmer, TakesInput = true });
        var content = Filling(panel, "Content");

        var rows = BalanceTables.Load().Upgrades;
        // As much room below the last row as beside the rows, and a little more for the rim of the card.
        float height = 290f + rows.Count * RowPitch;
        var card = Box(content, "Card", new Vector2(0f, -40f), new Vector2(CardWidth, height));
        card.Add(new Image { Sprite = Theme.Panel, TakesInput = true });

        var title = Box(card, "Title", new Vector2(0.5f, 1f), new Vector2(0f, 70f), new Vector2(620f, 150f));
        title.Add(new Image { Sprite = Theme.Banner, Color = Theme.Violet });
        Text(title, "Caption", "Upgrades", 70f, new Vector2(0f, 8f), new Vector2(520f, 100f), Theme.Gold);
        var close = IconButton(Box(card, "Close", new Vector2(1f), new Vector2(24f, 24f), new Vector2(130f)), Theme.RedButton, Icons.Close, out _);

        var well = Box(card, "Totals", new Vector2(0.5f, 1f), new Vector2(0f, -110f), new Vector2(RowWidth, 110f));
        well.Add(new Image { Sprite = Theme.Well });
        var dna = Total(well, "Dna", Icons.Dna, 20f);
        var ore = Total(well, "Ore", Icons.Ore, 230f);
        var artifacts = Total(well, "Artifact", Icons.Artifact, 440f);
        List<Image> cells = [.. Enumerable.Range(0, 3).Select(i =>
            Box(well, $"Cell {i + 1}", s_left, new Vector2(680f + i * 84f, 0f), new Vector2(76f)).Add(new Image { Sprite = Icons.EnergyCellEmpty, KeepsAspect = true }))];

        List<UpgradeSlot> slots = [];
        for (int i = 0; i < rows.Count; i++)
            slots.Add(Row(card, rows[i], -250f - i * RowPitch));

        return panel.Add(new UpgradesUI
        {
            hideOnInit = true,
            content = content,
            background = backdrop,
            dnaText = dna,
            oreText = ore,
            artifactText = artifacts,
            slots = slots,
            energyCells = cells,
            activeEnergyCells = Icons.EnergyCell,
            closeButton = close,
            upgradesNotifier = badge,
        });
    }

    private static Label Total(SceneObject well, string name, Sprite icon, float x)
    {
        Box(well, name + "Icon", s_left, new Vector2(x, 0f), new Vector2(84f)).Add(new Image { Sprite = icon, KeepsAspect = true });
        var count = Text(Box(well, name, s_left, new Vector2(x + 92f, 0f), new Vector2(110f, 64f)), "0", 46f);
        count.Alignment = Alignment.Left;
        return count;
    }

    /// <summary>Icon, name and level, the value now and one level up, and a buy button that carries the price.</summary>
    internal static UpgradeSlot Row(SceneObject card, UpgradeRow row, float top)
    {
        var (name, iconSprite, value) = s_looks[row.Stat];
        var box = Box(card, row.Stat.ToString(), new Vector2(0.5f, 1f), new Vector2(0f, top), new Vector2(RowWidth, RowPitch - 14f));
        box.Add(new Image { Sprite = Theme.Card });

        var icon = Box(box, "Icon", s_left, new Vector2(18f, 0f), new Vector2(116f)).Add(new Image { Sprite = iconSprite, KeepsAspect = true });
        var title = Text(Box(box, "Name", s_left, new Vector2(150f, 32f), new Vector2(250f, 62f)), name, 46f);
        title.Alignment = Alignment.Left;
        var level = Text(Box(box, "Level", s_left, new Vector2(386f, 30f), new Vector2(130f, 50f)), "", 30f, Theme.Mist);
        level.Alignment = Alignment.Right;
        var description = Text(Box(box, "Value", s_left, new Vector2(150f, -32f), new Vector2(380f, 58f)), "", 40f);
        description.Alignment = Alignment.Left;

        // Behind the buy button, so that it shows once the button has gone with the last level.
        var complete = Box(box, "Complete", s_right, new Vector2(-14f, 0f), new Vector2(390f, 124f));
        complete.Add(new Image { Sprite = Theme.Well });
        Picture(complete, "Check", Icons.Check, new Vector2(-70f, 4f), new Vector2(84f));
        Text(complete, "Caption", "MAX", 54f, new Vector2(40f, 4f), new Vector2(160f, 70f), Theme.Gold);

        var buyBox = Box(box, "Buy", s_right, new Vector2(-14f, 0f), new Vector2(390f, 124f));
        buyBox.Add(new Image { Sprite = Theme.GreenButton });
        var buy = buyBox.Add(new Button { ClickSound = Sounds.Sfx.Purchase, DisabledSprite = Theme.GreyButton });
        // The price lies on a dark tag that fits it, so that the green of the DNA icon and the red of a price out of
        // reach both stand out from the button's face.
        var prices = Box(buyBox, "Prices", new Vector2(0f, 6f), new Vector2(370f, 70f));
        prices.Add(new Image { Sprite = Theme.Rounded, Color = Theme.Ink.WithAlpha(0.45f) });
        prices.Add(new StackLayout { Direction = StackDirection.Horizontal, Spacing = 8f, Padding = 8f, FitsContent = true });

        return box.Add(new UpgradeSlot
        {
            Stat = row.Stat,
            Button = buy,
            BuyInfo = row.BuyInfo,
            maxUpgradeLevel = row.MaxLevel,
            icon = icon,
            levelText = level,
            descriptionText = description,
            priceText = Price(prices, "Dna", Icons.Dna),
            priceText2 = Price(prices, "Ore", Icons.Ore),
            priceText3 = Price(prices, "Artifact", Icons.Artifact),
            levelFormat = "Lv {0}/{1}",
            descriptionFormat = value + " → <color={1}>" + value.Replace("{0", "{2", StringComparison.Ordinal) + "</color>",
            descriptionMax = "<color={0}>Fully upgraded</color>",
            enoughColor = Color.White,
            notEnoughColor = Theme.Red,
            upgradeTextColor = Theme.Green,
        });
    }

    private static Label Price(SceneObject prices, string name, Sprite currency)
    {
        var label = Text(Box(prices, name, default, new Vector2(100f, 70f)), "", 36f);
        (label.SizesToText, label.Sprites) = (true, [currency]);
        return label;
    }
}
