namespace Pooling;

/// <summary>Registers a scene's pool service, and the factories that the container then hands it.</summary>
internal sealed class PoolInstaller : Installer
{
    internal required PoolService _poolService;

    public override void InstallBindings()
    {
        Bindings.Instance<IPoolService>(_poolService);
        Bindings.Single<PoolFactories>();
    }
}
