using KavrelTemplates.Ostrelin.PlayerController;
using Varnhold.Characters;
using Varnhold.Content.Characters;
using Varnhold.Content.Effects;
using Varnhold.Content.Sounds;

namespace Varnhold.Content.Levels;

/// <summary>The hero as he enters a level: the figure, his capsule, his walk and his attack range.</summary>
internal static class HeroTemplate
{
    /// <summary>A gentle start that reaches full speed well before the stick is at its edge.</summary>
    private static readonly PlayerMovementData s_walk = new()
    {
        accelerationCurve = new Curve(new Curve.Key(0f, 0f, 1.6f), new Curve.Key(0.7f, 1f)),
        rotateTime = 0.15f,
    };

    public static Player Build(PlayerStatsController stats)
    {
        var rig = HeroModel.Build();
        var root = rig.Root;
        root.Name = "Hero";

        var mover = root.Add(new CapsuleMover { Layer = CollisionLayer.Hero, Radius = rig.Radius, Height = rig.Height });
        root.Add(new PlayerMovementController { characterController = mover, playerMovementData = s_walk });
        var animator = root.Add(new CharacterAnimatorController { animator = rig.Animator });

        var smoke = Vfx.SmokeTrail();
        root.AddChild(smoke.SceneObject);
        var death = Vfx.HeroDeath();
        death.Sound = Sfx.HeroDeath;
        root.AddChild(death.SceneObject).Transform.LocalPosition = Vector3.Up;

        RangeGear.Build(root);

        return root.Add(new Player
        {
            animator = animator,
            stats = stats,
            smokeTrail = smoke,
            deathVFX = death,
            skinRenderParts = [rig.Skin],
        });
    }
}
