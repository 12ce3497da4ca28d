/*
 * Checks that pooled objects return to their authored state and are reused without being handed
 * out twice. Spawn takes an instance from the pool or makes one from the template, and Despawn
 * gives it back. Destruction takes effect in a host step, so tests step before asking whether an
 * object exists.
 */
namespace Varnhold.Engine.Tests.Scenes;

public sealed class ObjectPoolTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Position and scale differ from the defaults, so a reset to defaults would not pass for a
    /// return to the authored values.
    /// </summary>
    private readonly Template<Transform> _template =
        new(() => new SceneObject("Coin", new Transform { LocalPosition = Vector3.Up, LocalScale = new Vector3(2f) }).Transform);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_instance_leaves_its_parent_at_once_and_comes_back_as_authored_without_its_tweens()
    {
        var parent = World.Add(new SceneObject("Parent")).Transform;
        var coin = ObjectPool.Spawn(_template, new Vector3(5f), Quaternion.Euler(0f, 90f, 0f), parent);
        coin.TweenScale(9f, 1f);
        _host.Step(5);

        ObjectPool.Despawn(coin);
        // A repeated despawn must not store the coin twice, or the two spawns below would both
        // return it.
        ObjectPool.Despawn(coin);
        Assert.Equal(0, parent.ChildCount);
        Assert.Same(coin, ObjectPool.Spawn(_template, parent));
        Assert.NotSame(coin, ObjectPool.Spawn(_template, parent));
        // Long enough for the one second tween to finish, had it survived the despawn; the scale
        // would then no longer be 2.
        _host.Run(1f);

        Assert.Equal((Vector3.Up, Quaternion.Identity, new Vector3(2f)), (coin.LocalPosition, coin.LocalRotation, coin.LocalScale));
    }

    [Fact]
    public void Destroyed_entries_are_skipped_and_a_foreign_object_is_destroyed()
    {
        // The foreign object is built straight from the template, so the pool does not know it and
        // destroys it on despawn.
        Transform coin = ObjectPool.Spawn(_template), foreign = _template.Instantiate();
        ObjectPool.Despawn(coin);
        ObjectPool.Despawn(foreign);
        // Destroyed while lying in the pool, so the next spawn must pass over it.
        coin.SceneObject.Destroy();
        _host.Step();

        Assert.False(foreign.Exists());
        Assert.True(ObjectPool.Spawn(_template).Exists());
    }
}
