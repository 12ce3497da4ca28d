using Pooling;

namespace Varnhold.Game.Tests.Pools;

/// <summary>A scene with a pool service under its installer, as a level would author it, and a crate to pool.</summary>
internal sealed class PoolStage : IDisposable
{
    public static readonly Template<Crate> CrateTemplate =
        new(() => new SceneObject("Crate", new Transform { LocalPosition = Vector3.Up, LocalScale = new Vector3(2f) }).Add(new Crate()));

    public static readonly Template<Crate> BarrelTemplate = new(() => new SceneObject("Barrel").Add(new Crate()));

    public PoolStage(PoolConfiguration? defaultConfig = null, params PoolConfiguration[] configs)
    {
        Host = new HeadlessHost(new GameDefinition { Scenes = [new("Pools", () => Scene(defaultConfig ?? Config(), configs))] });
        Service = (PoolService)World.ActiveScene.Container.Resolve<IPoolService>();
    }

    public HeadlessHost Host { get; }

    public PoolService Service { get; }

    public static PoolConfiguration Config(int preload = 0, int capacity = 0, bool recycle = false) =>
        PoolConfiguration.For(CrateTemplate, preload, capacity, recycle);

    public Crate Spawn() => Service.Spawn(CrateTemplate)!;

    public void Dispose() => Host.Dispose();

    private static SceneObject Scene(PoolConfiguration defaultConfig, PoolConfiguration[] configs)
    {
        var root = new SceneObject("Pools");
        var service = root.AddChild("Pool Service").Add(new PoolService { _defaultPoolConfig = defaultConfig, _poolConfigs = configs });
        root.Add(new PoolInstaller { _poolService = service });
        return root;
    }
}

/// <summary>A pooled thing that notes what its pool tells it, and which configuration its container held.</summary>
internal sealed class Crate : Component, IPoolable
{
    [Inject]
    internal PoolConfiguration configuration = null!;

    public List<string> Heard { get; } = [];

    public void OnSpawn() => Heard.Add("spawn");

    public void OnDespawn() => Heard.Add("despawn");
}
