/*
 * Checks how enemy zones are filled, topped up and laid out, both with the first level's own zones
 * and with small zones made by CombatStage. Tests that look at the level keep its spawning on and
 * read EnemyManager.Instance. The two timing tests leave that option off and put their own manager
 * into the world, so that its delays alone decide what appears. Each test owns a stage, and
 * advancing that stage's host is what moves the timers. Zones are judged by the child counts of
 * their two containers, one for regular and one for unique enemies.
 */
using Varnhold.Characters;
using Varnhold.Content.Enemies;
using Varnhold.Data;

namespace Varnhold.Game.Tests.Combat;

/// <summary>The manager's zones: how they fill at the start, how they are topped up, and where enemies appear.</summary>
public sealed class SpawningTests
{
    [Fact]
    public void Every_zone_of_the_first_level_starts_full_and_a_dead_enemy_counts_until_the_pool_has_it_back()
    {
        using var stage = new CombatStage(keepSpawning: true);
        var zones = EnemyManager.Instance.Zones;
        Assert.All(zones, zone =>
        {
            Assert.Equal(zone.MaxSimultaneousEnemies, zone.SpawnContainer.ChildCount);
            // A zone may carry a unique limit without a unique template; the limit then counts for
            // nothing and the container stays empty.
            Assert.Equal(zone.UniqueEnemiesTemplates is null ? 0 : zone.MaxSimultaneousUniqueEnemies, zone.UniqueSpawnContainer.ChildCount);
        });

        var grazers = zones[0];
        var enemy = grazers.SpawnContainer.GetChild(0).SceneObject.Require<EnemyController>();
        enemy.Die();
        // Stops 0.1 s short of the end of the death, when the body must still fill its place. The
        // 0.15 s that follow end 0.05 s past it.
        stage.Host.Run(enemy.deathDuration - 0.1f);
        Assert.Equal(grazers.MaxSimultaneousEnemies, grazers.SpawnContainer.ChildCount);
        stage.Host.Run(0.15f);
        Assert.Equal(grazers.MaxSimultaneousEnemies - 1, grazers.SpawnContainer.ChildCount);
        stage.Host.RunUntil(() => grazers.SpawnContainer.ChildCount == grazers.MaxSimultaneousEnemies, grazers.SpawnDelay + 1f);
    }

    [Fact]
    public void A_zone_is_topped_up_on_the_first_pass_at_which_its_timer_has_reached_its_delay()
    {
        using var stage = new CombatStage();
        // The manager passes every 2 s and this zone wants 5 s between enemies. Passes at 2 and 4
        // s come too early, so the one at 6 s spawns, and the next spawn is due at 12 s.
        var zone = CombatStage.TestZone(radius: 0.5f, count: 1, at: new Vector3(0f, 0f, -15f), spawnDelay: 5);
        var root = new SceneObject("Test Manager");
        root.Add(new EnemyManager { enemyZones = [zone], beforeSpawnDelay = 0f, globalSpawnDelay = 2f });
        World.Add(root);
        List<double> spawns = [];
        double start = Time.Now;

        // Each enemy dies the moment it appears and is gone a frame later, so the zone is empty after every top-up.
        for (int frame = 0; frame < 60 * 13; frame++)
        {
            // The IsDead check keeps an enemy that is dead but still in the container from being
            // recorded twice.
            if (zone.SpawnContainer.ChildCount > 0 && zone.SpawnContainer.GetChild(0).SceneObject.Require<EnemyController>() is { IsDead: false } enemy)
            {
                spawns.Add(Time.Now - start);
                enemy.deathDuration = 0f;
                enemy.Die();
            }

            stage.Host.Step();
        }

        Assert.Equal(3, spawns.Count);
        Assert.Equal(0.0, spawns[0], 0.05);
        Assert.Equal(6.0, spawns[1], 0.05);
        Assert.Equal(12.0, spawns[2], 0.05);
    }

