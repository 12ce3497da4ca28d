/*
 * Makes the hero's clips: one for standing and five for running, blended by the horizontal and
 * vertical input. Layers calls Run once for the centre and once for each of four directions, and
 * the blend fills in the diagonals. Run multiplies its angles by the direction, so one set of
 * formulas covers them. HeroModel shares the result between the rigs it builds.
 */
using static KavrelTemplates.Ostrelin.PlayerController.CharacterAnimatorController;
using static Varnhold.Content.Characters.Shorthand;

namespace Varnhold.Content.Characters;

/// <summary>How the hero stands, and runs in any direction while facing forward.</summary>
internal static class HeroClips
{
    private const float StrideSeconds = 0.5f;

    public static AnimationLayer[] Layers(Figure hero)
    {
        // The zero entry is a run on the spot: the legs hold still at the hip while the shins keep
        // pumping.
        Vector2[] ways = [Vector2.Zero, Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];
        var run = new PlaneBlend(Horizontal, Vertical, [.. ways.Select(way => (way, hero.Clip(StrideSeconds, loops: true, Run(way))))]);
        return
        [
            AnimationLayer.Switch(IsMoving, new("Idle", hero.Clip(4f, loops: true, Idle())), new("Run", run), 0.12f),
            new AnimationLayer(new AnimationState("Rest", AnimationClip.Rest)) { Weight = 0f, Mask = [] },
        ];
    }

    private static IEnumerable<Track> Idle()
    {
        yield return Track.Scale("Body", t => Stretch(0.025f * Wave(t, 2f)));
        yield return Track.Move("Body", t => V(0f, 0.016f * Wave(t, 2f), 0f));
        yield return Track.Turn("Head", t => V(-8f + 2f * Wave(t, 2f, -0.15f), 12f * Wave(t), 0f));
        foreach (var (suffix, side) in new[] { ("R", 1f), ("L", -1f) })
        {
            yield return Track.Turn("Arm" + suffix, t => V(0f, 0f, side * (8f + 4f * Wave(t, 2f, -0.1f))));
            yield return Track.Turn("Forearm" + suffix, _ => V(-25f, 0f, 0f));
        }
    }

    private static IEnumerable<Track> Run(Vector2 way)
    {
        yield return Track.Move("Body", t => V(0f, 0.05f + 0.06f * Wave(t, 2f, -0.2f), 0f));
        // Leans into the movement: 10 degrees forward, 10 back, or 9 to a side. Head, a child of
        // Body, turns the other way to steady the view.
        yield return Track.Turn("Body", t => V(10f * way.Y, 8f * way.Y * Wave(t), -9f * way.X));
        yield return Track.Turn("Head", t => V(-8f - 8f * way.Y, -6f * way.Y * Wave(t), 5f * way.X));
        // Cancels the pitch and yaw that Body passes down, so the laser keeps pointing ahead.
        // Change it together with the Body turn.
        yield return Track.Turn("Emitter", t => V(-10f * way.Y, -8f * way.Y * Wave(t), 0f));
        foreach (var (suffix, side) in new[] { ("R", 1f), ("L", -1f) })
        {
            yield return Track.Turn("Leg" + suffix, t => V(-14f - 52f * way.Y * side * Wave(t), 0f, 32f * way.X * side * Wave(t)));
            // Runs from 0 to 72 degrees, so the knee does not bend the wrong way.
            yield return Track.Turn("Shin" + suffix, t => V(36f + 36f * side * Wave(t, 1f, 0.3f), 0f, 0f));
            // The swing is 55 degrees forwards, 15 sideways and 25, reversed, backwards.
            yield return Track.Turn("Arm" + suffix, t => V((15f + 40f * way.Y) * side * Wave(t), 0f, side * 16f));
            yield return Track.Turn("Forearm" + suffix, t => V(-65f + 15f * side * Wave(t), 0f, 0f));
        }
    }
}
