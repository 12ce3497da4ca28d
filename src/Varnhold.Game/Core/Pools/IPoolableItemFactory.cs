namespace Pooling;

/// <summary>Makes a pool's new instances.</summary>
internal interface IPoolableItemFactory
{
    /// <summary>A new instance under the parent, or none.</summary>
    Component? Create(Transform parent);
}
