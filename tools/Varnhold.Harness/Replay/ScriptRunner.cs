/*
 * Performs script steps in order against one game, stopping at a quit step or at the first game
 * failure, which is rethrown with the step's line number. Run hands each step to Perform, which
 * drives the game through one finger kept for the whole run, so a held stick or key lasts from
 * step to step. The hero's position is noted along the way for the movement check.
 */
using Varnhold.Harness.Driving;
using Varnhold.Harness.Scripting;

namespace Varnhold.Harness.Replay;

/// <summary>Carries out a script's steps on a stepped game and writes what they report.</summary>
internal sealed class ScriptRunner(SteppedGame game, TextWriter output, string shotFolder)
{
    private readonly ScriptedFinger _finger = new(game);
    /// <summary>
    /// Null until a hero is first found; after that only ExpectMoved changes it, because the other
    /// writes use ??=.
    /// </summary>
    private Vector3? _lastSeenAt;

    /// <exception cref="ScriptStepException">A step failed; the message names its line.</exception>
    public void Run(IEnumerable<ScriptStep> steps)
    {
        foreach (var step in steps)
        {
            try
            {
                if (!Perform(step))
                    return;
                _lastSeenAt ??= StatePrinter.HeroPosition();
            }
            catch (GameFailedException failure)
            {
                throw new ScriptStepException(step.Line, failure);
            }
        }
    }

    /// <returns>Whether the script goes on.</returns>
    private bool Perform(ScriptStep step)
    {
        switch (step)
        {
            case WaitStep wait:
                // Frames run singly so that a hero who appears midway is noted where it first
                // stood, and its movement in the rest of the same wait counts.
                for (int i = SteppedGame.FramesIn(wait.Seconds); i > 0; i--)
                {
                    game.Step();
                    _lastSeenAt ??= StatePrinter.HeroPosition();
                }

                break;
            case StickStep stick:
                // Stick and key steps only post input and run no frame, so a later step has to run
                // frames before the game reacts.
                _finger.Stick(stick.Tilt);
                break;
            case KeyStep key:
                _finger.Key(key.Key, key.Down);
                break;
            case ClickStep click:
                _finger.Click(click.Name);
                break;
            case HoldStep hold:
                _finger.Hold(hold.Name, SteppedGame.FramesIn(hold.Seconds));
                break;
            case SlideStep slide:
                _finger.Slide(slide.Name, slide.Share);
                break;
            case TypeStep type:
                game.Input.PostText(type.Text);
                game.Step();
                break;
            case ScreenshotStep shot:
                output.WriteLine(game.SaveScreenshot(Path.Combine(shotFolder, shot.File)));
                break;
            case PrintStateStep:
                output.WriteLine(StatePrinter.Describe());
                break;
            case ExpectMovedStep:
                ExpectMoved();
                break;
            // A matching scene fits no case, so it drops out of the switch and the script goes on.
            case ExpectSceneStep expected when World.ActiveScene.Name != expected.Scene:
                throw new GameFailedException($"expected the scene {expected.Scene}, but {World.ActiveScene.Name} is loaded");
            case QuitStep:
                return false;
        }

        return true;
    }

    private void ExpectMoved()
    {
        var now = StatePrinter.HeroPosition() ?? throw new GameFailedException("expected the hero to move, but there is no hero");
        // With no earlier sighting the position is compared with itself, so the check fails.
        var before = _lastSeenAt ?? now;
        _lastSeenAt = now;
        if (now == before)
            throw new GameFailedException($"expected the hero to move, but it stayed at {StatePrinter.Format(now)}");
    }
}