    [Fact]
    public void A_zone_without_a_unique_template_never_gets_unique_enemies()
    {
        using var stage = new CombatStage();
        var zone = CombatStage.TestZone(radius: 0.5f, count: 1, at: new Vector3(0f, 0f, -15f), spawnDelay: 0);
        // The limit is raised on purpose, so the missing template is what keeps unique enemies
        // out.
        zone.MaxSimultaneousUniqueEnemies = 3;
        var manager = new SceneObject("Test Manager").Add(new EnemyManager { enemyZones = [zone], globalSpawnDelay = 0.5f });
        World.Add(manager.SceneObject);
        stage.Host.Run(3f);
        Assert.Equal(1, zone.SpawnContainer.ChildCount);
        Assert.Equal(0, zone.UniqueSpawnContainer.ChildCount);
    }

    [Fact]
    public void Spawn_points_lie_on_the_ground_within_the_scaled_circle_and_gather_towards_its_middle()
    {
        using var stage = new CombatStage();
        var zone = CombatStage.TestZone(radius: 0.5f, count: 1, at: new Vector3(10f, 0f, 20f), spawnDelay: 0);
        // Radius 3 under a scale of 2 gives a circle of 6 around (10, 20), which is why the
        // offsets may reach 6 and half the radius is 3.
        zone.Boundaries.Radius = 3f;
        zone.Boundaries.Transform.LocalScale = new Vector3(2f);

        var points = Enumerable.Range(0, 4000).Select(_ => zone.GetRandomPosition()).ToList();
        var offsets = points.Select(point => Vector2.Distance(point.XZ, new Vector2(10f, 20f))).ToList();

        Assert.All(points, point => Assert.Equal(0f, point.Y));
        Assert.True(offsets.Max() <= 6f);
        // Without this lower bound, a zone that ignored the scale and stayed within 3 would pass
        // as well.
        Assert.True(offsets.Max() > 5.5f);

        // A flat disc would put a quarter inside half the radius; a ball seen from above puts about 35 % there.
        Assert.InRange(offsets.Count(offset => offset < 3f) / 4000f, 0.31f, 0.4f);
    }

    [Fact]
    public void The_first_level_has_six_regular_kinds_and_three_unique_ones_that_ignore_flee_and_chase_and_drop_no_energy_cells()
    {
        using var stage = new CombatStage(keepSpawning: true);
        var zones = EnemyManager.Instance.Zones;
        // Several zones may hold the same kind, so regular kinds are told apart by name; zones
        // without a unique template drop out of the second list.
        var regulars = zones.Select(zone => zone.EnemyTemplate.Prototype).DistinctBy(enemy => enemy.Name).ToList();
        var uniques = zones.Select(zone => zone.UniqueEnemiesTemplates?.Prototype).OfType<EnemyController>().ToList();

        Assert.True(regulars.Count >= 6, $"{regulars.Count} regular kinds");
        Assert.True(uniques.Count >= 3, $"{uniques.Count} unique kinds");
        var all = regulars.Concat(uniques).ToList();
        Assert.Equal(all.Count, all.Select(enemy => enemy.Name).Distinct().Count());
        // Both sides are in enum order, so equality means that each behaviour is used by at least
        // one kind.
        Assert.Equal(Enum.GetValues<EnemyBehaviourType>(), all.Select(enemy => enemy.Behaviour).Distinct().Order());
        Assert.All(all, enemy =>
        {
            Assert.True(enemy.Drop.Experience > 0);
            Assert.DoesNotContain(enemy.Drop.Resources, resource => resource.Data.Type == ResourceType.EnergyCell);
            Assert.Equal(enemy.Behaviour == EnemyBehaviourType.Chase, enemy.hitVFX is not null);
            Assert.Same(enemy.SceneObject, enemy.character.SceneObject);
        });
        Assert.Contains(zones, zone => zone.Name.StartsWith("Zone 1", StringComparison.Ordinal));
        Assert.Contains(zones, zone => zone.Name.StartsWith("Zone 2", StringComparison.Ordinal));
    }
}
