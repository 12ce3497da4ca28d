/*
 * Follows kills through their whole course: the drain, the rewards, the full backpack that stops
 * the fighting, and the enemy's return to the pool. Tests subscribe to the progress and detector
 * events before the death, so that they catch the rewards as they are paid. A Puffcap yields 2
 * experience and 2 resources, which the expected totals and the small capacities build on. The
 * last test plays the authored level with its own creatures instead of an arranged fight.
 */
using Varnhold.Characters;
using Varnhold.Content.Enemies;
using Varnhold.Data;

namespace Varnhold.Game.Tests.Combat;

/// <summary>A kill, from the first touch of the range to the enemy's return to the pool.</summary>
public sealed class KillTests : IDisposable
{
    private readonly CombatStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_kill_pays_experience_then_fills_the_backpack_then_counts_and_the_enemy_goes_back_to_the_pool_after_its_death()
    {
        var enemy = _stage.Spawn(Bestiary.Puffcap, _stage.FromHero(2.5f));
        int experienceBefore = _stage.Progress.CurrentPlayerExperience;
        List<string> steps = [];
        // Both handlers record the backpack's load at that moment. The load rises from 0 to 2
        // between them, which places the filling after the experience and before the kill count.
        _stage.Progress.OnExperienceChanged += () => steps.Add($"experience, load {_stage.Backpack.CurrentResroucesCount}");
        _stage.Detector.OnKill += () => steps.Add($"kill, load {_stage.Backpack.CurrentResroucesCount}");

        _stage.Host.Step(2);
        Assert.Same(enemy, _stage.Detector.MainFocus);
        Assert.True(_stage.Detector.laser.SceneObject.ActiveSelf);
        Assert.Equal(_stage.Detector.fightColor, _stage.Detector.circle.Color);

        // Health 20 at the hero's damage of 10 a second.
        float died = _stage.Host.RunUntil(() => enemy.IsDead, 5f);
        Assert.InRange(died, 1.95f, 2.05f);
        Assert.Equal(["experience, load 0", "kill, load 2"], steps);
        Assert.Equal(experienceBefore + 2, _stage.Progress.CurrentPlayerExperience);
        Assert.Null(_stage.Detector.MainFocus);
        Assert.False(_stage.Detector.laser.SceneObject.ActiveSelf);
        Assert.Equal(_stage.Detector.defaultColor, _stage.Detector.circle.Color);

        // Held on to while the enemy is in its zone, because the count is read again after it has
        // left.
        var container = enemy.ActionZone.SpawnContainer;
        // Brackets the end of the death: at 1.9 seconds the body is still in its container, and at
        // 2.05 it is back in the pool.
        _stage.Host.Run(1.9f);
        Assert.Equal(1, container.ChildCount);
        _stage.Host.Run(0.15f);
        Assert.Equal(0, container.ChildCount);
        Assert.False(enemy.SceneObject.ActiveSelf);
        Assert.Empty(_stage.Host.TakeErrors());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kill_that_fills_the_backpack_lets_every_other_enemy_go_until_there_is_room_and_then_the_nearest_is_next(bool byUpgrade)
    {
        // One kill yields 2 resources, so the first death fills the backpack exactly.
        _stage.Backpack.SetCapacity(2);
        var first = _stage.Spawn(Bestiary.Puffcap, _stage.FromHero(2f));
        _stage.Host.Step(2);
        var second = _stage.Spawn(Bestiary.Puffcap, _stage.FromHero(3f, 90f));
        _stage.Host.Step(2);
        // Both must be listed before the kill, or the empty list after it would say nothing about
        // letting go.
        Assert.Equal([first, second], _stage.Detector.InRangeObjects);

        _stage.Host.RunUntil(() => first.IsDead, 5f);
        Assert.Empty(_stage.Detector.InRangeObjects);
        Assert.Null(_stage.Detector.MainFocus);
        Assert.False(second.IsPlayerInRange);

        // One that comes in while the backpack is full is not fought either, however long it stays.
        var late = _stage.Spawn(Bestiary.Puffcap, _stage.FromHero(2.5f, -90f));
        _stage.Host.Run(1f);
        Assert.Empty(_stage.Detector.InRangeObjects);
        Assert.Equal(1f, second.HPBar.FillAmount);
        Assert.Equal(1f, late.HPBar.FillAmount);

        // With room again, both are taken up where they stand, and the nearer one is fought after the turn.
        if (byUpgrade)
            PlayerStatsController.Instance.UpgradeStat(StatType.Capacity);
        else
            _stage.Backpack.DropResourcesToCargo();
        Assert.False(_stage.Backpack.IsFull);
        // Making room does not start a fight by itself: the circle is still idle here and changes
        // with the next step, when the range looks again at who stands inside.
        Assert.Equal(_stage.Detector.defaultColor, _stage.Detector.circle.Color);
        _stage.Host.Step();
        // Listed in order of arrival, while the focus goes to the nearer one, which came later.
        Assert.Equal([second, late], _stage.Detector.InRangeObjects);
        Assert.Same(late, _stage.Detector.MainFocus);
        Assert.Equal(_stage.Detector.fightColor, _stage.Detector.circle.Color);

        // Runs past the turn, so the drain has begun on the focus while the other is still
        // untouched.
        _stage.Host.Run(_stage.Detector.rotationDelay + 0.2f);
        Assert.True(late.IsPlayerInRange);
        Assert.True(late.HPBar.FillAmount < 1f);
        Assert.Equal(1f, second.HPBar.FillAmount);
        Assert.Equal(_stage.Detector.fightColor, _stage.Detector.circle.Color);
        // This kill adds 2 more resources, which fill the backpack again where it had been
        // emptied; the second enemy is only fought after the next drop.
        _stage.Host.RunUntil(() => late.IsDead, 5f);

        // Each later fight taken up is drawn as a fight too, and the circle goes idle when the last one is over.
        _stage.Backpack.DropResourcesToCargo();
        _stage.Host.Step();
        Assert.Same(second, _stage.Detector.MainFocus);
        Assert.Equal(_stage.Detector.fightColor, _stage.Detector.circle.Color);
        _stage.Host.RunUntil(() => second.IsDead, 5f);
        Assert.Null(_stage.Detector.MainFocus);
        Assert.Equal(_stage.Detector.defaultColor, _stage.Detector.circle.Color);
        Assert.Empty(_stage.Host.TakeErrors());
    }

    [Fact]
    public void A_kill_while_the_backpack_is_full_still_pays_experience_and_counts()
    {
        var enemy = _stage.Spawn(Bestiary.Puffcap, _stage.FromHero(2f));
        _stage.Host.Step(2);
        // Set once the fight is under way, because a full backpack keeps new ones from starting.
        // With a capacity of 0 the empty backpack counts as full.
        _stage.Backpack.SetCapacity(0);
        int kills = 0, experience = _stage.Progress.CurrentPlayerExperience;
        _stage.Detector.OnKill += () => kills++;

        _stage.Host.RunUntil(() => enemy.IsDead, 5f);

        Assert.Equal(1, kills);
        Assert.Equal(experience + 2, _stage.Progress.CurrentPlayerExperience);
        // The resources are lost, as the load stays at 0, but experience and the kill count do not
        // depend on room.
        Assert.Equal(0, _stage.Backpack.CurrentResroucesCount);
    }

    [Fact]
    public void Walking_north_from_the_cargo_point_into_the_first_zone_brings_a_kill_within_fifteen_seconds()
    {
        // The field's stage has had its creatures cleared away, so this walk needs a second one
        // that keeps them.
        using var stage = new CombatStage(keepSpawning: true);
        stage.Game.RestartAtPlayerLevel(2);
        stage.Host.Run(1.2f);
        int kills = 0;
        // Subscribed after the restart and the wait, so only kills from the walk onwards count.
        stage.Detector.OnKill += () => kills++;

        stage.Host.Input.PostKeys(Keys.Up);
        float walked = stage.Host.RunUntil(() => stage.Hero.Transform.Position.Z > 34f, 10f);
        stage.Host.Input.PostKeys(Keys.None);

        // The 15 seconds cover walk and fight together: a walk of 6 leaves 9 for the kill.
        stage.Host.RunUntil(() => kills > 0, 15f - walked);
        Assert.Empty(stage.Host.TakeErrors());
    }
}
