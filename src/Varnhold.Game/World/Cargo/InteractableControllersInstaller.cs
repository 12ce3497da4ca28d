namespace Varnhold.Interactable;

/// <summary>Lets the level's objects receive its cargo point and its lab.</summary>
internal sealed class InteractableControllersInstaller : Installer
{
    internal required BaseCargo baseCargo;

    /// <summary>A level may stand without a lab.</summary>
    internal Lab? lab;

    public override void InstallBindings()
    {
        Bindings.Instance(baseCargo);
        if (lab is not null)
            Bindings.Instance(lab);
    }
}
