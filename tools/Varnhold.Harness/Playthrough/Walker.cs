using KavrelTemplates.Ostrelin.PlayerController;
using Varnhold.Harness.Driving;

namespace Varnhold.Harness.Playthrough;

/// <summary>Walks the hero by the stick along the route to a point, stepping aside when something holds him up.</summary>
internal sealed class Walker(ScriptedFinger finger)
{
    /// <summary>How near the goal counts as there.</summary>
    public const float Arrived = 1.2f;

    private static readonly Vector3[] s_sides = [new(-2f, 0f, -1.5f), new(2f, 0f, -1.5f), new(0f, 0f, 2f)];

    private Vector3 _lastPlace;
    private double _lastMove;
    private double _sidestepUntil;
    private Vector2 _sidestep;

    private static double Now => Time.Now;

    /// <summary>Tilts the stick towards the next point on the way to the goal, or lets go there.</summary>
    /// <returns>Whether the hero has arrived.</returns>
    public bool WalkTo(Player hero, Vector3 goal)
    {
        var at = hero.Transform.Position;
        var step = Route.NextStep(at, goal);
        var heading = new Vector2(step.X - at.X, step.Z - at.Z);
        if (step == goal && heading.Length() < Arrived)
        {
            Stop();
            return true;
        }

        // A point on the way is walked through, not stopped at.
        if (heading.Length() < 0.05f)
            heading = new Vector2(goal.X - at.X, goal.Z - at.Z);

        // A hero who stands still while the stick is held is caught on something: step aside for a moment.
        if (Vector3.Distance(at, _lastPlace) > 0.3f)
            (_lastPlace, _lastMove) = (at, Now);
        else if (Now - _lastMove > 1.5 && Now > _sidestepUntil)
        {
            _sidestep = new Vector2(-heading.Y, heading.X) * (Rng.Value < 0.5f ? 1f : -1f);
            _sidestepUntil = Now + 0.8;
            _lastMove = Now;
        }

        var tilt = Now < _sidestepUntil ? Vector2.Normalize(_sidestep + (heading * 0.3f)) : Vector2.Normalize(heading);
        finger.Stick(tilt);
        return false;
    }

    /// <summary>Walks up to a button that stands in the level until it has faded in, and presses it.</summary>
    /// <returns>Whether it was pressed.</returns>
    public bool PressInWorld(Player hero, Button button, CanvasGroup canvas, Vector3 near)
    {
        bool shown = button.IsOperable && ScriptedFinger.IsShown(button) && canvas.Alpha > 0.9f;
        if (shown && ScriptedFinger.CanPress(button))
        {
            Stop();
            finger.Click(button);
            return true;
        }

        // A button that the bars cover comes out from under them when the hero stands on another side of it.
        var side = shown ? s_sides[(int)(Now / 2) % s_sides.Length] : Vector3.Zero;
        WalkTo(hero, near + side);
        return false;
    }

    public void Stop() => finger.Stick(Vector2.Zero);
}
