namespace Pooling;

/// <summary>A pooled component that wants to hear when its pool hands it out and when it takes it back.</summary>
internal interface IPoolable
{
    void OnSpawn();

    void OnDespawn();
}
