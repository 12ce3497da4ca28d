namespace KavrelTemplates.Ostrelin.PlayerController;

/// <summary>How the hero's walk is tuned.</summary>
internal sealed class PlayerMovementData
{
    internal float defaultMoveSpeed = 1f;
    internal float minInput = 0.05f;
    internal required Curve accelerationCurve;
    internal float rotateTime = 0.15f;

    /// <summary>Not read by the game: the hero's top speed is its stat.</summary>
    public float MoveSpeed => defaultMoveSpeed;

    /// <summary>The joystick's push below which the hero does not turn.</summary>
    public float MinInput => minInput;

    /// <summary>The share of the top speed for a push of 0 to 1.</summary>
    public Curve AccelerationCurve => accelerationCurve;

    public float RotateTime => rotateTime;
}
