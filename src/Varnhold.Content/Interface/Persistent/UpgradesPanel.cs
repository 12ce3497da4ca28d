using Varnhold.Content.Balance;
using Varnhold.UI;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Interface.Persistent;

/// <summary>The hero's upgrades panel: a card with one row a stat, each priced from the balance tables.</summary>
internal static class UpgradesPanel
{
    private const float RowHeight = 150f;

    public static UpgradesUI Build(SceneObject canvas)
    {
        var panel = canvas.AddChild(new SceneObject("Upgrades", RectTransform.Stretched()));
        var content = Filling(panel, "Content");
        var rows = BalanceTables.Load().Upgrades;
        var card = Box(content, "Card", Vector2.Zero, new Vector2(940f, 220f + rows.Count * RowHeight));
        card.Add(new Image { Sprite = Theme.Panel });

        List<UpgradeSlot> slots = [];
        float top = (rows.Count - 1) * RowHeight * 0.5f;
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var box = Box(card, row.Stat.ToString(), new Vector2(0f, top - i * RowHeight - 40f), new Vector2(860f, RowHeight - 16f));
            Text(box, "Name", row.Stat.ToString(), 48f, new Vector2(-190f, 0f), new Vector2(420f, 80f));
            var buy = LabelledButton(box, "Buy", Theme.GreenButton, "Buy", null, new Vector2(270f, 0f), new Vector2(280f, 110f));
            slots.Add(box.Add(new UpgradeSlot { Stat = row.Stat, Button = buy, BuyInfo = row.BuyInfo, maxUpgradeLevel = row.MaxLevel }));
        }

        return panel.Add(new UpgradesUI { hideOnInit = true, content = content, slots = slots });
    }
}
