/*
 * Checks how the hero's range picks one enemy as MainFocus out of those in InRangeObjects, and
 * when the laser and the drain move on to another. Tests place enemies by distance and angle from
 * the hero, with a few steps between spawns so that the order of entry is certain. Entry order
 * gives the first focus, while distance decides who follows a focus that dies. IsPlayerInRange is
 * true only for the enemy being drained, so a waiting one stays at full health although it is
 * listed.
 */
using Varnhold.Content.Enemies;

namespace Varnhold.Game.Tests.Combat;

/// <summary>Which enemy the hero attacks, and when the next one's turn comes.</summary>
public sealed class FocusTests : IDisposable
{
    private readonly CombatStage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The time the hero spends turning to his next target after a kill, during which nothing is
    /// drained.
    /// </summary>
    private float Delay => _stage.Detector.rotationDelay;

    [Fact]
    public void The_first_to_enter_is_attacked_at_once_and_the_others_wait_undrained()
    {
        var first = _stage.Spawn(Bestiary.Puffcap, _stage.FromHero(3f, -60f));
        _stage.Host.Step(2);
        // Placed nearer than the first, at 2 against 3, so a choice by distance would show up as
        // the wrong focus.
        var second = _stage.Spawn(Bestiary.Puffcap, _stage.FromHero(2f, 60f));
        _stage.Host.Run(0.5f);

        Assert.Same(first, _stage.Detector.MainFocus);
        Assert.True(first.HPBar.FillAmount < 1f);
        Assert.Equal(1f, second.HPBar.FillAmount);
        Assert.True(first.IsPlayerInRange);
        Assert.False(second.IsPlayerInRange);
        Assert.Same(first.HitPosition, _stage.Detector.laser.Target);
    }

    /// <summary>
    /// The far enemy entered before the other two but is 3.5 away, so it loses on distance. The two
    /// at 2.5 tie, and the earlier arrival wins.
    /// </summary>
    [Fact]
    public void When_the_focus_dies_the_nearest_is_next_and_among_equals_the_one_that_came_first_after_the_delay()
    {
        var focus = _stage.Spawn(Bestiary.Puffcap, _stage.FromHero(1.5f));
        _stage.Host.Step(2);
        var far = _stage.Spawn(Bestiary.Puffcap, _stage.FromHero(3.5f, 180f));
        _stage.Host.Step(2);
        var earlier = _stage.Spawn(Bestiary.Puffcap, _stage.FromHero(2.5f, 90f));
        _stage.Host.Step(2);
        var later = _stage.Spawn(Bestiary.Puffcap, _stage.FromHero(2.5f, -90f));
        _stage.Host.Step(2);

        _stage.Host.RunUntil(() => focus.IsDead, 5f);
        Assert.Same(earlier, _stage.Detector.MainFocus);
        // The new focus is set as soon as the old one dies, but the laser stays off until the turn
        // is over.
        Assert.False(_stage.Detector.laser.SceneObject.ActiveSelf);

        // Turning to it, the hero holds his fire for the delay; then the laser is on it and it drains.
        _stage.Host.Run(Delay - 0.05f);
        Assert.Equal(1f, earlier.HPBar.FillAmount);
        Assert.False(earlier.IsPlayerInRange);
        _stage.Host.Run(0.1f);
        Assert.Same(earlier.HitPosition, _stage.Detector.laser.Target);
        Assert.True(earlier.HPBar.FillAmount < 1f);
        Assert.True(earlier.IsPlayerInRange);
        // The list keeps the order of entry; choosing a focus does not move it to the front.
        Assert.Equal([far, earlier, later], _stage.Detector.InRangeObjects);
    }

    [Fact]
    public void A_focus_that_walks_out_refills_and_wanders_and_the_hero_turns_to_the_next_at_once()
    {
        var focus = _stage.Spawn(Bestiary.Puffcap, _stage.FromHero(2f));
        _stage.Host.Step(2);
        var other = _stage.Spawn(Bestiary.Puffcap, _stage.FromHero(3f, 90f));
        _stage.Host.Run(0.5f);
        float drained = focus.HPBar.FillAmount;
        Assert.True(drained < 1f);

        // Move takes the wander spot along, so the enemy does not stroll back into range while its
        // refill is being checked.
        _stage.Move(focus, _stage.FromHero(_stage.Range + 3f));
        _stage.Host.Step(2);

        Assert.Same(other, _stage.Detector.MainFocus);
        Assert.False(focus.IsPlayerInRange);
        // Two frames after leaving, the fill is already above its last value in the fight: the
        // refill starts at once, and the bar is full after healDuration.
        Assert.True(focus.HPBar.FillAmount > drained);
        _stage.Host.Run(focus.HPBar.healDuration);
        Assert.Equal(1f, focus.HPBar.FillAmount);
        Assert.True(other.HPBar.FillAmount < 1f);
    }

