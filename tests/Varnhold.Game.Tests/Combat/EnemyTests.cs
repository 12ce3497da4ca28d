/*
 * Follows one enemy at a time through the game's own frames and compares its destination, bites,
 * bar and renderer with its own settings. Each test starts on a fresh CombatStage, spawns an enemy
 * at a point measured from the hero, and steps the host to let behaviour run. Tests of movement
 * and biting switch the hero's range off, so that his drain cannot interfere, and some then report
 * the hero through SetPlayerDetection by hand. Tests of health leave the range on and let the hero
 * do the draining. A kind spawned again after its death comes back as the same pooled object,
 * which is how the tests see what a new life resets.
 */
using KavrelTemplates.Ostrelin.PlayerController;
using Varnhold.Characters;
using Varnhold.Content.Enemies;

namespace Varnhold.Game.Tests.Combat;

/// <summary>How a single enemy wanders, reacts, bites, dissolves and comes back.</summary>
public sealed class EnemyTests : IDisposable
{
    private readonly CombatStage _stage = new();

    public void Dispose() => _stage.Dispose();

    private Vector3 HeroAt => _stage.Hero.Transform.Position;

    /// <summary>A chaser that the hero's range will not reach, so that nothing drains it.</summary>
    private EnemyController Chaser(Vector3 at)
    {
        // With the trigger off, a test decides itself when the chaser notices the hero, by calling
        // SetPlayerDetection.
        _stage.Detector.DisableTrigger();
        return _stage.Spawn(Bestiary.Snapjaw, at);
    }

    /// <summary>
    /// The boundary belongs to striking: at exactly combatDistance the enemy bites, and 0.01
    /// further out it still walks.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.01f, false)]
    public void A_chaser_stops_and_strikes_at_its_combat_distance_and_closes_in_from_beyond(float beyond, bool strikes)
    {
        var enemy = Chaser(_stage.FromHero(5f));
        _stage.Host.Step();
        enemy.SetPlayerDetection(true);
        // With the agent off, nothing carries the enemy away from the exact distance set on the
        // next line before the step judges it.
        enemy.Agent.Enabled = false;
        enemy.Transform.Position = HeroAt + new Vector3(0f, 0f, enemy.combatDistance + beyond);

        _stage.Host.Step();

        Assert.Equal(strikes, !enemy.CanAttack);
        // A striking enemy is sent to where it stands, an approaching one to the hero.
        // Destinations lie on the ground, so only the expected point has its height removed.
        var destination = strikes ? enemy.Transform.Position : HeroAt;
        Assert.True(Vector3.Distance(destination with { Y = 0f }, enemy.Agent.Destination) < 0.01f);
    }

    [Fact]
    public void A_bite_lands_halfway_through_each_cycle_and_the_next_starts_when_it_ends()
    {
        var enemy = Chaser(_stage.FromHero(1f));
        _stage.Host.Step();
        enemy.SetPlayerDetection(true);
        _stage.Host.Step();
        Assert.False(enemy.CanAttack);

        List<int> health = [];
        // The waits add up to 0.45, 0.55, 1.45 and 1.55 cycles, one reading on either side of the
        // bites due at 0.5 and 1.5.
        foreach (float wait in new[] { 0.45f, 0.1f, 0.9f, 0.1f })
        {
            _stage.Host.Run(wait * enemy.combatDelay);
            health.Add(_stage.Hero.CurrentHP);
        }

        int full = _stage.Hero.stats.PlayerStats.Vitality.Health, bite = enemy.stats.Combat.AttackDamage;
        // The unchanged third reading shows that the second cycle has a full wind-up of its own
        // and does not bite as it starts.
        Assert.Equal([full, full - bite, full - bite, full - 2 * bite], health);
    }

