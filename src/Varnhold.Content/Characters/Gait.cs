/*
 * Builds the animation layers for a creature from a few numbers about its movement. Layers asks
 * Idle, Walk and Attack for tracks covering the usual bones, and Figure.Clip drops those whose
 * bone the figure lacks, so one set of formulas serves legged, floating and scuttling bodies. The
 * first layer switches between idling and a walk blended by speed; the second plays the attack
 * over it. Track functions take time as a fraction of the clip, from 0 to 1.
 */
using static KavrelTemplates.Ostrelin.PlayerController.CharacterAnimatorController;
using static Varnhold.Content.Characters.Shorthand;

namespace Varnhold.Content.Characters;

/// <summary>
/// A creature's way of moving. Its clips drive whichever of the usual bones the creature has: Body, Head, Jaw, Tail,
/// Halo and the pairs Leg, Hind, Arm and Wing.
/// </summary>
internal sealed record Gait(float StrideSeconds)
{
    private const float StrollSpeed = 1.5f;
    private const float SprintSpeed = 5f;

    /// <summary>
    /// The suffixes must match those Sculpt.Pair gives its bones. Side flips the sign of rolls and
    /// yaws, which mirror between left and right, whereas a pitch looks the same on both.
    /// </summary>
    private static readonly (string Suffix, float Side)[] s_sides = [("R", 1f), ("L", -1f)];

    /// <summary>How high each step lifts the body.</summary>
    public float Bounce { get; init; } = 0.08f;

    /// <summary>Degrees of roll from step to step.</summary>
    public float Waddle { get; init; } = 4f;

    /// <summary>Legs that stick out sideways row instead of swinging.</summary>
    public bool Scuttles { get; init; }

    /// <summary>How far a floating creature drifts up and down.</summary>
    public float Hover { get; init; }

    public AnimationLayer[] Layers(Figure figure)
    {
        // The same walk is made twice, gentle and slow for strolling, wide and quick for
        // sprinting. A stride of 0.9 seconds shrinks to 0.495 at sprint speed.
        var move = new LineBlend(
            Speed,
            (StrollSpeed, figure.Clip(StrideSeconds, loops: true, Walk(effort: 0.8f))),
            (SprintSpeed, figure.Clip(StrideSeconds * 0.55f, loops: true, Walk(effort: 1.25f))));
        // The mask below is read from the finished clip, so it lists just the bones this figure
        // has. Legs are not among them and keep walking during a blow. The layer's weight starts
        // at zero, so it stays invisible until that is raised.
        var attack = figure.Clip(1f, loops: false, Attack());
        return
        [
            AnimationLayer.Switch(IsMoving, new("Idle", figure.Clip(2.4f, loops: true, Idle())), new("Walk", move)),
            new AnimationLayer(new("Ready", AnimationClip.Rest), new("Attack", attack))
            {
                Transitions = [new("Ready", "Attack", IsAttacking, true, 0f), new("Attack", "Ready", IsAttacking, false, 0f)],
                Weight = 0f,
                Mask = [.. attack.Tracks.Select(track => track.Target).Distinct()],
            },
        ];
    }

    /// <summary>
    /// Waves run a whole number of times per loop, so the end meets the start without a jump.
    /// </summary>
    private IEnumerable<Track> Idle()
    {
        yield return Track.Scale("Body", t => Stretch(0.04f * Wave(t, 2f)));
        yield return Track.Move("Body", t => V(0f, Hover * Wave(t), 0f));
        yield return Track.Turn("Head", t => V(3f * Wave(t, 2f, -0.2f), 12f * Wave(t), 4f * Wave(t, 1f, 0.25f)));
        yield return Track.Turn("Jaw", t => V(7f * Wave(t, 2f), 0f, 0f));
        yield return Track.Turn("Tail", t => V(0f, 18f * Wave(t, 2f), 0f));
        yield return Track.Turn("Halo", t => V(0f, 25f * Wave(t), 0f));
        foreach (var (suffix, side) in s_sides)
        {
            yield return Track.Turn("Arm" + suffix, t => V(6f * Wave(t, 2f, -0.2f), 0f, side * 5f * Wave(t, 2f)));
            yield return Track.Turn("Wing" + suffix, t => V(0f, 0f, side * 18f * Wave(t, 4f)));
        }
    }

