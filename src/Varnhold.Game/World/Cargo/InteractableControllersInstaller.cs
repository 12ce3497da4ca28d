namespace Varnhold.Interactable;

/// <summary>Lets the level's objects receive its cargo point.</summary>
internal sealed class InteractableControllersInstaller : Installer
{
    internal required BaseCargo baseCargo;

    public override void InstallBindings() => Bindings.Instance(baseCargo);
}
