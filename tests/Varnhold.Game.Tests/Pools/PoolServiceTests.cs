/*
 * Drives the pool service of a small scene through spawning, taking back, recycling and
 * destroying. Each test passes its configurations to a stage, calls the service and moves time on
 * through the host where a delay, tween or destruction matters. Crates log every spawn and despawn
 * call they receive, so the tests can check both what the pool did and how often it told the
 * instance.
 */
using Pooling;

namespace Varnhold.Game.Tests.Pools;

/// <summary>The pool service through its installer: preloading, the capacity, recycling and taking instances back.</summary>
public sealed class PoolServiceTests
{
    [Fact]
    public void A_preload_waits_inactive_under_a_pool_named_after_the_template_and_the_pool_grows_when_it_runs_out()
    {
        var config = PoolStage.Config(preload: 3);
        using var stage = new PoolStage(configs: config);

        stage.Service.Initialize();
        var pool = stage.Service.GetPool(PoolStage.CrateTemplate);
        Assert.Equal("Crate Pool", pool.Name);
        Assert.Same(stage.Service.Transform, pool.Transform.Parent);
        // Stored items hang under their pool and are inactive, so they stay out of play until
        // spawned.
        Assert.All(pool.StoredItems, item => Assert.Equal((pool.Transform, false), (item.Transform.Parent, item.SceneObject.ActiveSelf)));
        Assert.All(pool.StoredItems, item => Assert.Same(config, ((Crate)item).configuration));

        var spawned = Enumerable.Range(0, 4).Select(_ => stage.Spawn()).ToList();

        // Three crates were preloaded and the capacity is 0, which sets no limit here, so the
        // fourth spawn adds one: 3 + 1 = 4.
        Assert.Equal(4, pool.TotalItems.Count);
        Assert.Equal(4, spawned.Distinct().Count());
        // The log holds a single "spawn", so preloading itself tells the crate nothing.
        Assert.All(spawned, crate => Assert.Equal((null, true, "spawn"), (crate.Transform.Parent, crate.SceneObject.ActiveSelf, string.Join(" ", crate.Heard))));
    }

    [Fact]
    public void A_full_pool_gives_none_and_hands_out_again_what_came_back_in_the_order_it_came_back()
    {
        using var stage = new PoolStage(configs: PoolStage.Config(capacity: 2));
        Crate first = stage.Spawn(), second = stage.Spawn();

        Assert.Null(stage.Service.Spawn(PoolStage.CrateTemplate));
        Assert.False(stage.Service.HasItemsToSpawn(PoolStage.CrateTemplate));
        stage.Service.Despawn(second, 0f);
        stage.Service.Despawn(first, 0f);

        Assert.True(stage.Service.HasItemsToSpawn(PoolStage.CrateTemplate));
        // The second crate came back first and so goes out first: the store is a queue, not a
        // stack.
        Assert.Same(second, stage.Spawn());
        Assert.Same(first, stage.Spawn());
        Assert.Equal(["spawn", "despawn", "spawn"], first.Heard);
    }

    [Fact]
    public void A_spawn_starts_from_the_template_placement_and_a_take_back_ends_the_tweens_at_once()
    {
        using var stage = new PoolStage();
        var parent = World.Add(new SceneObject("Parent")).Transform;
        parent.Position = new Vector3(10f, 0f, 0f);

        var crate = stage.Service.Spawn(PoolStage.CrateTemplate, parent)!;
        // Without a given position the template's local placement applies under the parent: (10,
        // 0, 0) plus (0, 1, 0) gives (10, 1, 0).
        Assert.Equal((new Vector3(10f, 1f, 0f), new Vector3(2f)), (crate.Transform.Position, crate.Transform.LocalScale));
        crate.Transform.TweenScale(0f, 1f);
        stage.Host.Run(0.5f);
        stage.Service.Despawn(crate, 0f);
        // The crate leaves its parent within the call, before another frame runs.
        Assert.Equal(0, parent.ChildCount);
        stage.Host.Run(1f);

        var again = stage.Service.Spawn(PoolStage.CrateTemplate, new Vector3(0f, 0f, 7f), Quaternion.Euler(0f, 90f, 0f), parent)!;
        Assert.Same(crate, again);
        Assert.Equal(new Vector3(2f), again.Transform.LocalScale);
        // The position is meant in world space; taken as local to the parent it would land at (10,
        // 0, 7). The tolerance allows for rounding.
        Assert.True(Vector3.Distance(new Vector3(0f, 0f, 7f), again.Transform.Position) < 1e-4f);
        Assert.Same(parent, again.Transform.Parent);
    }

