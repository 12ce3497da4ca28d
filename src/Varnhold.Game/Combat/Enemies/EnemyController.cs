/*
 * Runs an enemy's life from spawn to despawn. EnemyManager calls Init after each pool spawn, which
 * resets the state, subscribes to the hero and the bar, and starts the wander. Two sources then
 * switch isPlayerInRange: the enemy's own trigger and PlayerRangeDetector, through
 * SetPlayerDetection; OnUpdate reads it to flee or chase. HealthProgressBar drives the rest: its
 * updates shape the body, and its zero event calls Die, which shuts the enemy down, pays out and
 * schedules the despawn. Subscriptions made in Init must be undone before the next life, in Die or
 * OnDisable.
 */
using KavrelTemplates.Ostrelin.PlayerController;
using Varnhold.Canvas;

namespace Varnhold.Characters;

/// <summary>
/// One enemy, taken from the pool and set up again for every life. It wanders its zone, reacts to the hero by its
/// behaviour, and its health is its bar: drained to nothing, it pays out, dissolves and goes back to the pool.
/// </summary>
internal sealed class EnemyController : Component, ITriggerListener
{
    internal const string DissolveValueName = Material.DissolveValue;

    private const float SamePlace = 0.00001f;

    internal required CharacterStatsInfo stats;
    internal required CharacterAnimatorController animator;
    internal required Collider trigger;
    internal required Collider character;
    internal required Transform model;
    internal Transform[] deathDisableObjects = [];
    internal required SkinnedMeshRenderer renderer;
    internal required Material defaulMaterial;
    internal Material? dissolveMaterial;
    internal EnemyBehaviourType behaviour;
    internal float nextRandomPositionDelay = 3f;
    internal float fleeDistance = 5f;
    internal float chaseSpeed = 5f;
    internal float combatDistance = 1.5f;
    internal float combatDelay = 1f;
    internal float spawnDuration = 1f;
    /// <summary>
    /// Counted from Die to the despawn, so it has to outlast dissolveDuration and deathVFXDelay, or
    /// the body goes back to the pool in mid-effect.
    /// </summary>
    internal float deathDuration = 2f;
    internal float dissolveDuration = 1f;
    internal float dissolveMaxValue = 1f;
    /// <summary>
    /// The dissolve reached by damage alone at zero health; the death tween takes it on to
    /// dissolveMaxValue. blendMinValue and blendShapeMaxValue split the swelling the same way.
    /// </summary>
    internal float dissolveMinValue = 0.25f;
    internal float blendMinValue = 30f;
    internal float blendShapeMaxValue = 100f;
    internal float deathVFXDelay = 0.25f;
    internal float defaultScale = 1f;
    internal Ease spawnEase = Ease.OutBack;
    internal required ParticleEffect deathVFX;
    internal ParticleEffect? spawnVFX;
    internal ParticleEffect? hitVFX;

    private bool isDead;
    private bool isPlayerInRange;
    private Player? player;
    private GameProgressController progressController = null!;
    private RoutineItem? randomPosDesider;
    private bool canAttack;
    private Tween dissolveTween;
    private Tween blendShapeTween;

    /// <summary>Raised as the enemy dies.</summary>
    public event Action? OnKilled;

    public required DropInfo Drop { get; set; }

    public required Transform HitPosition { get; set; }

    public required HealthProgressBar HPBar { get; set; }

    public required NavAgent Agent { get; set; }

    public EnemyZone ActionZone { get; set; } = null!;

    public EnemyBehaviourType Behaviour => behaviour;

    public bool IsDead => isDead;

    public bool IsPlayerInRange => isPlayerInRange;

    public bool CanAttack => canAttack;

    public EnemyController Init(EnemyZone zone, Player player, GameProgressController progressController)
    {
        (ActionZone, this.player, this.progressController) = (zone, player, progressController);
        (isDead, isPlayerInRange, canAttack) = (false, false, true);

        player.OnKilled += OnPlayerKilled;
        HPBar.OnHealthUpdate += OnHealthUpdate;

        foreach (var part in deathDisableObjects)
            part.SceneObject.SetActive(true);

        model.LocalScale = new Vector3(0.01f);
        model.TweenScale(defaultScale, spawnDuration).Eased(spawnEase);
        spawnVFX?.Play();

        // Death tweens from the previous life would otherwise go on writing over the values reset
        // below.
        dissolveTween.Kill();
        blendShapeTween.Kill();
        renderer.Material = defaulMaterial;
        renderer.SetBlendShapeWeight(0, 0f);

        Agent.Enabled = true;
        trigger.Enabled = true;
        character.Enabled = true;

        HPBar.Init(stats, Drop);
        HPBar.OnZeroHealth += Die;

        SelectRandomDestination();
        SetMaxSpeed(false);
        return this;
    }

    /// <summary>
    /// PlayerRangeDetector passes true when its attack on this enemy begins, whatever the
    /// behaviour. An Ignore enemy then also stops picking destinations, but OnUpdate has no case
    /// for it, so it neither flees nor chases.
    /// </summary>
    public void SetPlayerDetection(bool enter)
    {
        if (enter)
        {
            randomPosDesider?.Stop();
            isPlayerInRange = true;
            return;
        }

        SelectRandomDestination();
        isPlayerInRange = false;
        SetMaxSpeed(false);
    }

    public void SetMaxSpeed(bool isRunning) => Agent.Speed = isRunning ? chaseSpeed : stats.Capabilities.MoveSpeed;

    public void OnPlayerKilled()
    {
        isPlayerInRange = false;
        SelectRandomDestination();
    }

