using ObjectTemplate = Varnhold.Engine.Scenes.Template;

namespace Pooling;

/// <summary>
/// The scene's pools, one per template, each on an object of its own under the service. Configured templates get
/// their own configuration, any other a copy of the default one. The service remembers which pool every instance
/// it handed out belongs to until that instance is taken back.
/// </summary>
internal sealed class PoolService : Component, IPoolService
{
    internal required PoolConfiguration _defaultPoolConfig;
    internal PoolConfiguration[] _poolConfigs = [];

    private readonly Dictionary<ObjectTemplate, Pool> _pools = [];
    private readonly Dictionary<SceneObject, Pool> _links = [];
    private PoolFactories? _factories;

    [Inject]
    public void Construct(PoolFactories factories) => _factories = factories;

    /// <summary>Makes the configured pools in order; a template that already has its pool keeps it.</summary>
    public void Initialize()
    {
        foreach (var config in _poolConfigs)
        {
            if (config._template is not { } template || !HasPool(template))
                CreatePool(config);
        }
    }

    public T? Spawn<T>(Template<T> template)
        where T : Component
    {
        var pool = GetPool(template);
        var item = pool.Spawn(template);
        if (item is not null)
            _links[item.SceneObject] = pool;
        return item;
    }

    public T? Spawn<T>(Template<T> template, Transform? parent)
        where T : Component
    {
        var item = Spawn(template);
        item?.Transform.SetParent(parent, keepWorldPlacement: false);
        return item;
    }

    public T? Spawn<T>(Template<T> template, Vector3 position, Quaternion rotation, Transform? parent)
        where T : Component
    {
        var item = Spawn(template);
        if (item is null)
            return null;

        item.Transform.SetParent(parent);
        item.Transform.Position = position;
        item.Transform.Rotation = rotation;
        return item;
    }

    public void Despawn<T>(T? item, float delay)
        where T : Component
    {
        if (item is null || GetPoolFromLink(item) is not { } pool)
            return;

        _links.Remove(item.SceneObject);
        if (delay > 0f)
            pool.DespawnDelayed(item, delay);
        else
            pool.Despawn(item);
    }

    public T? SpawnAndDespawnInTime<T>(Template<T> template, float timeToDespawn, Vector3 position, Quaternion rotation, Transform? parent)
        where T : Component
    {
        var item = Spawn(template, position, rotation, parent);
        Despawn(item, timeToDespawn);
        return item;
    }

    public bool HasItemsToSpawn<T>(Template<T> item)
        where T : Component => GetPool(item).HasItemsToSpawn();

    /// <summary>The template's pool, made now if it has none.</summary>
    public Pool GetPool<T>(Template<T> template)
        where T : Component => _pools.TryGetValue(template, out var pool) && pool.Exists() ? pool : CreatePool(GetPoolConfig(template));

    /// <summary>The template's own configuration, or else a copy of the default one made for it.</summary>
    public PoolConfiguration GetPoolConfig<T>(Template<T> template)
        where T : Component => Array.Find(_poolConfigs, config => config._template == template) ?? _defaultPoolConfig.Clone<T>(template);

    /// <summary>A pool object named after the template's, under the service, filled ahead as configured.</summary>
    public Pool CreatePool(PoolConfiguration poolConfiguration)
    {
        var poolObject = new SceneObject($"{poolConfiguration.Template?.Name ?? "Template"} Pool");
        var pool = poolObject.Add(new Pool());
        SceneObject.AddChild(poolObject);
        pool.Construct(poolConfiguration, _factories?.GetFactory(poolConfiguration));
        pool.Initialize();
        if (poolConfiguration._template is { } template)
            _pools[template] = pool;
        return pool;
    }

    public Pool? GetPoolFromLink(Component clone) => _links.GetValueOrDefault(clone.SceneObject);

    private bool HasPool(ObjectTemplate template) => _pools.TryGetValue(template, out var pool) && pool.Exists();
}
