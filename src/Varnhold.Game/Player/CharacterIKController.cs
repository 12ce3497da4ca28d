/*
 * Steers an animator's limbs from per-goal settings, each with a target, a weight and a working
 * flag. OnCreate indexes the authored list by goal and must run before the change methods, which
 * throw KeyNotFoundException for a goal that was not listed. Those methods only store values or
 * start a weight tween; OnIKPass later writes the results to the limbs of the working goals.
 */
namespace KavrelTemplates.Ostrelin.PlayerController;

/// <summary>Pulls a character's hands and feet to targets, by weights that fade in and out.</summary>
internal class CharacterIKController : Component, IIKDriver
{
    private const float CarryFadeSeconds = 0.5f;

    internal required Animator animator;
    internal required List<IKSettings> ikSettingsList;

    private readonly Dictionary<IKGoal, IKSettings> ikSettings = [];

    public virtual void ChangeWorkIK(IKGoal goal, bool isWork) => ikSettings[goal].isWork = isWork;

    public virtual void ChangeIKTarget(IKGoal goal, Transform? target) => ikSettings[goal].SetTarget(target);

    public virtual void ChangeIKWeight(
        IKGoal goal, float targetWeight, float changeTime, Action<float>? onUpdate = null, Action? onEnd = null) =>
        ikSettings[goal].SetWeight(this, targetWeight, changeTime, onUpdate, onEnd);

    /// <summary>Holds both hands on their default targets, each this far from the middle.</summary>
    public virtual void EnableHandsCarryIK(float handsOffset)
    {
        // The offset is mirrored: 0.2 puts the right target at local x 0.2 and the left one at
        // -0.2.
        ikSettings[IKGoal.RightHand].MoveDefaultTarget(handsOffset);
        ikSettings[IKGoal.LeftHand].MoveDefaultTarget(-handsOffset);
        // Null makes SetTarget fall back to the default target, the one just moved.
        ChangeIKTarget(IKGoal.RightHand, null);
        ChangeIKTarget(IKGoal.LeftHand, null);
        ChangeIKWeight(IKGoal.RightHand, 1f, CarryFadeSeconds);
        ChangeIKWeight(IKGoal.LeftHand, 1f, CarryFadeSeconds);
        ChangeWorkIK(IKGoal.RightHand, true);
        ChangeWorkIK(IKGoal.LeftHand, true);
    }

    public virtual void DisableHandsCarryIK()
    {
        ChangeIKTarget(IKGoal.RightHand, null);
        ChangeIKTarget(IKGoal.LeftHand, null);
        // The working flag drops only when the fade ends, because OnIKPass skips idle goals and
        // the falling weight would no longer reach the limb.
        ChangeIKWeight(IKGoal.RightHand, 0f, CarryFadeSeconds, onEnd: () => ChangeWorkIK(IKGoal.RightHand, false));
        ChangeIKWeight(IKGoal.LeftHand, 0f, CarryFadeSeconds, onEnd: () => ChangeWorkIK(IKGoal.LeftHand, false));
    }

    public void OnIKPass()
    {
        foreach (var (goal, settings) in ikSettings)
        {
            if (!settings.isWork)
                continue;

            var limb = animator.LimbOf(goal);
            // When the target no longer exists the goal pose is left as it was, while the weights
            // below are still written.
            if (settings.workIKTarget.Exists())
                (limb.GoalPosition, limb.GoalRotation) = (settings.workIKTarget.Position, settings.workIKTarget.Rotation);
            limb.PositionWeight = limb.RotationWeight = settings.ikWeight;
        }
    }

    protected override void OnCreate()
    {
        foreach (var settings in ikSettingsList)
        {
            // The first entry for a goal wins; a duplicate is logged and otherwise ignored.
            if (!ikSettings.TryAdd(settings.avatarIKGoal, settings))
                Log.Error($"{this} lists the goal {settings.avatarIKGoal} twice.");
        }
    }

    /// <summary>
    /// This replaces an animator assigned by hand with the one on the same object.
    /// </summary>
    protected override void OnValidate() => animator = SceneObject.Require<Animator>();

    /// <summary>One limb's target and how strongly it pulls.</summary>
    internal sealed class IKSettings(IKGoal goal, Transform defaultTarget)
    {
        private const float ShortestChange = 0.01f;

        internal readonly IKGoal avatarIKGoal = goal;
        internal readonly Transform defaultIKTarget = defaultTarget;
        internal bool isWork;
        internal float ikWeight;
        internal Transform? workIKTarget = defaultTarget;

        private Tween changeWeightTween;

        public void SetTarget(Transform? target) => workIKTarget = target.Exists() ? target : defaultIKTarget;

        public void SetWeight(Component owner, float targetWeight, float changeTime, Action<float>? onUpdate, Action? onEnd)
        {
            // The running tween is stopped first, so that two tweens do not write ikWeight at
            // once.
            changeWeightTween.Kill();
            // A change time of zero or less becomes 0.01 seconds, so even an immediate change runs
            // as a tween and reports through the same callbacks.
            changeWeightTween = Tweens
                .Value(owner, () => ikWeight, weight => ikWeight = weight, targetWeight, changeTime > 0f ? changeTime : ShortestChange)
                .OnUpdate(() => onUpdate?.Invoke(ikWeight))
                .OnComplete(() => onEnd?.Invoke());
        }

        public void MoveDefaultTarget(float localX) => defaultIKTarget.LocalPosition = defaultIKTarget.LocalPosition with { X = localX };
    }
}
