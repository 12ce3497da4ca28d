namespace Pooling;

/// <summary>Gives each pool configuration a factory of its own, made in a child container that holds that configuration.</summary>
internal sealed class PoolFactories(Container container)
{
    private readonly Container _container = container;

    /// <summary>None when the configuration's factory name finds no loaded type, or a type that is no factory.</summary>
    public IPoolableItemFactory? GetFactory(PoolConfiguration poolConfiguration)
    {
        var type = TypeSerializer.Deserialize(poolConfiguration.FactoryTypeSerialized);
        if (type is null || type.IsAbstract || !typeof(IPoolableItemFactory).IsAssignableFrom(type))
            return null;

        var child = _container.CreateChild(bindings => bindings.Instance(poolConfiguration));
        return (IPoolableItemFactory)child.Create(type);
    }
}
