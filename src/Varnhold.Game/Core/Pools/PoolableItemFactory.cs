namespace Pooling;

/// <summary>Builds instances of its configuration's template through a container, which injects every component of them.</summary>
internal sealed class PoolableItemFactory(PoolConfiguration poolConfiguration, Container instantiator) : IPoolableItemFactory
{
    private readonly Container _instantiator = instantiator;
    private readonly PoolConfiguration _poolConfiguration = poolConfiguration;

    /// <summary>The new object's component of the pooled kind; none if the configuration names no template or kind.</summary>
    public Component? Create(Transform parent)
    {
        if (_poolConfiguration is not { _template: { } template, Template: { } pooled })
            return null;

        var made = _instantiator.Instantiate(template);
        var kind = pooled.GetType();
        var item = made.Components.FirstOrDefault(component => component.GetType() == kind);
        if (item is null)
        {
            made.Destroy();
            return null;
        }

        item.Transform.SetParent(parent);
        return item;
    }
}
