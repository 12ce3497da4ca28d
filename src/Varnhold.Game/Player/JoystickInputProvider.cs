namespace KavrelTemplates.Ostrelin.PlayerController;

/// <summary>Reads the on-screen joystick. Axis names are matched exactly, letter case included.</summary>
internal sealed class JoystickInputProvider(Joystick joystick) : IInputProvider
{
    public float GetAxis(string axis) => axis switch
    {
        "Horizontal" => joystick.Horizontal,
        "Vertical" => joystick.Vertical,
        _ => 0f,
    };
}
