/*
 * Passes movement and attack state to an animator through named parameters and one layer weight.
 * The two move methods share the IsMoving flag, but one feeds a single speed and the other a
 * two-axis direction. The attack flag and the attack layer's weight are set by separate calls, so
 * a caller that needs both must make both.
 */
namespace KavrelTemplates.Ostrelin.PlayerController;

/// <summary>Tells a character's animator what the character is doing.</summary>
internal sealed class CharacterAnimatorController : Component
{
    internal const int AttackLayer = 1;

    internal static readonly AnimatorParameter Speed = "Speed";
    internal static readonly AnimatorParameter IsMoving = "IsMoving";
    internal static readonly AnimatorParameter IsAttacking = "IsAttacking";
    internal static readonly AnimatorParameter Vertical = "Vertical";
    internal static readonly AnimatorParameter Horizontal = "Horizontal";

    private const float DampTime = 0.1f;

    internal required Animator animator;

    public void PlayMoveAnimation(float speed, bool isMoving)
    {
        animator.SetFloat(Speed, speed, DampTime, Time.Delta);
        animator.SetBool(IsMoving, isMoving);
    }

    public void PlayPlayerMoveAnimation(bool isMoving, Vector2 direction)
    {
        // Damping moves the value only part of the way per call, so this must be repeated every
        // frame, as Player does in OnUpdate.
        animator.SetFloat(Vertical, direction.Y, DampTime, Time.Delta);
        animator.SetFloat(Horizontal, direction.X, DampTime, Time.Delta);
        animator.SetBool(IsMoving, isMoving);
    }

    public void ChangeAttackAnimation(bool isAttacking) => animator.SetBool(IsAttacking, isAttacking);

    public void ChangeAttackLayerWeight(bool attacking) => animator.SetLayerWeight(AttackLayer, attacking ? 1f : 0f);

    public void ApplyRootMotion(bool apply) => animator.AppliesRootMotion = apply;

    protected override void OnValidate() => animator ??= SceneObject.GetInChildren<Animator>()!;
}
