using Varnhold.Content.Enemies;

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

        var container = enemy.ActionZone.SpawnContainer;
        _stage.Host.Run(1.9f);
        Assert.Equal(1, container.ChildCount);
        _stage.Host.Run(0.15f);
        Assert.Equal(0, container.ChildCount);
        Assert.False(enemy.SceneObject.ActiveSelf);
        Assert.Empty(_stage.Host.TakeErrors());
    }

    [Fact]
    public void A_kill_that_fills_the_backpack_lets_every_other_enemy_go_and_they_stay_ignored_until_they_come_in_again()
    {
        _stage.Backpack.SetCapacity(2);
        var first = _stage.Spawn(Bestiary.Puffcap, _stage.FromHero(2f));
        _stage.Host.Step(2);
        var second = _stage.Spawn(Bestiary.Puffcap, _stage.FromHero(3f, 90f));
        _stage.Host.Step(2);
        Assert.Equal([first, second], _stage.Detector.InRangeObjects);

        _stage.Host.RunUntil(() => first.IsDead, 5f);
        Assert.Empty(_stage.Detector.InRangeObjects);
        Assert.Null(_stage.Detector.MainFocus);
        Assert.False(second.IsPlayerInRange);

        // Emptied, the backpack takes loads again, but the one who never left the range is not picked up.
        _stage.Backpack.DropResourcesToCargo();
        _stage.Host.Run(1f);
        Assert.Empty(_stage.Detector.InRangeObjects);
        Assert.Equal(1f, second.HPBar.FillAmount);

        _stage.Move(second, _stage.FromHero(_stage.Range + 3f, 90f));
        _stage.Host.Step(2);
        _stage.Move(second, _stage.FromHero(3f, 90f));
        _stage.Host.Step(2);
        Assert.Same(second, _stage.Detector.MainFocus);
    }

    [Fact]
    public void A_kill_while_the_backpack_is_full_still_pays_experience_and_counts()
    {
        var enemy = _stage.Spawn(Bestiary.Puffcap, _stage.FromHero(2f));
        _stage.Host.Step(2);
        _stage.Backpack.SetCapacity(0);
        int kills = 0, experience = _stage.Progress.CurrentPlayerExperience;
        _stage.Detector.OnKill += () => kills++;

        _stage.Host.RunUntil(() => enemy.IsDead, 5f);

        Assert.Equal(1, kills);
        Assert.Equal(experience + 2, _stage.Progress.CurrentPlayerExperience);
        Assert.Equal(0, _stage.Backpack.CurrentResroucesCount);
    }

    [Fact]
    public void Walking_north_from_the_cargo_point_into_the_first_zone_brings_a_kill_within_fifteen_seconds()
    {
        using var stage = new CombatStage(keepSpawning: true);
        stage.Game.RestartAtPlayerLevel(2);
        stage.Host.Run(1.2f);
        int kills = 0;
        stage.Detector.OnKill += () => kills++;

        stage.Host.Input.PostKeys(Keys.Up);
        float walked = stage.Host.RunUntil(() => stage.Hero.Transform.Position.Z > 34f, 10f);
        stage.Host.Input.PostKeys(Keys.None);

        stage.Host.RunUntil(() => kills > 0, 15f - walked);
        Assert.Empty(stage.Host.TakeErrors());
    }
}
