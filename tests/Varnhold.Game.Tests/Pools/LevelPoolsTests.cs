/*
 * Boots the authored first level, resolves its pool service and spawns both a drop and a resource
 * chunk. The stage must be built first, since the service comes from the active scene's container.
 */
using Pooling;
using Varnhold.Content.World.Drops;
using Varnhold.Game.Tests.Levels;

namespace Varnhold.Game.Tests.Pools;

/// <summary>The pool service that the first level authors, reached through the level's container.</summary>
public sealed class LevelPoolsTests
{
    [Fact]
    public void The_level_hands_out_its_configured_drops_and_pools_any_other_template_through_the_default_factory()
    {
        using var game = new GameStage();
        var service = World.ActiveScene.Container.Resolve<IPoolService>();

        service.Initialize();
        Assert.True(service.HasItemsToSpawn(WorldDrops.Template));
        var drop = service.Spawn(WorldDrops.Template, new Vector3(1f, 1f, 1f), Quaternion.Identity, null);
        var chunk = service.Spawn(ResourceChunk.Template);

        Assert.NotNull(drop);
        Assert.NotNull(chunk);
        // The default configuration stores its factory as a type name, which must resolve to a
        // type that the search for factory implementations also finds.
        Assert.Contains(TypeSerializer.Deserialize(Content.Library.Pools.Default.FactoryTypeSerialized), Pooling.Extensions.GetTypesImplementingInterface<IPoolableItemFactory>());
        service.Despawn(drop, 0f);
        Assert.False(drop.SceneObject.ActiveSelf);
        Assert.Empty(game.Host.TakeErrors());
    }
}
