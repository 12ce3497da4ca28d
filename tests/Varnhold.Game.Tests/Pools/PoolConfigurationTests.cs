/*
 * Covers the pool configuration as data and the factories made from it. The first two tests need
 * no scene: they turn factory types into names and back, and compare clones with their source. The
 * last boots a pool stage, because factories create crates through the container.
 */
using Pooling;

namespace Varnhold.Game.Tests.Pools;

/// <summary>How a configuration names its factory, is copied, and gets a factory of its own.</summary>
public sealed class PoolConfigurationTests
{
    [Fact]
    public void A_factory_type_survives_its_stored_name_and_a_name_of_no_type_gives_none()
    {
        Assert.Equal(typeof(PoolableItemFactory), TypeSerializer.Deserialize(TypeSerializer.Serialize(typeof(PoolableItemFactory))));
        Assert.Contains(", Varnhold.Game, Version=", TypeSerializer.Serialize(typeof(PoolableItemFactory)));
        // An empty, null or malformed name, an unknown type and an unknown assembly must all give
        // null, not an exception.
        Assert.All(new[] { "", null, "Pooling.NoSuchFactory, Varnhold.Game", "[[,", "Pooling.PoolableItemFactory, No.Such.Assembly" },
            name => Assert.Null(TypeSerializer.Deserialize(name)));
        Assert.Contains(typeof(PoolableItemFactory), Pooling.Extensions.GetTypesImplementingInterface<IPoolableItemFactory>());
    }

    [Fact]
    public void A_copy_keeps_every_value_and_a_copy_for_another_template_reads_its_kind_there()
    {
        var original = PoolStage.Config(preload: 2, capacity: 5, recycle: true);

        var copy = original.Clone();
        var forBarrels = original.Clone<Crate>(PoolStage.BarrelTemplate);
        // The barrel prototype carries no camera, so the clone is still made but its template is
        // null.
        var withoutKind = original.Clone<Camera>(PoolStage.BarrelTemplate);

        Assert.NotSame(original, copy);
        Assert.Equal(Describe(original), Describe(copy));
        Assert.Equal((5, 2, true, original.FactoryTypeSerialized), (forBarrels.Capacity, forBarrels.Preload, forBarrels.Recycle, forBarrels.FactoryTypeSerialized));
        Assert.Same(PoolStage.BarrelTemplate.Prototype, forBarrels.Template);
        Assert.Null(withoutKind.Template);
    }

    [Fact]
    public void Each_configuration_gets_a_factory_of_its_own_and_a_name_that_is_no_factory_makes_nothing()
    {
        var mute = PoolStage.Config(preload: 2);
        // The helper builds each configuration for crates, so both template fields must be turned
        // to barrels; otherwise barrels would fall back to the default configuration and its
        // working factory.
        mute._template = PoolStage.BarrelTemplate;
        mute.Template = PoolStage.BarrelTemplate.Prototype;
        mute.FactoryTypeSerialized = TypeSerializer.Serialize(typeof(PoolFactories));
        using var stage = new PoolStage(null, PoolStage.Config(), mute);
        var factories = World.ActiveScene.Container.Resolve<PoolFactories>();
        PoolConfiguration one = PoolStage.Config(), two = PoolStage.Config();

        var (first, second) = (factories.GetFactory(one), factories.GetFactory(two));
        Assert.NotSame(first, second);
        // The crate has its configuration injected, so it shows which one the factory that built
        // it was given.
        Assert.Same(one, ((Crate)first!.Create(stage.Service.Transform)!).configuration);
        Assert.Same(two, ((Crate)second!.Create(stage.Service.Transform)!).configuration);

        Assert.Null(factories.GetFactory(mute));
        Assert.Null(stage.Service.Spawn(PoolStage.BarrelTemplate));
        // Neither the preload of 2 nor the spawn has added an item.
        Assert.Empty(stage.Service.GetPool(PoolStage.BarrelTemplate).TotalItems);
    }

    private static string Describe(PoolConfiguration config) =>
        $"{config._template?.GetHashCode()} {config.Template?.GetHashCode()} {config.Capacity} {config.Preload} {config.Recycle} {config.FactoryTypeSerialized}";
}
