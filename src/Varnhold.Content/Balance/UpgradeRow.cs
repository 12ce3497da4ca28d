using Varnhold.Characters;
using Varnhold.Data;

namespace Varnhold.Content.Balance;

/// <summary>One row of an upgrades panel: the stat, its last level and the prices up to and including that level.</summary>
internal sealed record UpgradeRow(StatType Stat, int MaxLevel, UpgradeBuyInfo BuyInfo);
