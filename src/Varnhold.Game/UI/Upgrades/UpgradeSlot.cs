using Varnhold.Characters;
using Varnhold.Data;

namespace Varnhold.UI;

/// <summary>One upgrade row: the stat it raises, its buy button and its price list.</summary>
internal sealed class UpgradeSlot : Component
{
    internal int maxUpgradeLevel;

    public required StatType Stat { get; init; }

    public required Button Button { get; init; }

    public required UpgradeBuyInfo BuyInfo { get; init; }
}
