using Varnhold;
using Varnhold.Characters;
using Varnhold.Interactable;

namespace KavrelTemplates.Ostrelin.PlayerController;

/// <summary>The hero: it walks by its input, takes hits through its armour, dies and comes back at the cargo point.</summary>
internal sealed class Player : Component
{
    private const string materialAttribute = Material.DissolveValue;
    private const float RespawnControlDelay = 0.5f;
    private const float TriggerDelay = 1f;
    private const float RespawnLift = 0.2f;

    internal required CharacterAnimatorController animator;
    internal required PlayerStatsController stats;
    internal required ParticleEffect smokeTrail;
    internal required ParticleEffect deathVFX;
    internal required SkinnedMeshRenderer[] skinRenderParts;
    internal float dissolveDuration = 1f;

    [Inject]
    private CameraController cameraController = null!;

    [Inject]
    private MenuUI menu = null!;

    [Inject]
    private BaseCargo baseCargo = null!;

    private IMoveController moveController = null!;
    private IInputProvider? inputProvider;
    private int currentHP;
    private bool isLookAtEnabled;
    private bool isDead;
    private RoutineItem? triggerDelay;

    public event Action? OnKilled;

    public event Action<Vector3>? OnPositionChanged;

    public IMoveController CurrentMoveController { get; set; } = null!;

    public CharacterAnimatorController AnimatorController => animator;

    public PlayerStatsController StatsController => stats;

    public IMoveController DefaultMoveController => moveController;

    public Vector2 Axis => inputProvider is null
        ? default
        : new Vector2(inputProvider.GetAxis("Horizontal"), inputProvider.GetAxis("Vertical"));

    public bool IsMoving => CurrentMoveController.IsMoving;

    /// <summary>From his death until a respawn has put him back; while it holds, nothing gives him control.</summary>
    public bool IsDead => isDead;

    /// <summary>The hero's hit points; 0 while dead, and after a respawn until he is healed.</summary>
    public int CurrentHP => currentHP;

    public void Init()
    {
        stats.UpdateStats();
        moveController = CurrentMoveController = SceneObject.Require<IMoveController>();
        PlayerStatsController.Instance.OnUpgradeChanged += ChangePlayerStats;
        ChangePlayerStats(StatType.Health);
        BackPackController.Instance.Init();
        ResetHP();
        triggerDelay = this.WaitAndDo(TriggerDelay, () => PlayerRangeDetector.Instance.EnableTrigger());
    }

    public void SetInputProvider(IInputProvider provider) => inputProvider = provider;

    /// <summary>Applies every stat; a Health upgrade raises only the bar's maximum.</summary>
    public void ChangePlayerStats(StatType stat)
    {
        var current = stats.PlayerStats;
        moveController.SetSpeed(current.Capabilities.MoveSpeed);
        BackPackController.Instance.SetCapacity(current.Capabilities.Capacity);
        PlayerRangeDetector.Instance.SetRange(current.Combat.Range);
        UpdateHPBar(false);
    }

    public void ResetHP()
    {
        int health = stats.PlayerStats.Vitality.Health;
        if (currentHP == health)
            return;

        currentHP = health;
        UpdateHPBar(true);
    }

    public void Heal() => ResetHP();

    public void UpdateHPBar(bool withImpulse) => menu.PlayerHealthUI.UpdateBar(currentHP, stats.PlayerStats.Vitality.Health, withImpulse);

    public void Hit(int strength)
    {
        if (currentHP <= 0)
            return;

        currentHP -= Damage(strength);
        menu.FlickUI.Show();
        if (currentHP <= 0)
        {
            currentHP = 0;
            Die();
        }

        UpdateHPBar(true);
    }

    public void Die()
    {
        isDead = true;

        // A fall in the first second must not let the range come on by itself: only a respawn brings it back.
        triggerDelay?.Stop();
        var rangeDetector = PlayerRangeDetector.Instance;
        rangeDetector.DisableTrigger();
        rangeDetector.ClearAttacks();
        menu.ShowLoseUI(this);
        DisableControl();
        smokeTrail.SceneObject.SetActive(false);
        deathVFX.Play();
        DissolvePlayer();
        OnKilled?.Invoke();
    }

    public void Respawn() => SetPosition(baseCargo.SpawnPoint, true);

    public void SetPosition(Transform spawnPoint, bool enableControl)
    {
        SetDissolve(0f);
        ChangePosition(spawnPoint.Position, spawnPoint.LocalRotation);
        Tweens.After(this, RespawnControlDelay, () =>
        {
            isDead = false;

            // The camera may still be away showing what opened; its continue button gives control back then.
            if (enableControl && !cameraController.IsHoldingPlayer)
                EnableControl();
            smokeTrail.SceneObject.SetActive(true);
            PlayerRangeDetector.Instance.EnableTrigger();
        }).InRealTime();
    }

    public void ChangePosition(Vector3 position, Quaternion rotation)
    {
        Transform.Position = position + Vector3.Up * RespawnLift;
        Transform.Rotation = rotation;
        OnPositionChanged?.Invoke(position);
    }

    public void EnableControl()
    {
        Enabled = true;
        CurrentMoveController.IsEnabled = true;
    }

    public void DisableControl()
    {
        Enabled = false;
        CurrentMoveController.IsEnabled = false;
    }

    public void EnableFullBodyLookAt(Transform target)
    {
        moveController.EnableFullBodyLookAt(target, null);
        isLookAtEnabled = true;
    }

    public void DisableFullBodyLookAt()
    {
        moveController.DisableLookAtTarget();
        isLookAtEnabled = false;
    }

    public void DissolvePlayer() => SetDissolve(1f);

    public void SmokeTrailControl(bool isOn) => smokeTrail.SceneObject.SetActive(isOn);

    public void Hide() => SceneObject.SetActive(false);

    public void Show() => SceneObject.SetActive(true);

    protected override void OnValidate() => animator ??= SceneObject.GetInChildren<CharacterAnimatorController>()!;

    protected override void OnUpdate()
    {
        if (inputProvider is null)
            return;

        var axis = Axis;
        moveController.Move(axis);

        var local = Transform.ToLocalDirection(new Vector3(axis.X, 0f, axis.Y));
        var blend = isLookAtEnabled ? new Vector2(local.X, local.Z) : Vector2.UnitY;
        animator.PlayPlayerMoveAnimation(moveController.IsMoving, blend);
    }

    /// <summary>
    /// The share that armour takes grows with it: none without armour, the authored reduction at the armour row's
    /// price count, and towards all of it beyond. Worked in single precision, in this order, so the figures hold.
    /// </summary>
    private int Damage(int strength)
    {
        int armor = stats.PlayerStats.Vitality.Armor;
        int maxArmor = menu.UpgradesUI.GetMaxLevelForUpgrade(StatType.Armor);
        float reduction = stats.DamageReductionValue;

        float divisor = (float)maxArmor / reduction;
        divisor -= maxArmor;
        divisor += armor;
        if (divisor == 0f)
            return 0;

        float absorbed = armor / divisor;
        float raw = strength - absorbed * strength;
        return (int)Math.Round((double)raw, MidpointRounding.ToEven);
    }

    private void SetDissolve(float value)
    {
        foreach (var part in skinRenderParts)
            part.SetFloat(materialAttribute, value);
    }
}
