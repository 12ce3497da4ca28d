/*
 * Turns an input axis into capsule movement and a tweened turn. Player calls Move from its update;
 * ApplyMovement goes first because ApplyRotation reuses the moveDirection and acceleration it has
 * just computed. IsEnabled gates Move, switches the capsule along with it and clears the motion
 * values when turned off. The look-at calls only store a target, which the next Move turns
 * towards.
 */
namespace KavrelTemplates.Ostrelin.PlayerController;

/// <summary>
/// Walks the hero's capsule relative to the camera's heading and turns him towards where he goes, or towards his
/// target. He falls at a steady speed rather than accelerating, which on level ground keeps him on it.
/// </summary>
internal sealed class PlayerMovementController : Component, IMoveController
{
    private const float MovingSpeed = 0.05f;

    internal required CapsuleMover characterController;
    internal required PlayerMovementData playerMovementData;

    private Transform? cameraTransform;
    private Transform? currentLookAtTarget;
    private Vector3 moveDirection;
    private Vector3 velocity;
    private Vector3 inputLookAtPosition;
    private float acceleration;
    private bool isEnabled = true;
    private bool isLookAtTargetEnabled;
    private Tween rotationTween;

    public float MoveSpeed { get; set; }

    public bool IsMoving => HorizontalSpeed > MovingSpeed;

    public bool IsEnabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            characterController.Enabled = value;
            if (value)
                return;

            (velocity, moveDirection, acceleration) = (default, default, 0f);
        }
    }

    /// <summary>The capsule's speed over the ground; none while its collider is off.</summary>
    private float HorizontalSpeed => characterController.Enabled ? characterController.Velocity.Flat.Length() : 0f;

    public float GetRelativeSpeed() => HorizontalSpeed;

    public float GetSpeed() => HorizontalSpeed;

    public void SetSpeed(float newSpeed) => MoveSpeed = newSpeed;

    public void EnableFullBodyLookAt(Transform target, Action? callback)
    {
        currentLookAtTarget = target;
        isLookAtTargetEnabled = true;
    }

    public void DisableLookAtTarget()
    {
        currentLookAtTarget = null;
        isLookAtTargetEnabled = false;
    }

    public void Move(Vector2 axis)
    {
        if (!isEnabled)
            return;

        ApplyMovement(axis);
        ApplyRotation(axis);
    }

    protected override void OnCreate() => cameraTransform = Camera.Main?.Transform;

    private void ApplyMovement(Vector2 axis)
    {
        var input = new Vector3(axis.X, 0f, axis.Y);
        // Only input longer than 1 is shortened: (1, 1) becomes about (0.71, 0.71), while a half
        // push keeps its length of 0.5.
        if (input.LengthSquared() > 1f)
            input /= input.Length();

        // Without a camera the heading is 0 and the input runs along the world axes.
        float heading = cameraTransform is null ? 0f : cameraTransform.EulerAngles.Y;
        moveDirection = Quaternion.Euler(0f, heading, 0f).Rotate(input);
        acceleration = playerMovementData.AccelerationCurve.Evaluate(moveDirection.Length());

        var ground = moveDirection * (acceleration * MoveSpeed * Time.Delta);
        // This is a displacement for one frame, already scaled by Time.Delta, so gravity's Y
        // figure acts as a speed.
        velocity = new Vector3(ground.X, PhysicsWorld.Gravity.Y * Time.Delta, ground.Z);
        characterController.Move(velocity);
    }

    private void ApplyRotation(Vector2 axis)
    {
        bool facesTarget = isLookAtTargetEnabled && currentLookAtTarget.Exists();
        // Input below MinInput leaves the current turn alone, but a held target keeps turning the
        // hero even while he stands still.
        if (axis.Length() < playerMovementData.MinInput && !facesTarget)
            return;

        inputLookAtPosition = moveDirection.Flat * (Time.Delta * MoveSpeed * acceleration);
        // Without a target the look point lies one frame's step ahead of the hero.
        var lookPoint = facesTarget ? currentLookAtTarget!.Position.Flat : Transform.Position + inputLookAtPosition;

        // Each call restarts the turn from the current rotation, so it follows a moving look point
        // and two tweens do not compete for the rotation.
        rotationTween.Kill();
        rotationTween = Transform.TweenLookAt(lookPoint, playerMovementData.RotateTime);
    }
}