    [Fact]
    public void A_recycling_pool_takes_back_the_one_out_longest_and_still_knows_it_as_its_own()
    {
        using var stage = new PoolStage(configs: PoolStage.Config(recycle: true));
        var crate = stage.Spawn();

        // With recycling on, the second spawn doesn't grow the pool even at capacity 0; it
        // despawns the crate that is out and spawns it again, as the log shows.
        Assert.Same(crate, stage.Spawn());
        Assert.Equal(["spawn", "despawn", "spawn"], crate.Heard);
        Assert.Single(stage.Service.GetPool(PoolStage.CrateTemplate).TotalItems);

        stage.Service.Despawn(crate, 0f);
        Assert.False(crate.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_second_take_back_or_a_foreign_object_changes_nothing()
    {
        using var stage = new PoolStage();
        var crate = stage.Spawn();
        var foreign = World.Add(new SceneObject("Foreign")).Transform;

        stage.Service.Despawn(crate, 0f);
        // If the repeat counted, the crate would be stored twice and could be handed to two
        // callers.
        stage.Service.Despawn(crate, 0f);
        stage.Service.Despawn(foreign, 0f);
        stage.Host.Step();

        Assert.Equal(["spawn", "despawn"], crate.Heard);
        Assert.True(foreign.Exists() && foreign.SceneObject.ActiveSelf);
        Assert.Single(stage.Service.GetPool(PoolStage.CrateTemplate).StoredItems);
    }

    [Fact]
    public void A_delayed_take_back_waits_in_game_time_and_a_second_one_meanwhile_does_nothing()
    {
        using var stage = new PoolStage();
        var crate = stage.Service.SpawnAndDespawnInTime(PoolStage.CrateTemplate, 0.5f, Vector3.Zero, Quaternion.Identity, null)!;
        stage.Service.Despawn(crate, 0.1f);

        stage.Host.Run(0.45f);
        // The take-back due at 0.5 s stands and the later request for 0.1 s is dropped, so the
        // crate is still out at 0.45 s and gone by 0.55 s.
        Assert.True(crate.SceneObject.ActiveSelf);
        stage.Host.Run(0.1f);

        Assert.False(crate.SceneObject.ActiveSelf);
        Assert.Equal(["spawn", "despawn"], crate.Heard);
    }

    [Fact]
    public void A_delayed_take_back_leaves_alone_an_instance_that_was_recycled_in_the_meantime()
    {
        using var stage = new PoolStage(configs: PoolStage.Config(recycle: true));
        var crate = stage.Spawn();
        stage.Service.Despawn(crate, 0.5f);

        Assert.Same(crate, stage.Spawn());
        // This runs well past the 0.5 s of the pending take-back, which belonged to the crate's
        // earlier spawn and must not end the new one.
        stage.Host.Run(1f);

        Assert.True(crate.SceneObject.ActiveSelf);
        stage.Service.Despawn(crate, 0f);
        Assert.False(crate.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Destroyed_instances_leave_the_pool_and_no_longer_count_towards_its_capacity()
    {
        using var stage = new PoolStage(configs: PoolStage.Config(preload: 2, capacity: 2));
        stage.Service.Initialize();
        var pool = stage.Service.GetPool(PoolStage.CrateTemplate);
        pool.StoredItems[0].SceneObject.Destroy();
        var survivor = pool.StoredItems[1];
        stage.Host.Step();
        var outside = stage.Spawn();

        Assert.Same(survivor, outside);
        outside.SceneObject.Destroy();
        stage.Host.Step();

        // Both preloaded crates are destroyed by now, so the capacity of 2 is free again: two
        // spawns succeed and the third gives null.
        Crate a = stage.Spawn(), b = stage.Spawn();
        Assert.Null(stage.Service.Spawn(PoolStage.CrateTemplate));
        Assert.Equal([a, b], pool.TotalItems);
    }

    [Fact]
    public void A_template_without_its_own_configuration_gets_a_copy_of_the_default_one()
    {
        // The default configuration preloads 2 and the crates' own preloads 1, so the stored count
        // tells which of them a pool used.
        using var stage = new PoolStage(PoolStage.Config(preload: 2), PoolStage.Config(preload: 1));

        var pool = stage.Service.GetPool(PoolStage.BarrelTemplate);

        Assert.Equal("Barrel Pool", pool.Name);
        Assert.Equal(2, pool.StoredItems.Count);
        var copy = ((Crate)pool.StoredItems[0]).configuration;
        // The default was built for crates, so its copy must be pointed at the barrel template.
        Assert.Same(PoolStage.BarrelTemplate, copy._template);
        Assert.Same(PoolStage.BarrelTemplate.Prototype, copy.Template);
        Assert.Single(stage.Service.GetPool(PoolStage.CrateTemplate).StoredItems);
    }
}
