namespace Pooling;

/// <summary>
/// Hands out instances of templates and takes them back, one pool per template. A spawn gives none when the
/// template's pool is full and does not recycle.
/// </summary>
internal interface IPoolService
{
    /// <summary>Makes the configured pools and their instances ahead.</summary>
    void Initialize();

    /// <summary>An instance at the top level of the scene, with the template's own placement.</summary>
    T? Spawn<T>(Template<T> template)
        where T : Component;

    /// <summary>An instance under a parent, with the template's own placement there.</summary>
    T? Spawn<T>(Template<T> template, Transform? parent)
        where T : Component;

    /// <summary>An instance under a parent, at a world position and rotation.</summary>
    T? Spawn<T>(Template<T> template, Vector3 position, Quaternion rotation, Transform? parent)
        where T : Component;

    /// <summary>Takes an instance back, at once or after a delay in game seconds; one it did not hand out is left alone.</summary>
    void Despawn<T>(T? item, float delay)
        where T : Component;

    /// <summary>A spawn at a world position and rotation that goes back by itself after a time.</summary>
    T? SpawnAndDespawnInTime<T>(Template<T> template, float timeToDespawn, Vector3 position, Quaternion rotation, Transform? parent)
        where T : Component;

    /// <summary>Whether the template's pool has an idle instance; it makes the pool if there is none yet.</summary>
    bool HasItemsToSpawn<T>(Template<T> item)
        where T : Component;
}
