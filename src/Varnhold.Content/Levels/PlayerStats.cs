using Varnhold.Characters;
using Varnhold.Content.Balance;

namespace Varnhold.Content.Levels;

/// <summary>The level's stats controller, authored from the balance tables.</summary>
internal static class PlayerStats
{
    public static PlayerStatsController Build() => BalanceTables.Load().CreatePlayerStatsController();
}
