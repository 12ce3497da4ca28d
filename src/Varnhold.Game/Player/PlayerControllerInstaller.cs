namespace KavrelTemplates.Ostrelin.PlayerController;

/// <summary>Lets the level's objects receive its hero and its camera.</summary>
internal sealed class PlayerControllerInstaller : Installer
{
    internal required Player player;
    internal required CameraController cameraController;

    public override void InstallBindings()
    {
        Bindings.Instance(cameraController);
        Bindings.Instance(player);
    }
}
