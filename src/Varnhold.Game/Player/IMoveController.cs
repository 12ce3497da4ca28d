/*
 * Lets Player drive movement without knowing the mover: it calls Move from its update, sets
 * IsEnabled with control and SetSpeed when stats change.
 */
namespace KavrelTemplates.Ostrelin.PlayerController;

/// <summary>How the hero moves and turns.</summary>
internal interface IMoveController
{
    bool IsMoving { get; }

    bool IsEnabled { get; set; }

    float MoveSpeed { get; }

    float GetRelativeSpeed();

    float GetSpeed();

    void Move(Vector2 axis);

    void EnableFullBodyLookAt(Transform target, Action? callback);

    void DisableLookAtTarget();

    void SetSpeed(float speed);
}
