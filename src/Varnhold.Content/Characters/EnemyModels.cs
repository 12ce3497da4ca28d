/*
 * Turns an EnemyLook into a ready character rig. Build takes the look's figure and animation
 * layers from a shared cache, designing them on first request, and then makes a new object tree
 * and Animator around them. Prepare fills the same cache ahead of time, but Build works without
 * it. Rigs of one look share their mesh and layers, so a change to either would show in all of
 * them.
 */
using System.Collections.Concurrent;
using Varnhold.Content.Characters.Creatures;

namespace Varnhold.Content.Characters;

/// <summary>
/// A new value also needs a case in Design. Prepare walks through every value, so a missing case
/// makes it throw, even if that look is not spawned.
/// </summary>
public enum EnemyLook
{
    Puffcap,
    Skitter,
    Snapjaw,
    Shardback,
    Wisp,
    Cinderhound,
    Frostling,
    Tusker,
    Voidling,
    Stalker,
    ElderCap,
    MagmaGolem,
    VoidQueen,
}

/// <summary>Gives each kind of enemy its figure and its gait.</summary>
internal static class EnemyModels
{
    /// <summary>
    /// Two threads asking for the same new look may both design it, but GetOrAdd stores one result
    /// and hands that to both.
    /// </summary>
    private static readonly ConcurrentDictionary<EnemyLook, (Figure Figure, AnimationLayer[] Layers)> s_designs = new();

    public static CharacterRig Build(EnemyLook look)
    {
        var (figure, layers) = s_designs.GetOrAdd(look, Designed);
        return figure.Build($"{look}Model", _ => new Animator { Layers = layers, PosesOnDemand = true });
    }

    /// <summary>Designs every kind side by side on the cores, so that the first spawns of each only copy it.</summary>
    public static void Prepare() => Parallel.ForEach(Enum.GetValues<EnemyLook>(), look => s_designs.GetOrAdd(look, Designed));

    private static (Figure Figure, AnimationLayer[] Layers) Designed(EnemyLook look)
    {
        var (figure, gait) = Design(look);
        return (figure, gait.Layers(figure));
    }

    /// <summary>
    /// The Gait argument is the stride in seconds at a stroll. Settings left out keep Gait's
    /// defaults, so Tusker bounces by 0.08, while the floating looks set Bounce to zero and use
    /// Hover instead.
    /// </summary>
    private static (Figure, Gait) Design(EnemyLook look) => look switch
    {
        EnemyLook.Puffcap => (MeadowCreatures.Puffcap(), new Gait(0.7f) { Bounce = 0.16f, Waddle = 9f }),
        EnemyLook.Skitter => (MeadowCreatures.Skitter(), new Gait(0.36f) { Bounce = 0.03f, Scuttles = true }),
        EnemyLook.Snapjaw => (MeadowCreatures.Snapjaw(), new Gait(0.65f) { Bounce = 0.14f, Waddle = 8f }),
        EnemyLook.ElderCap => (MeadowCreatures.ElderCap(), new Gait(1f) { Waddle = 7f }),
        EnemyLook.Shardback => (CrystalCreatures.Shardback(), new Gait(0.9f) { Bounce = 0.04f }),
        EnemyLook.Wisp => (CrystalCreatures.Wisp(), new Gait(0.9f) { Bounce = 0f, Hover = 0.16f, Waddle = 8f }),
        EnemyLook.Stalker => (CrystalCreatures.Stalker(), new Gait(0.55f) { Bounce = 0.04f, Scuttles = true }),
        EnemyLook.Cinderhound => (EmberCreatures.Cinderhound(), new Gait(0.55f) { Bounce = 0.12f }),
        EnemyLook.MagmaGolem => (EmberCreatures.MagmaGolem(), new Gait(1.2f) { Waddle = 7f }),
        EnemyLook.Frostling => (FrostCreatures.Frostling(), new Gait(0.5f) { Bounce = 0.14f, Waddle = 13f }),
        EnemyLook.Tusker => (FrostCreatures.Tusker(), new Gait(0.75f) { Waddle = 5f }),
        EnemyLook.Voidling => (VoidCreatures.Voidling(), new Gait(0.8f) { Bounce = 0f, Hover = 0.12f }),
        EnemyLook.VoidQueen => (VoidCreatures.VoidQueen(), new Gait(0.9f) { Bounce = 0.03f, Waddle = 2f, Scuttles = true }),
        _ => throw new ArgumentOutOfRangeException(nameof(look)),
    };
}
