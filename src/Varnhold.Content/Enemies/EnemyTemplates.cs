/*
 * Turns an EnemyKind into a creature that can be spawned. SpawnCircle asks Of for a kind's
 * template, and the template calls Build, which takes the figure from EnemyModels and sizes the
 * collider, the bar and the effect positions by its radius and height. The EnemyController is
 * added last, because it is handed references to the parts made before it.
 */
using System.Collections.Concurrent;
using KavrelTemplates.Ostrelin.PlayerController;
using Varnhold.Characters;
using Varnhold.Content.Characters;
using Varnhold.Content.Effects;
using Varnhold.Content.Sounds;

namespace Varnhold.Content.Enemies;

/// <summary>Pooled creatures: a figure with its body, its sight of the hero, its walk, its bar and its effects.</summary>
internal static class EnemyTemplates
{
    /// <summary>
    /// World units from the top of the figure to the lower edge of the bar.
    /// </summary>
    private const float BarGap = 0.45f;

    /// <summary>Room between a chaser's body and the hero's, from which it strikes.</summary>
    private const float Reach = 1.05f;

    /// <summary>
    /// Keyed by kind, so Puffcap, which two spawn circles use, still has a single template.
    /// </summary>
    private static readonly ConcurrentDictionary<EnemyKind, Template<EnemyController>> s_templates = new();

    /// <summary>The one template of a kind, so that its instances share a pool.</summary>
    public static Template<EnemyController> Of(EnemyKind kind) => s_templates.GetOrAdd(kind, static kind => new(() => Build(kind)));

    public static EnemyController Build(EnemyKind kind)
    {
        var rig = EnemyModels.Build(kind.Look);
        var root = new SceneObject(kind.Look.ToString());
        float radius = rig.Radius;

        // A capsule cannot be shorter than its own diameter, so a squat figure of height 1 and
        // radius 0.6 gets a height of 1.2.
        var body = root.Add(new CapsuleCollider
        {
            Layer = CollisionLayer.Enemy,
            Radius = radius,
            Height = MathF.Max(rig.Height, 2f * radius),
            Center = new Vector3(0f, rig.Height / 2f, 0f),
        });
        // The creature's sight is this trigger's radius; the controller receives it as its
        // trigger, apart from the solid body.
        var sight = root.Add(new SphereCollider { IsTrigger = true, Layer = CollisionLayer.HeroSensor, Radius = kind.Sight });
        // A fifth slimmer than the body: a collider of radius 0.5 walks as an agent of 0.4.
        var agent = root.Add(new NavAgent { Radius = radius * 0.8f });
        var animator = root.Add(new CharacterAnimatorController { animator = rig.Animator });

        var model = rig.Root;
        model.Name = "Model";
        root.AddChild(model);
        var hit = root.AddChild("Hit Point", new Vector3(0f, rig.Height * 0.55f, 0f));
        var bar = HealthBarTemplate.Build(root, rig.Height + BarGap);

        var spawn = Vfx.EnemySpawn();
        root.AddChild(spawn.SceneObject);
        var death = Vfx.EnemyDeath(rig.Color);
        death.Sound = Sfx.Kill;
        root.AddChild(death.SceneObject).Transform.LocalPosition = new Vector3(0f, rig.Height * 0.4f, 0f);
        // Placed 0.3 in front of the body's surface, along the local Z axis. Only chasers are
        // given it below; for other tempers hitVFX is null.
        var strike = Vfx.EnemyStrike();
        root.AddChild(strike.SceneObject).Transform.LocalPosition = new Vector3(0f, rig.Height * 0.4f, radius + 0.3f);

        // The striking distance is measured from the creature's centre, so it grows with the body
        // but is at least 1.5: a radius of 0.4 gives 1.45 and is raised to 1.5, while 0.8 gives
        // 1.85. The skin's own material is kept beside the dissolving one, so that the controller
        // has both to switch between.
        return root.Add(new EnemyController
        {
            stats = Stats(kind),
            animator = animator,
            trigger = sight,
            character = body,
            model = model.Transform,
            deathDisableObjects = [bar.Transform],
            renderer = rig.Skin,
            defaulMaterial = rig.Skin.Material,
            dissolveMaterial = rig.DissolveMaterial,
            behaviour = kind.Behaviour,
            nextRandomPositionDelay = kind.WanderDelay,
            chaseSpeed = kind.RunSpeed,
            combatDistance = MathF.Max(1.5f, radius + Reach),
            combatDelay = kind.AttackCycle,
            defaultScale = 1f,
            spawnEase = Ease.OutBack,
            deathVFX = death,
            spawnVFX = spawn,
            hitVFX = kind.Behaviour == EnemyBehaviourType.Chase ? strike : null,
            Drop = kind.Drop,
            HitPosition = hit.Transform,
            HPBar = bar,
            Agent = agent,
        });
    }

    /// <summary>
    /// Only the walking speed goes into the stats; the running speed reaches the controller
    /// directly, as chaseSpeed.
    /// </summary>
    private static CharacterStatsInfo Stats(EnemyKind kind) => new()
    {
        Vitality = new VitalityStats { Health = kind.Health },
        Capabilities = new CapabilityStats { MoveSpeed = kind.WalkSpeed },
        Combat = new CombatStats { AttackDamage = kind.Damage },
    };
}
