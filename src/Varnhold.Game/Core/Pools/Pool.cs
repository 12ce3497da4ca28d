namespace Pooling;

/// <summary>
/// The instances of one template. Idle ones wait inactive under the pool's object and go out longest idle first;
/// new ones are made only when none is idle, up to the capacity. Instances that implement <see cref="IPoolable"/>
/// hear when they go out and come back. An instance that someone destroys is forgotten, and no longer counts.
/// </summary>
internal sealed class Pool : Component
{
    private readonly List<Component> _storedItems = [];
    private readonly List<Component> _spawnedItems = [];
    private readonly List<Component> _totalItems = [];
    private readonly Dictionary<Component, Routine> _pendingTakeBacks = [];
    private PoolConfiguration _poolConfiguration = new();
    private IPoolableItemFactory? _factory;

    /// <summary>The idle instances, the longest idle first.</summary>
    public IReadOnlyList<Component> StoredItems => _storedItems;

    /// <summary>The instances that are out, the longest out first.</summary>
    public IReadOnlyList<Component> SpawnedItems => _spawnedItems;

    /// <summary>Every live instance the pool has made.</summary>
    public IReadOnlyList<Component> TotalItems => _totalItems;

    /// <summary>With no factory the pool makes nothing, and every spawn from it gives none.</summary>
    public void Construct(PoolConfiguration poolConfiguration, IPoolableItemFactory? factory)
    {
        _poolConfiguration = poolConfiguration;
        _factory = factory;
    }

    /// <summary>Makes the instances ahead; none beyond the capacity.</summary>
    public void Initialize()
    {
        for (int i = 0; i < _poolConfiguration.Preload; i++)
            CreateNewItem();
    }

    /// <summary>Hands out an instance, or gives none and changes nothing. Every pool has one template, so it needs no argument.</summary>
    public T? Spawn<T>(Template<T>? template = null)
        where T : Component
    {
        var item = GetItemToSpawn<T>();
        if (item is null)
            return null;

        RemoveItem(item);
        item.SetActive();
        NotifyOnSpawn(item);
        return item;
    }

    /// <summary>Takes back an instance that is out; any other is left alone. A delayed take-back still to come is dropped.</summary>
    public void Despawn<T>(T item)
        where T : Component
    {
        CancelTakeBack(item);
        if (!_spawnedItems.Contains(item))
            return;

        if (!item.Exists())
        {
            ForgetDestroyed();
            return;
        }

        NotifyOnDespawn(item);
        AddItem(item);
    }

    /// <summary>
    /// Takes an instance back after game seconds. Should the instance be taken back and handed out again before then,
    /// as recycling does, the new round is not cut short.
    /// </summary>
    public void DespawnDelayed<T>(T item, float delay)
        where T : Component
    {
        CancelTakeBack(item);
        _pendingTakeBacks[item] = this.DelayedInvoke(delay, () =>
        {
            _pendingTakeBacks.Remove(item);
            Despawn(item);
        });
    }

    public bool HasItemsToSpawn()
    {
        ForgetDestroyed();
        return _storedItems.Count > 0;
    }

    private T? GetItemToSpawn<T>()
        where T : Component
    {
        ForgetDestroyed();
        var item = _storedItems.Count > 0 ? _storedItems[0]
            : _poolConfiguration.Recycle && _totalItems.Count > 0 ? RecycleItem()
            : CreateNewItem();
        return item as T;
    }

    private Component RecycleItem()
    {
        var item = _spawnedItems[0];
        Despawn(item);
        return item;
    }

    private Component? CreateNewItem()
    {
        ForgetDestroyed();
        if (_poolConfiguration.Capacity != 0 && _totalItems.Count >= _poolConfiguration.Capacity)
            return null;

        var item = _factory?.Create(Transform);
        if (item is null)
            return null;

        AddItem(item);
        _totalItems.Add(item);
        return item;
    }

    private void AddItem(Component item)
    {
        _storedItems.Add(item);
        _spawnedItems.Remove(item);
        item.Transform.KillTweensWithin();
        item.Transform.SetParent(Transform);
        item.SetInactive();
    }

    /// <summary>Out at the top level of the scene, placed as the template places it.</summary>
    private void RemoveItem(Component item)
    {
        _storedItems.Remove(item);
        _spawnedItems.Add(item);
        item.Transform.SetParent(null);
        if (_poolConfiguration.Template?.Transform is { } authored)
        {
            item.Transform.LocalPosition = authored.LocalPosition;
            item.Transform.LocalRotation = authored.LocalRotation;
            item.Transform.LocalScale = authored.LocalScale;
        }

        item.SetActive();
    }

    private static void NotifyOnSpawn(Component item) => (item as IPoolable)?.OnSpawn();

    private static void NotifyOnDespawn(Component item) => (item as IPoolable)?.OnDespawn();

    private void CancelTakeBack(Component item)
    {
        if (_pendingTakeBacks.Remove(item, out var takeBack))
            takeBack.Stop();
    }

    private void ForgetDestroyed()
    {
        if (_totalItems.TrueForAll(static item => item.Exists()))
            return;

        _totalItems.RemoveAll(static item => !item.Exists());
        _storedItems.RemoveAll(static item => !item.Exists());
        _spawnedItems.RemoveAll(static item => !item.Exists());
        foreach (var gone in _pendingTakeBacks.Keys.Where(static item => !item.Exists()).ToList())
            CancelTakeBack(gone);
    }
}
