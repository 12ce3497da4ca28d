using Kavrel.UI;
using Varnhold.Characters;

namespace Varnhold.UI;

/// <summary>The upgrades panel: one row a stat, each with its price list.</summary>
internal sealed class UpgradesUI : BaseUIBehaviour
{
    internal List<UpgradeSlot> slots = [];

    /// <summary>The number of prices of the first row that upgrades the stat; the hero's armour rule reads it.</summary>
    public int GetMaxLevelForUpgrade(StatType stat) => slots.First(slot => slot.Stat == stat).BuyInfo.Prices.Count;
}
