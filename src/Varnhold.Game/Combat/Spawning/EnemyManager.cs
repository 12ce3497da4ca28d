/*
 * Keeps the zones stocked through two paths that share Spawn: ZonesInit fills zones by their caps
 * in one go, and SpawnRoutine calls TopUp for every zone once per pass. OnStart sizes the two
 * timer arrays, fills the zones and then starts the routine. The timers are indexed like
 * enemyZones, so that list must not grow afterwards.
 */
using KavrelTemplates.Ostrelin.PlayerController;

namespace Varnhold.Characters;

/// <summary>Fills every zone with its enemies when the level starts, then tops the zones up one enemy at a time.</summary>
internal sealed class EnemyManager : SceneSingleton<EnemyManager>
{
    internal required List<EnemyZone> enemyZones;
    internal float beforeSpawnDelay = 1f;
    internal float globalSpawnDelay = 1f;
    internal int additionalSpawnCount = 5;

    [Inject]
    private Player player = null!;

    [Inject]
    private GameProgressController progressController = null!;

    private float[] enemyZonesTimes = [];
    private float[] enemyZonesUniqueTimes = [];

    public IReadOnlyList<EnemyZone> Zones => enemyZones;

    /// <summary>
    /// Spawns the full cap for the first zones in the list without counting the enemies already
    /// there, so a later call adds on top of them. A number above the list's length just covers all
    /// zones.
    /// </summary>
    public void ZonesInit(int zones)
    {
        foreach (var zone in enemyZones.Take(zones))
        {
            for (int i = 0; i < zone.MaxSimultaneousEnemies; i++)
                GetNewEnemyInstance(zone);
            if (zone.UniqueEnemiesTemplates is null)
                continue;
            for (int i = 0; i < zone.MaxSimultaneousUniqueEnemies; i++)
                GetNewUniqueEnemyInstance(zone);
        }
    }

    public void SpawnExtraEnemies() => ZonesInit(additionalSpawnCount);

    public EnemyController GetNewEnemyInstance(EnemyZone zone) => Spawn(zone, zone.EnemyTemplate, zone.SpawnContainer);

    /// <summary>
    /// The zone must have a unique template; ZonesInit and TopUp check that before they call.
    /// </summary>
    public EnemyController GetNewUniqueEnemyInstance(EnemyZone zone) =>
        Spawn(zone, zone.UniqueEnemiesTemplates!, zone.UniqueSpawnContainer);

    protected override void OnStart()
    {
        enemyZonesTimes = new float[enemyZones.Count];
        enemyZonesUniqueTimes = new float[enemyZones.Count];
        ZonesInit(enemyZones.Count);
        StartRoutine(SpawnRoutine());
    }

    private EnemyController Spawn(EnemyZone zone, Template<EnemyController> template, Transform container)
    {
        var point = zone.GetRandomPosition();
        var enemy = ObjectPool.Spawn(template, new Vector3(point.X, 0f, point.Z), Quaternion.Identity, container);
        return enemy.Init(zone, player, progressController);
    }

    private IEnumerator<Wait> SpawnRoutine()
    {
        yield return Wait.Seconds(beforeSpawnDelay);
        float delay = globalSpawnDelay;
        while (true)
        {
            for (int i = 0; i < enemyZones.Count; i++)
                TopUp(i);

            yield return Wait.Seconds(delay);
            for (int i = 0; i < enemyZones.Count; i++)
            {
                enemyZonesTimes[i] += globalSpawnDelay;
                enemyZonesUniqueTimes[i] += globalSpawnDelay;
            }
        }
    }

    private void TopUp(int index)
    {
        var zone = enemyZones[index];
        // The timer also runs while the zone is full, so after a long full spell a gap is filled
        // at the next pass. It moves in steps of globalSpawnDelay: with steps of 2 and a
        // SpawnDelay of 3, a reset timer is ready at 4. A dying enemy keeps its place until the
        // pool takes it.
        if (zone.SpawnContainer.ChildCount < zone.MaxSimultaneousEnemies && enemyZonesTimes[index] >= zone.SpawnDelay)
        {
            GetNewEnemyInstance(zone);
            enemyZonesTimes[index] = 0f;
        }

        if (zone.UniqueEnemiesTemplates is not null
            && zone.UniqueSpawnContainer.ChildCount < zone.MaxSimultaneousUniqueEnemies
            && enemyZonesUniqueTimes[index] >= zone.UniqueSpawnDelay)
        {
            GetNewUniqueEnemyInstance(zone);
            enemyZonesUniqueTimes[index] = 0f;
        }
    }
}