    private IEnumerable<Track> Walk(float effort)
    {
        // Scuttling legs turn about the upright axis, others about the sideways one. At sprint
        // effort 1.25 that makes 32.5 or 47.5 degrees.
        var swing = (Scuttles ? V(0f, 26f, 0f) : V(38f, 0f, 0f)) * effort;
        // Abs folds the wave's lower half upwards, giving two lifts per stride, one for each step.
        // Hover is halved while walking.
        yield return Track.Move("Body", t => V(0f, Bounce * effort * MathF.Abs(Wave(t, 1f, 0.25f)) + Hover * Wave(t) / 2f, 0f));
        yield return Track.Scale("Body", t => Stretch(Bounce * 0.5f * Wave(t, 2f, 0.3f)));
        yield return Track.Turn("Body", t => V((Hover > 0f ? 12f : 3f) * effort, 0f, Waddle * Wave(t)));
        yield return Track.Turn("Head", t => V(4f * Wave(t, 2f, -0.1f) - 3f, 0f, Waddle * 0.6f * Wave(t, 1f, -0.2f)));
        yield return Track.Turn("Jaw", t => V(10f * effort * Wave(t), 0f, 0f));
        yield return Track.Turn("Tail", t => V(0f, 24f * Wave(t, 1f, -0.2f), 0f));
        yield return Track.Turn("Halo", t => V(0f, 10f * Wave(t), 0f));
        foreach (var (suffix, side) in s_sides)
        {
            // An equal yaw already carries a right leg forward and a left leg back, so scuttlers
            // need no sign change. Swinging legs do, or both would step together. Hind takes the
            // opposite sign, which pairs diagonal legs.
            float lead = Scuttles ? 1f : side;
            yield return Track.Turn("Leg" + suffix, t => swing * lead * Wave(t));
            yield return Track.Turn("Hind" + suffix, t => swing * -lead * Wave(t));
            yield return Track.Turn("Arm" + suffix, t => V(-22f * effort * side * Wave(t), 0f, side * 6f));
            yield return Track.Turn("Wing" + suffix, t => V(0f, 0f, side * 28f * Wave(t, 2f)));
        }
    }

    private static IEnumerable<Track> Attack()
    {
        yield return Track.Move("Body", Blow(V(0f, 0.12f, -0.28f), V(0f, 0f, 0.55f)));
        yield return Track.Turn("Body", Blow(V(-20f, 0f, 0f), V(16f, 0f, 0f)));
        // Scale must rest at one. The default rest is zero, right for moves and turns, but here it
        // would shrink the body to nothing.
        yield return Track.Scale("Body", Blow(Stretch(0.14f), V(1.06f, 0.88f, 1.14f), rest: Vector3.One));
        yield return Track.Turn("Head", Blow(V(-16f, 0f, 0f), V(10f, 0f, 0f)));
        yield return Track.Turn("Jaw", Blow(V(42f, 0f, 0f), V(-20f, 0f, 0f)));
        foreach (var (suffix, side) in s_sides)
            yield return Track.Turn("Arm" + suffix, Blow(V(-120f, side * 20f, 0f), V(-30f, side * -22f, 0f)));
    }

    /// <summary>A slow wind-up, a snap that lands halfway through the cycle, and a recovery.</summary>
    private static Func<float, Vector3> Blow(Vector3 windUp, Vector3 strike, Vector3 rest = default) =>
        Track.Keys((0f, rest), (0.34f, windUp), (0.39f, windUp), (0.5f, strike), (0.58f, strike), (0.95f, rest));
}
