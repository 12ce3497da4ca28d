namespace KavrelTemplates.Ostrelin.PlayerController;

/// <summary>Brings the level's hero and camera to life when the level starts, before its first update.</summary>
internal sealed class SceneEntryPoint : Component
{
    private Player player = null!;
    private Joystick joystick = null!;
    private CameraController cameraController = null!;

    [Inject]
    public void Construct(Player player, MenuUI menu, CameraController cameraController)
    {
        this.player = player;
        joystick = menu.Joystick;
        this.cameraController = cameraController;
    }

    protected override void OnStart()
    {
        player.Init();
        player.SetInputProvider(new JoystickInputProvider(joystick));
        cameraController.Init();
    }
}