    [Fact]
    public void An_enemy_killed_in_the_wind_up_never_bites_and_its_next_life_starts_ready()
    {
        var enemy = Chaser(_stage.FromHero(1f));
        _stage.Host.Step();
        enemy.SetPlayerDetection(true);
        // Read before the wind-up, so the comparison after the death covers the whole attack and
        // not just its end.
        int health = _stage.Hero.CurrentHP;
        _stage.Host.Run(0.3f);
        Assert.False(enemy.CanAttack);
        Assert.Equal(1f, enemy.SceneObject.GetInChildren<Animator>()!.GetLayerWeight(CharacterAnimatorController.AttackLayer));

        enemy.Die();
        // Runs past the death, so that a bite still pending would have landed and the enemy is
        // back in the pool for the spawn below.
        _stage.Host.Run(enemy.deathDuration + 0.5f);
        Assert.Equal(health, _stage.Hero.CurrentHP);
        Assert.False(enemy.SceneObject.ActiveSelf);

        var again = _stage.Spawn(Bestiary.Snapjaw, _stage.FromHero(8f));
        // Being the same object, the enemy could carry its broken-off attack into the new life;
        // the checks that follow show the attack flag, the death flag and the animation layer all
        // reset.
        Assert.Same(enemy, again);
        Assert.True(again.CanAttack);
        Assert.False(again.IsDead);
        var pose = again.SceneObject.GetInChildren<Animator>()!;
        Assert.Equal(0f, pose.GetLayerWeight(CharacterAnimatorController.AttackLayer));
    }

    [Fact]
    public void An_ignorer_pays_no_heed_to_the_hero_walking_by_but_stands_still_while_it_is_drained()
    {
        _stage.Detector.DisableTrigger();
        // The zone of radius 1 gives the wander different points to pick. With the stage's default
        // radius of 0.001, standing still would prove nothing.
        var enemy = _stage.Spawn(Bestiary.Frostling, _stage.FromHero(2.5f), zoneRadius: 1f);
        _stage.Host.Run(0.5f);
        // The hero is only 2.5 away, yet nearness alone does not alert this kind; the range's
        // trigger has to touch it.
        Assert.False(enemy.IsPlayerInRange);

        _stage.Detector.EnableTrigger();
        _stage.Host.Step(2);
        Assert.True(enemy.IsPlayerInRange);
        var standing = enemy.Agent.Destination;
        // Waits longer than one wander delay, so a wander still running would have picked a new
        // destination by now.
        _stage.Host.Run(enemy.nextRandomPositionDelay + 0.5f);
        // A dead enemy would stand still as well, so the checks below count only while it lives.
        Assert.False(enemy.IsDead);
        Assert.Equal(standing, enemy.Agent.Destination);
        Assert.Equal(Vector3.Zero, enemy.Agent.Velocity);
    }

    [Fact]
    public void A_fleeing_enemy_runs_straight_away_and_one_standing_on_the_hero_stays_where_it_is()
    {
        _stage.Detector.DisableTrigger();
        // At 90 degrees the enemy stands 3 units along positive X from the hero, so straight away
        // from him means further along X.
        var enemy = _stage.Spawn(Bestiary.Skitter, _stage.FromHero(3f, 90f));
        _stage.Host.Step(2);
        Assert.True(enemy.IsPlayerInRange);
        var away = enemy.Agent.Destination - enemy.Transform.Position;
        Assert.Equal(enemy.fleeDistance, away.Length(), 0.3f);
        Assert.True(away.X > 4f, $"flees towards {away}");
        Assert.Equal(enemy.chaseSpeed, enemy.Agent.Speed);

        enemy.Agent.Enabled = false;
        // On the hero's own spot the direction away from him has zero length. The enemy must then
        // keep its place as destination rather than one computed from no direction.
        enemy.Transform.Position = HeroAt;
        _stage.Host.Step();
        Assert.Equal(HeroAt with { Y = 0f }, enemy.Agent.Destination);
    }