    /// <summary>The body dissolves and swells with the health lost; a refill undoes both.</summary>
    public void OnHealthUpdate(float fill)
    {
        // With a fill of 0.4, lost is 0.6: at the defaults the dissolve becomes 0.15 and the blend
        // shape 18.
        float lost = Scalar.Clamp01(1f - fill);
        if (dissolveMaterial is not null)
            renderer.Material = dissolveMaterial;
        renderer.SetFloat(DissolveValueName, lost * dissolveMinValue);
        renderer.SetBlendShapeWeight(0, lost * blendMinValue);
    }

    public void Die()
    {
        isDead = true;
        // Comes before the WaitAndDo calls below, so that it cannot cancel the effect and the
        // despawn they schedule.
        StopAllRoutines();
        randomPosDesider = null;

        progressController.AddPlayerExperience(Drop.Experience);

        Agent.Enabled = false;
        trigger.Enabled = false;
        character.Enabled = false;

        // The load has to be added before the detector is told, because TryRemoveTarget checks
        // whether the backpack is full to decide between taking the next target and letting them
        // all go.
        BackPackController.Instance.TryAddResourcesToBackPack(Drop, Transform.Position);
        PlayerRangeDetector.Instance.TryRemoveTarget(this, true);

        if (player is not null)
            player.OnKilled -= OnPlayerKilled;
        // The pop tween drives the same dissolve and blend shape values, so the bar must stop
        // writing them first.
        HPBar.OnHealthUpdate -= OnHealthUpdate;

        OnKilled?.Invoke();

        foreach (var part in deathDisableObjects)
            part.SceneObject.SetActive(false);

        StartPopTween();
        this.WaitAndDo(deathVFXDelay, deathVFX.Play);
        this.WaitAndDo(deathDuration, () => ObjectPool.Despawn(this));
    }

    public void AttackPlayer()
    {
        canAttack = false;
        animator.ChangeAttackLayerWeight(true);
        animator.ChangeAttackAnimation(true);

        // With combatDelay 1 the effect plays at about 0.22 s, the damage lands at 0.5 s and the
        // next attack is allowed at 1 s. The distance is not measured again before the damage.
        var target = player!;
        this.WaitAndDo(combatDelay / 4.5f, PlayHitVFX);
        this.WaitAndDo(combatDelay * 0.5f, () => target.Hit(stats.Combat.AttackDamage));
        this.WaitAndDo(combatDelay, () =>
        {
            animator.ChangeAttackAnimation(false);
            animator.ChangeAttackLayerWeight(false);
            canAttack = true;
        });
    }

    public void PlayHitVFX() => hitVFX?.Play();

    public void StartPopTween()
    {
        dissolveTween.Kill();
        dissolveTween = renderer.TweenFloat(DissolveValueName, dissolveMaxValue, dissolveDuration);
        blendShapeTween.Kill();
        blendShapeTween = renderer.TweenBlendShape(0, blendShapeMaxValue, dissolveDuration);
    }

    public void SetRandomPosition() => Agent.Destination = ActionZone.GetRandomPosition() with { Y = 0f };

    /// <summary>Starts the wander, which picks a destination at once and then after every delay.</summary>
    public void SelectRandomDestination()
    {
        randomPosDesider?.Stop();
        randomPosDesider = this.Repeat(nextRandomPositionDelay, _ => SetRandomPosition());
    }

    public void InitializeStateMachine()
    {
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (!IsHero(other) || behaviour == EnemyBehaviourType.Ignore)
            return;

        randomPosDesider?.Stop();
        isPlayerInRange = true;
    }

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        // Without the isDead check, an exit during the death would start the wander again.
        if (isDead || !IsHero(other) || behaviour == EnemyBehaviourType.Ignore)
            return;

        SetPlayerDetection(false);
    }

    protected override void OnUpdate()
    {
        if (isDead)
            return;

        float speed = Agent.Velocity.Length();
        animator.PlayMoveAnimation(speed, speed != 0f);
        if (!player.Exists() || !isPlayerInRange)
            return;

        switch (behaviour)
        {
            case EnemyBehaviourType.Escape:
                Flee(player);
                break;
            case EnemyBehaviourType.Chase:
                Chase(player);
                break;
        }
    }

    /// <summary>
    /// Init subscribes anew on every life; a handler left over would make Die run twice in the next
    /// one.
    /// </summary>
    protected override void OnDisable() => HPBar.OnZeroHealth -= Die;

    private bool IsHero(Collider other) => player.Exists() && other.SceneObject == player.SceneObject;

    private void Flee(Player hero)
    {
        SetMaxSpeed(true);
        var away = Transform.Position - hero.Transform.Position;
        // Normalizing a zero vector gives NaN, so an enemy standing on the hero gets its own
        // position as destination. Otherwise, a hero at (0, 0, 0) and an enemy at (3, 0, 4) give
        // the direction (0.6, 0, 0.8) and, with fleeDistance 5, the destination (6, 0, 8).
        var direction = away.Length() <= SamePlace ? Vector3.Zero : Vector3.Normalize(away);
        Agent.Destination = Transform.Position + direction * fleeDistance;
    }

    private void Chase(Player hero)
    {
        SetMaxSpeed(true);
        var at = hero.Transform.Position;
        if (Vector3.Distance(Transform.Position, at) > combatDistance)
        {
            Agent.Destination = at;
            return;
        }

        // Its own position as destination halts the enemy while the hero is in reach, also between
        // attacks.
        Agent.Destination = Transform.Position;
        if (canAttack)
            AttackPlayer();
    }
}
