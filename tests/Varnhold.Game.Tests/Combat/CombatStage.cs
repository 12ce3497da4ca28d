using KavrelTemplates.Ostrelin.PlayerController;
using Varnhold.Characters;
using Varnhold.Content.Enemies;
using Varnhold.Game.Tests.Levels;

namespace Varnhold.Game.Tests.Combat;

/// <summary>
/// The authored first level with its own creatures taken away, so that a test can set out exactly the enemies it
/// needs around the hero at the cargo point. Each one wanders on the spot where it is put.
/// </summary>
internal sealed class CombatStage : IDisposable
{
    private readonly List<EnemyController> _enemies = [];

    public CombatStage(bool keepSpawning = false)
    {
        Game = new GameStage();
        Host.Run(1.2f);
        if (!keepSpawning)
            Clear();
    }

    public GameStage Game { get; }

    public HeadlessHost Host => Game.Host;

    public Player Hero => Game.Hero;

    public PlayerRangeDetector Detector => PlayerRangeDetector.Instance;

    public BackPackController Backpack => BackPackController.Instance;

    public GameProgressController Progress => World.PersistentScene.Container.Resolve<GameProgressController>();

    /// <summary>The range's radius: the hero's Range stat.</summary>
    public float Range => Detector.Transform.WorldScale.X;

    /// <summary>Puts an enemy of a kind at a point, as the manager would, in a zone no larger than that point.</summary>
    public EnemyController Spawn(EnemyKind kind, Vector3 at, float zoneRadius = 0.001f)
    {
        var zone = TestZone(at, zoneRadius);
        var enemy = ObjectPool.Spawn(EnemyTemplates.Of(kind), at, Quaternion.Identity, zone.SpawnContainer);
        _enemies.Add(enemy);
        return enemy.Init(zone, Hero, Progress);
    }

    /// <summary>A point on the ground at a distance ahead of the hero, to the side by an angle in degrees.</summary>
    public Vector3 FromHero(float distance, float degrees = 0f)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
        return Hero.Transform.Position with { Y = 0f } + new Vector3(sin, 0f, cos) * distance;
    }

    /// <summary>Moves an enemy and the spot it wanders on.</summary>
    public void Move(EnemyController enemy, Vector3 to)
    {
        enemy.ActionZone.Transform.Position = to;
        enemy.Transform.Position = to;
        enemy.Agent.Destination = to;
    }

    public void Dispose() => Game.Dispose();

    /// <summary>A zone of puffcaps of its own at a point, which the manager does not know; it spawns only when asked to.</summary>
    public static EnemyZone TestZone(Vector3 at, float radius, int count = 0, int spawnDelay = 0)
    {
        var root = new SceneObject("Test Zone");
        root.Transform.Position = at;
        var zone = root.Add(new EnemyZone
        {
            SpawnContainer = root.AddChild("Spawn Container").Transform,
            UniqueSpawnContainer = root.AddChild("Unique Spawn Container").Transform,
            EnemyTemplate = EnemyTemplates.Of(Bestiary.Puffcap),
            Boundaries = root.AddChild("Boundaries").Add(new SphereCollider { IsTrigger = true, Radius = radius }),
            MaxSimultaneousEnemies = count,
            SpawnDelay = spawnDelay,
        });
        World.Add(root);
        return zone;
    }

    /// <summary>Kills the authored creatures, as the hero would, and waits until the pool has them all back.</summary>
    private void Clear()
    {
        var manager = EnemyManager.Instance;
        manager.StopAllRoutines();
        var living = manager.Zones
            .SelectMany(zone => zone.SpawnContainer.Children.Concat(zone.UniqueSpawnContainer.Children))
            .Select(child => child.SceneObject.Require<EnemyController>())
            .ToList();
        foreach (var enemy in living)
            enemy.Die();

        Host.Run(MathF.Max(living.Max(enemy => enemy.deathDuration), 0.6f) + 0.1f);
        Backpack.DropResourcesToCargo();

        // Those kills pass the tutorial, and the first door's visit would hold the hero.
        if (World.Find<CameraController>() is { IsFocused: true } cameras)
            cameras.OnContinueButtonClicked();
    }
}
