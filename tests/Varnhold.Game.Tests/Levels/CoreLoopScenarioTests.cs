/*
 * Plays the opening loop from fight to delivery to upgrade, then relaunches on the same folder to
 * see what was kept; a second test lets an unimproved hero die and restart. RestartAtPlayerLevel
 * comes first in both, because the doors on the way north open by player level. After that the
 * hero is moved by stick and click, and the waits end on game state, with a timeout as the upper
 * bound.
 */
using SaveLoadSystem;
using Varnhold.Characters;
using Varnhold.Interactable;

namespace Varnhold.Game.Tests.Levels;

/// <summary>The first minutes of a new player, played by the stick and by clicks alone.</summary>
public sealed class CoreLoopScenarioTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private static GameResourcesController Totals => World.PersistentScene.Container.Resolve<GameResourcesController>();

    private static BackPackController Pack => BackPackController.Instance;

    [Fact]
    public void Fight_fill_the_pack_deliver_upgrade_and_find_it_all_again_after_a_restart()
    {
        int dna;
        using (var stage = new GameStage(_folder.Path))
        {
            stage.RestartAtPlayerLevel(2);
            var host = stage.Host;
            var hero = stage.Hero;

            // Out through the gap to the first creatures; the laser takes the first that comes into range.
            stage.Stick(Vector2.UnitY);
            // RunUntil returns the seconds it took, so the walk and the first pickup share one
            // budget of 15 seconds: a walk of 6 leaves 9 for the kill.
            float walked = host.RunUntil(() => hero.Transform.Position.Z > 34f, timeoutSeconds: 10f);
            stage.LetGo();
            float firstKill = walked + host.RunUntil(() => Pack.CurrentResroucesCount > 0, timeoutSeconds: 15f - walked);
            Assert.True(firstKill < 15f);

            // Standing still, the creatures around keep coming until the pack is full and the laser stops.
            host.RunUntil(() => Pack.IsFull, timeoutSeconds: 90f);
            Assert.Equal("CARGO FULL", Pack.text.Text);
            host.Run(2.5f);
            Assert.Null(PlayerRangeDetector.Instance.MainFocus);

            // Home to the cargo point: the load is banked once the coins land.
            stage.Stick(-Vector2.UnitY);
            host.RunUntil(() => hero.Transform.Position.Z < 1f, timeoutSeconds: 20f);
            stage.LetGo();
            // The pack empties and the total grows only as the delivery plays out, so both are
            // read after a pause.
            host.Run(3f);
            Assert.Equal(0, Pack.CurrentResroucesCount);
            Assert.True(Totals.DNAs >= 10, $"banked {Totals.DNAs} DNA");

            // The first health upgrade, bought with the delivered DNA.
            int health = hero.StatsController.PlayerStats.Vitality.Health;
            stage.Click(stage.Menu.levelUI.upgradesButton);
            var row = stage.Menu.UpgradesUI.slots.Single(slot => slot.Stat == StatType.Health);
            Assert.True(row.Button.Interactable);
            stage.Click(row.Button);
            stage.Click(stage.Menu.UpgradesUI.closeButton);
            Assert.Equal(health + 20, hero.StatsController.PlayerStats.Vitality.Health);
            // Taken after the purchase, so the relaunch is compared with what was left over and
            // not with the amount delivered.
            dna = Totals.DNAs;
            Assert.Empty(host.TakeErrors());
        }

        using var again = new GameStage(_folder.Path);
        Assert.Equal(dna, Totals.DNAs);
        Assert.Equal(1, World.PersistentScene.Container.Resolve<ISaveLoadSystem>().Data.Upgrades.HealthLevel);
        // The base health of 100 plus the 20 of one upgrade, worked out again from the saved
        // level. The hero's position is not carried over: he starts at the cargo point.
        Assert.Equal(120, again.Hero.StatsController.PlayerStats.Vitality.Health);
        Assert.Equal(0f, again.Hero.Transform.Position.Z, 0.05f);
    }

    [Fact]
    public void A_hero_without_upgrades_falls_to_the_second_zone_and_restart_brings_him_home_healed()
    {
        using var stage = new GameStage(_folder.Path);
        stage.RestartAtPlayerLevel(3);
        var hero = stage.Hero;
        var lose = stage.Menu.loseUI;

        stage.Stick(Vector2.UnitY);
        // He may fall before he reaches Z 80, so either event ends the walk. If the lose screen is
        // already up, the next wait ends at once.
        stage.Host.RunUntil(() => hero.Transform.Position.Z > 80f || lose.IsShown, timeoutSeconds: 30f);
        stage.LetGo();
        stage.Host.RunUntil(() => lose.IsShown, timeoutSeconds: 60f);
        Assert.Equal(0, hero.CurrentHP);
        stage.Host.Run(1f);

        stage.Click(lose.restartButton);
        stage.Host.Run(2f);

        Assert.False(lose.IsShown);
        Assert.True(new Vector2(hero.Transform.Position.X, hero.Transform.Position.Z).Length() < 0.1f, $"the hero is at {hero.Transform.Position}");
        Assert.Equal(hero.StatsController.PlayerStats.Vitality.Health, hero.CurrentHP);
        // Walking again shows that the restart returned control as well as health.
        stage.Stick(Vector2.UnitY);
        stage.Host.Run(1f);
        Assert.True(hero.Transform.Position.Z > 2f);
        Assert.Empty(stage.Host.TakeErrors());
    }
}