    [Fact]
    public void A_waiting_enemy_that_walks_out_leaves_the_focus_alone_and_the_last_one_out_ends_the_fight()
    {
        var focus = _stage.Spawn(Bestiary.Puffcap, _stage.FromHero(2f));
        _stage.Host.Step(2);
        var other = _stage.Spawn(Bestiary.Puffcap, _stage.FromHero(3f, 90f));
        _stage.Host.Run(0.3f);
        float fill = focus.HPBar.FillAmount;

        _stage.Move(other, _stage.FromHero(_stage.Range + 3f, 90f));
        _stage.Host.Step(2);
        Assert.Equal([focus], _stage.Detector.InRangeObjects);
        Assert.Same(focus, _stage.Detector.MainFocus);
        // The focus went on losing health while the other left, so that exit did not interrupt the
        // drain.
        Assert.True(focus.HPBar.FillAmount < fill);
        Assert.Equal(1f, other.HPBar.FillAmount);

        _stage.Move(focus, _stage.FromHero(_stage.Range + 3f));
        _stage.Host.Step(2);
        Assert.Null(_stage.Detector.MainFocus);
        Assert.False(_stage.Detector.laser.SceneObject.ActiveSelf);
        // With nobody left to turn to, the circle goes back to its idle colour together with the
        // laser.
        Assert.Equal(_stage.Detector.defaultColor, _stage.Detector.circle.Color);
    }

    [Fact]
    public void The_heros_death_switches_the_range_off_and_every_listed_enemy_refills()
    {
        var focus = _stage.Spawn(Bestiary.Puffcap, _stage.FromHero(2f));
        _stage.Host.Step(2);
        var other = _stage.Spawn(Bestiary.Puffcap, _stage.FromHero(3f, 90f));
        _stage.Host.Run(0.5f);

        // Far more damage than the hero has health, so a single hit kills him.
        _stage.Hero.Hit(10_000);
        _stage.Host.Run(focus.HPBar.healDuration + 0.1f);

        Assert.False(_stage.Detector.IsTriggerEnabled);
        // The list is emptied as well as the focus cleared, so the waiting enemy is let go along
        // with the one under attack.
        Assert.Empty(_stage.Detector.InRangeObjects);
        Assert.Null(_stage.Detector.MainFocus);
        Assert.Equal(1f, focus.HPBar.FillAmount);
        Assert.False(focus.IsPlayerInRange);
        Assert.False(other.IsPlayerInRange);
    }

    /// <summary>
    /// Covers a death in the gap between a restart, which leaves the trigger off, and the moment it
    /// comes on. The switch-on must not go ahead for a dead hero.
    /// </summary>
    [Fact]
    public void A_hero_who_falls_before_his_range_comes_on_fights_nothing_until_a_respawn_brings_him_back()
    {
        _stage.Game.RestartAtPlayerLevel(_stage.Progress.CurrentPlayerLevel);
        // Read after the restart, because the property returns whichever instance is current.
        var detector = _stage.Detector;
        var lose = _stage.Game.Menu.loseUI;
        Assert.False(detector.IsTriggerEnabled);

        _stage.Hero.Hit(10_000);
        var enemy = _stage.Spawn(Bestiary.Puffcap, _stage.FromHero(2f));
        // After the respawn below, 0.6 seconds are enough for the range to come on, so 1.5 is well
        // past the point where it could have done so here.
        _stage.Host.Run(1.5f);
        Assert.True(lose.IsShown);
        Assert.False(detector.IsTriggerEnabled);
        Assert.Null(detector.MainFocus);
        Assert.Equal(1f, enemy.HPBar.FillAmount);

        _stage.Game.Click(lose.restartButton);
        _stage.Host.Run(0.6f);
        Assert.True(detector.IsTriggerEnabled);
        // The enemy spawned during the hero's death has waited where it was and is taken up
        // without having to enter again.
        Assert.Same(enemy, detector.MainFocus);
    }

    [Fact]
    public void A_larger_range_stat_scales_the_trigger_and_the_circle()
    {
        var detector = _stage.Detector;
        detector.SetRange(2f);
        Assert.Equal(new Vector3(2f), detector.Transform.LocalScale);
        Assert.Equal(2f, detector.circle.Transform.WorldScale.X, 0.001f);

        // At 3 units the enemy is outside a range of 2 and inside one of 4, so growing the range
        // has to pick up an enemy that is already standing there.
        var enemy = _stage.Spawn(Bestiary.Puffcap, _stage.FromHero(3f));
        _stage.Host.Step(2);
        Assert.Empty(detector.InRangeObjects);

        detector.SetRange(4f);
        _stage.Host.Step(2);
        Assert.Same(enemy, detector.MainFocus);
    }
}
