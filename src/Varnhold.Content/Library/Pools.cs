using Pooling;
using Varnhold.Content.Interface.Loot;
using Varnhold.Content.World.Drops;

namespace Varnhold.Content.Library;

/// <summary>
/// A level's pool service with its installer. The drops that fly through the level are made a few ahead; anything
/// else asked of it gets a pool that grows as it needs.
/// </summary>
internal static class Pools
{
    public static PoolConfiguration Default { get; } = new()
    {
        FactoryTypeSerialized = TypeSerializer.Serialize(typeof(PoolableItemFactory)),
    };

    public static PoolConfiguration[] Configurations { get; } =
    [
        PoolConfiguration.For(WorldDrops.Template, preload: 4, capacity: 24),
        PoolConfiguration.For(DropIcon.Template, preload: 6),
    ];

    public static SceneObject Build()
    {
        var root = new SceneObject("Pool Service");
        var service = root.Add(new PoolService { _defaultPoolConfig = Default, _poolConfigs = Configurations });
        root.Add(new PoolInstaller { _poolService = service });
        return root;
    }
}
