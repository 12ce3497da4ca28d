/*
 * Hits the hero directly and compares the health he loses, then checks that death ends further
 * damage and that restart revives him. Both tests act on the hero of a freshly booted first level,
 * so he starts with full health and no upgrades.
 */
using Varnhold.Characters;
using Varnhold.Data;

namespace Varnhold.Game.Tests.Levels;

/// <summary>The hero taking hits in the first level: the armour rule, death and the way back.</summary>
public sealed class HeroHitTests : IDisposable
{
    private readonly GameStage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The rows fit strength * k / (k + armour), rounded, with k = prices * (1 - reduction) /
    /// reduction. For 10, 6, 6, 0.6 k is 4, and 10 * 4 / 10 leaves 4: armour equal to the number of
    /// prices takes off the full 60 percent.
    /// </summary>
    [Theory]
    [InlineData(10, 2, 10, 0.5f, 8)]
    [InlineData(10, 0, 10, 0.5f, 10)]
    [InlineData(10, 2, 6, 0.6f, 7)]
    [InlineData(10, 6, 6, 0.6f, 4)]
    [InlineData(25, 20, 6, 0.6f, 4)]
    [InlineData(10, 0, 0, 0.5f, 0)]
    [InlineData(10, 3, 6, 1f, 0)]
    public void Armour_takes_its_share_of_a_hit(int strength, int armour, int armourPrices, float reduction, int damage)
    {
        var hero = _stage.Hero;
        var prices = _stage.Menu.UpgradesUI.slots.First(slot => slot.Stat == StatType.Armor).BuyInfo.Prices;
        // The list is refilled in place, so that the stats see the new count; the cost of each
        // price is the same in every row.
        prices.RemoveRange(0, prices.Count);
        prices.AddRange(Enumerable.Range(0, armourPrices).Select(_ => new UpgradePrice { DNAPrice = 1 }));
        hero.StatsController.PlayerStats.Vitality.Armor = armour;
        hero.StatsController.DamageReductionValue = reduction;
        int before = hero.CurrentHP;

        hero.Hit(strength);

        Assert.Equal(damage, before - hero.CurrentHP);
    }

    [Fact]
    public void A_fallen_hero_takes_no_more_hits_and_restart_brings_him_back_healed_at_the_cargo_point()
    {
        var hero = _stage.Hero;
        _stage.Host.Input.PostKeys(Keys.Up);
        _stage.Host.Run(1.5f);
        _stage.Host.Input.PostKeys(Keys.None);

        hero.Hit(60);
        // From 100 health the first hit leaves 40, the second stops at 0 instead of -20, and the
        // third changes nothing.
        hero.Hit(60);
        hero.Hit(60);
        Assert.Equal(0, hero.CurrentHP);
        _stage.Host.Run(1.5f);
        var lose = _stage.Menu.loseUI;
        Assert.True(lose.IsShown);
        Assert.False(hero.CurrentMoveController.IsEnabled);

        _stage.Click(lose.restartButton);
        _stage.Host.Run(2f);

        Assert.False(lose.IsShown);
        // Restart revives the same object, so references to the hero stay valid.
        Assert.Same(hero, _stage.Hero);
        Assert.Equal(0f, hero.Transform.Position.Z, 0.05f);
        Assert.Equal(hero.StatsController.PlayerStats.Vitality.Health, hero.CurrentHP);
        Assert.True(hero.CurrentMoveController.IsEnabled);
        Assert.Empty(_stage.Host.TakeErrors());
    }
}