    [Fact]
    public void Comings_and_goings_of_the_hero_leave_one_wander_that_picks_one_destination_per_delay()
    {
        var enemy = _stage.Spawn(Bestiary.Puffcap, _stage.FromHero(12f), zoneRadius: 3f);
        enemy.nextRandomPositionDelay = 1f;
        // Each round starts and ends a reaction to the hero. If a round left its wander running,
        // several would pick side by side and the count below would exceed four.
        for (int i = 0; i < 4; i++)
        {
            enemy.SetPlayerDetection(true);
            enemy.SetPlayerDetection(false);
        }

        int picks = 0;
        // Taken after the rounds, so a destination chosen during them is not counted.
        var last = enemy.Agent.Destination;
        // 290 frames at 60 a second are about 4.8 seconds. With a delay of 1 second, picks fall
        // near 1, 2, 3 and 4, and the loop ends short of the fifth.
        for (int frame = 0; frame < 60 * 5 - 10; frame++)
        {
            _stage.Host.Step();
            if (enemy.Agent.Destination != last)
                (picks, last) = (picks + 1, enemy.Agent.Destination);
        }

        Assert.Equal(4, picks);
    }

    [Fact]
    public void Losing_health_swells_and_dissolves_the_body_and_death_carries_both_to_the_end()
    {
        var enemy = _stage.Spawn(Bestiary.Snapjaw, _stage.FromHero(3f));
        _stage.Host.Step(2);
        _stage.Host.RunUntil(() => enemy.HPBar.FillAmount <= 0.5f, 5f);
        float lost = 1f - enemy.HPBar.FillAmount;

        Assert.Same(enemy.dissolveMaterial, enemy.renderer.Material);
        // Both effects follow the share of health lost: at a fill of 0.5 each stands at half of
        // its MinValue setting. Death then takes them on to the separate maximum settings.
        Assert.Equal(lost * enemy.dissolveMinValue, enemy.renderer.GetFloat(EnemyController.DissolveValueName), 0.001f);
        Assert.Equal(lost * enemy.blendMinValue, enemy.renderer.GetBlendShapeWeight(0), 0.01f);

        _stage.Host.RunUntil(() => enemy.IsDead, 5f);
        // The effects run on over dissolveDuration after the death, so the end values are read
        // just past it.
        _stage.Host.Run(enemy.dissolveDuration + 0.05f);
        Assert.Equal(enemy.dissolveMaxValue, enemy.renderer.GetFloat(EnemyController.DissolveValueName), 0.001f);
        Assert.Equal(enemy.blendShapeMaxValue, enemy.renderer.GetBlendShapeWeight(0), 0.01f);
        Assert.False(enemy.HPBar.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Every_life_starts_whole_hidden_and_small_and_grows_to_its_size()
    {
        var enemy = _stage.Spawn(Bestiary.Snapjaw, _stage.FromHero(3f));
        _stage.Host.RunUntil(() => enemy.IsDead, 8f);
        // Waits out the death so that the enemy is pooled; otherwise the next spawn could not hand
        // back the same object.
        _stage.Host.Run(enemy.deathDuration + 0.1f);

        var again = _stage.Spawn(Bestiary.Snapjaw, _stage.FromHero(12f));
        Assert.Same(enemy, again);
        Assert.Equal(1f, again.HPBar.FillAmount);
        Assert.Equal(0f, again.HPBar.visual.Alpha);
        Assert.True(again.HPBar.SceneObject.ActiveSelf);
        Assert.Equal(0f, again.renderer.GetFloat(EnemyController.DissolveValueName));
        Assert.Equal(0f, again.renderer.GetBlendShapeWeight(0));
        // Read before any frame has run, while the growth is still at its start.
        Assert.True(again.model.LocalScale.X < 0.1f);

        _stage.Host.Run(again.spawnDuration + 0.05f);
        Assert.Equal(again.defaultScale, again.model.LocalScale.X, 0.001f);
    }
}
