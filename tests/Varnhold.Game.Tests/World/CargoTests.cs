/*
 * These tests fill the backpack, walk the hero into the cargo point with LootStage.Deliver and
 * compare the totals, the saved data and the number of times a total was set. Ore and artifacts
 * are banked during the delivery, while DNA waits for the callback of a coin volley. Tests on DNA
 * therefore run the host until PendingVolleys is back at zero, and the later ones interrupt that
 * wait with a level load or the end of the game.
 */
using Varnhold.Data;
using static Varnhold.Game.Tests.Loot.LootStage;

namespace Varnhold.Game.Tests.Loot;

/// <summary>Walking into the cargo point banks the backpack: most of it at once, the DNA when its coins land.</summary>
public sealed class CargoTests : IDisposable
{
    private readonly LootStage _stage = new();

    public void Dispose() => _stage.Dispose();

    private GameResourcesController Totals => _stage.Totals;

    [Fact]
    public void A_delivery_banks_ore_at_once_and_dna_when_the_coins_land_and_heals_the_hero()
    {
        _stage.Kill(Drop(3, dna: 7, ore: 4, artifacts: 2));
        _stage.Game.Hero.Hit(30);
        int hurt = _stage.Game.Hero.CurrentHP;

        _stage.Deliver();

        Assert.True(_stage.Game.Hero.CurrentHP > hurt);
        Assert.Equal((0, 4, 2), (Totals.DNAs, Totals.Ores, Totals.Artifacts));
        Assert.Equal(4, _stage.Saves.Data.Resources.Ores);
        Assert.Equal(0, _stage.Pack.CurrentResroucesCount);
        Assert.Equal(0, _stage.CarriedIcons);
        Assert.Equal($"CARGO (0/{_stage.Pack.BackPackCapacity})", _stage.Pack.text.Text);

        _stage.Host.Run(0.3f);
        // This second visit comes while the coins still fly and the pack is empty. It must neither
        // bank the DNA again nor start another volley.
        _stage.Deliver();
        _stage.Host.RunUntil(() => _stage.Coins.PendingVolleys == 0, timeoutSeconds: 5f);

        Assert.Equal(7, Totals.DNAs);
        Assert.Equal(7, _stage.Saves.Data.Resources.DNAs);
        // Ore and artifacts set their totals once each on delivery, and DNA follows once on
        // landing.
        Assert.Equal(2 + 1, _stage.Changes);
        Assert.Equal(0, ActiveCoins());
    }

    [Fact]
    public void An_empty_pack_banks_nothing_but_a_dna_entry_left_at_zero_still_flies_its_coins()
    {
        _stage.Deliver();
        _stage.Host.Run(3f);
        Assert.Equal(0, _stage.Changes);
        Assert.Equal(0, _stage.Coins.PendingVolleys);

        _stage.Kill(Drop(1, dna: 2));
        _stage.Deliver();
        _stage.Host.Run(3f);
        // The DNA entry stays in the pack with amount 0 after its delivery. Ore gives the pack a
        // load again, so the next delivery also sends a volley for that entry. It adds 0 and
        // leaves DNA at 2, yet still counts as a change when it lands.
        _stage.Kill(Drop(1, ore: 5));
        int changes = _stage.Changes;
        _stage.Deliver();

        Assert.Equal(changes + 1, _stage.Changes);
        Assert.Equal(1, _stage.Coins.PendingVolleys);
        _stage.Host.RunUntil(() => _stage.Coins.PendingVolleys == 0, timeoutSeconds: 5f);
        Assert.Equal(changes + 2, _stage.Changes);
        Assert.Equal((2, 5), (Totals.DNAs, Totals.Ores));
    }

    [Fact]
    public void Coins_in_flight_through_a_level_load_land_and_bank_once()
    {
        _stage.Kill(Drop(2, dna: 9));
        _stage.Deliver();
        _stage.Host.Step(10);

        // The level is loaded again while the volley is in the air, so the callback must outlive
        // the level it started from and still run only once.
        World.PersistentScene.Container.Resolve<GameProgressController>().ToCurrentLevel();
        _stage.Host.RunUntil(() => _stage.Coins.PendingVolleys == 0, timeoutSeconds: 5f);
        _stage.Game.WaitForLevel();
        _stage.Host.Run(1f);

        Assert.Equal(9, Totals.DNAs);
        Assert.Equal(1, _stage.Changes);
        Assert.Equal(0, ActiveCoins());
    }

    [Fact]
    public void The_closing_game_banks_coins_still_in_flight_once()
    {
        using var folder = new TemporaryFolder();
        using (var first = new LootStage(folder.Path))
        {
            first.Kill(Drop(2, dna: 6, ore: 1));
            first.Deliver();
            first.Host.Step(5);
            Assert.Equal(0, first.Totals.DNAs);
            int changes = first.Changes;

            // Disposing the game has to bank the 6 DNA without waiting for the coins. The using
            // block disposes the same game again at its end, so a second call must do no harm.
            first.Game.Dispose();
            Assert.Equal(changes + 1, first.Changes);
        }

        // A new stage on the same folder proves that the late DNA reached the save and not just
        // the totals in memory. The folder is declared first and so is deleted last.
        using var again = new LootStage(folder.Path);
        Assert.Equal((6, 1), (again.Totals.DNAs, again.Totals.Ores));
    }

    /// <summary>
    /// Coins stay children of the target when they are back in the pool, so only the active ones
    /// count as flying.
    /// </summary>
    private int ActiveCoins() => _stage.Coins.target.Children.Count(coin => coin.SceneObject.ActiveSelf);
}
