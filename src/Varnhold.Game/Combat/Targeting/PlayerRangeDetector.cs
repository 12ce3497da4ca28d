using KavrelTemplates.Ostrelin.PlayerController;

namespace Varnhold.Characters;

/// <summary>
/// The hero's attack range: a trigger that moves with him, as large as his Range stat. It lists the enemies inside,
/// drains one of them at a time, points the laser at it and turns the hero to face it. While the backpack is full it
/// holds the enemies inside apart, and takes them up as soon as the backpack has room again.
/// </summary>
internal sealed class PlayerRangeDetector : SceneSingleton<PlayerRangeDetector>, ITriggerListener
{
    internal required Laser laser;
    internal required Renderer circle;
    internal Color defaultColor = Color.White;
    internal Color fightColor = Color.Hex(0xFF4D4D);
    internal float rotationDelay = 0.3f;
    internal required SphereCollider rangeTrigger;

    [Inject]
    private Player player = null!;

    private List<EnemyController> inRangeObjects = [];
    private EnemyController? mainFocus;

    // Inside the range but not fought, because the backpack was full when they came in or when it let them go.
    private readonly List<EnemyController> heldObjects = [];

    /// <summary>Raised for every enemy that dies.</summary>
    public event Action? OnKill;

    public bool IsTriggerEnabled => rangeTrigger.Enabled;

    public EnemyController? MainFocus => mainFocus;

    public IReadOnlyList<EnemyController> InRangeObjects => inRangeObjects;

    public void EnableTrigger() => rangeTrigger.Enabled = true;

    /// <summary>The trigger forgets what it overlaps, and meets all of it again once it is switched back on.</summary>
    public void DisableTrigger()
    {
        rangeTrigger.Enabled = false;
        heldObjects.Clear();
    }

    /// <summary>Scales the trigger and the range circle with the range.</summary>
    public void SetRange(float range) => Transform.LocalScale = new Vector3(range);

    /// <summary>Drops the focus and lets every listed enemy go.</summary>
    public void ClearAttacks()
    {
        DisableLookAtTarget();
        foreach (var enemy in inRangeObjects)
        {
            enemy.HPBar.StartHeal();
            enemy.SetPlayerDetection(false);
        }

        inRangeObjects.Clear();
    }

    /// <summary>An enemy has left the fight, killed or walked out of range.</summary>
    public void TryRemoveTarget(EnemyController enemy, bool killed)
    {
        if (killed)
        {
            OnKill?.Invoke();
        }
        else
        {
            enemy.HPBar.StartHeal();
            enemy.SetPlayerDetection(false);
        }

        heldObjects.Remove(enemy);
        if (!inRangeObjects.Remove(enemy))
            return;

        if (IsBackpackFull())
        {
            heldObjects.AddRange(inRangeObjects);
            ClearAttacks();
            return;
        }

        if (inRangeObjects.Count == 0)
        {
            DisableLookAtTarget();
            return;
        }

        if (enemy == mainFocus)
            ChangeFocusOnNextTarget();
    }

    public void ChangeCircleColor(bool isDefault) => circle.Color = isDefault ? defaultColor : fightColor;

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Get<EnemyController>() is not { } enemy || inRangeObjects.Contains(enemy))
            return;

        if (IsBackpackFull())
        {
            if (!heldObjects.Contains(enemy))
                heldObjects.Add(enemy);
            return;
        }

        inRangeObjects.Add(enemy);
        if (mainFocus is not null)
            return;

        mainFocus = enemy;
        enemy.HPBar.StartAttack(player.stats.PlayerStats);
        enemy.SetPlayerDetection(true);
        player.EnableFullBodyLookAt(enemy.Transform);
        laser.SetTarget(enemy.HitPosition);
        ChangeCircleColor(false);
    }

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Get<EnemyController>() is { } enemy)
            TryRemoveTarget(enemy, false);
    }

    protected override void OnStart()
    {
        inRangeObjects = [];
        ChangeCircleColor(true);
    }

    // A delivery or a capacity upgrade makes room; whichever it was, the held enemies are taken up at the next update.
    protected override void OnUpdate()
    {
        if (heldObjects.Count == 0 || IsBackpackFull())
            return;

        inRangeObjects.AddRange(heldObjects);
        heldObjects.Clear();
        if (mainFocus is null)
            ChangeFocusOnNextTarget();
    }

    private static bool IsBackpackFull()
    {
        var backpack = BackPackController.Instance;
        return backpack.CurrentResroucesCount >= backpack.BackPackCapacity;
    }

    /// <summary>
    /// Turns the hero to the nearest listed enemy at once, and attacks it after the delay. The circle shows a fight from
    /// here on, also for one taken up from the held enemies, when the circle had gone back to idle.
    /// </summary>
    private void ChangeFocusOnNextTarget()
    {
        var from = Transform.Position;
        mainFocus = inRangeObjects.MinBy(enemy => Vector3.Distance(enemy.Transform.Position, from));
        player.EnableFullBodyLookAt(mainFocus!.Transform);
        laser.DisableLaser();
        ChangeCircleColor(false);
        this.WaitAndDo(rotationDelay, RotateLaserOnNextTarget);
    }

    private void RotateLaserOnNextTarget()
    {
        if (mainFocus is not { } focus)
            return;

        laser.SetTarget(focus.HitPosition);
        focus.HPBar.StartAttack(player.stats.PlayerStats);
        focus.SetPlayerDetection(true);
    }

    private void DisableLookAtTarget()
    {
        mainFocus = null;
        player.DisableFullBodyLookAt();
        laser.DisableLaser();
        ChangeCircleColor(true);
    }
}
