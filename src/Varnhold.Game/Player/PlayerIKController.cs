/*
 * Adds an inertia weight to the limb handling it inherits. Enabling resets the solver's bodies and
 * fades the weight over half a second, while disabling sets its weight at once. Both kill the
 * running fade first, so that it cannot overwrite the newer value.
 */
namespace KavrelTemplates.Ostrelin.PlayerController;

/// <summary>The hero's limb control, which also fades the sway of its body in and out.</summary>
internal sealed class PlayerIKController : CharacterIKController
{
    private const float InertiaFadeSeconds = 0.5f;

    internal required InertiaSolver inertiaIK;
    internal float enabledInertiaWeight = 1f;
    internal float disabledInertiaWeight = 0.05f;

    private Tween changeInertiaTween;

    public void EnableInertia()
    {
        inertiaIK.ResetBodies();
        changeInertiaTween.Kill();
        changeInertiaTween = Tweens.Value(this, () => inertiaIK.Weight, SetInertiaIKWeight, enabledInertiaWeight, InertiaFadeSeconds);
    }

    public void DisableInertia()
    {
        changeInertiaTween.Kill();
        SetInertiaIKWeight(disabledInertiaWeight);
    }

    public void SetInertiaIKWeight(float value) => inertiaIK.Weight = value;
}
