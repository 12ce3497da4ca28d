namespace Installers;

/// <summary>Fills the boot scene's container with the one service that runs the boot sequence.</summary>
internal sealed class BootInstaller : Installer
{
    public override void InstallBindings() => Bindings.Single<BootLoader>().Eager().WithInterfaces();
}
