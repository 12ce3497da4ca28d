using Kavrel.SceneFader;
using KavrelTemplates.Ostrelin.PlayerController;
using Varnhold.Harness.Playthrough;
using Varnhold.Harness.Replay;

namespace Varnhold.Harness.Shots;

/// <summary>
/// Plays one booted game towards its pictures: by the finger and the stick alone, on the game's clock, and draws only
/// the frames that lead up to a picture, since the long ways between them would take the renderer an age.
/// </summary>
internal sealed class Photographer(SteppedGame game, string folder, TextWriter output)
{
    /// <summary>How often a wait looks again, in frames.</summary>
    private const int Glance = 3;

    /// <summary>Drawn frames before a picture, so that whatever the renderer smooths over frames has settled.</summary>
    private const int Lead = 3;

    public ScriptedFinger Finger { get; } = new(game);

    public Walker Walker => _walker ??= new Walker(Finger);

    public int Pictures { get; private set; }

    public SteppedGame Game => game;

    public static Player? Hero => World.Find<Player>();

    public static MenuUI Menu => World.Find<MenuUI>()!;

    private Walker? _walker;

    /// <summary>Writes the frame as "{name}.png" in the folder.</summary>
    public void Shot(string name)
    {
        game.Step(Lead);
        output.WriteLine(game.SaveScreenshot(Path.Combine(folder, $"{name}.png")));
        Pictures++;
    }

    /// <summary>Writes the moment an act gave up as "failed-{act}.png", which is not counted among the pictures.</summary>
    public void ShowFailure(string act)
    {
        game.Step();
        output.WriteLine(game.SaveScreenshot(Path.Combine(folder, $"failed-{act.Replace(' ', '-')}.png")));
    }

    /// <summary>Lets the game run with every frame drawn.</summary>
    public void Wait(double seconds) => game.Step(Math.Max(1, SteppedGame.FramesIn(seconds)));

    /// <summary>Lets the game run without drawing.</summary>
    public void Pass(double seconds) => game.StepUnseen(Math.Max(1, SteppedGame.FramesIn(seconds)));

    /// <summary>Lets the game run undrawn until something holds, doing a step of play at each look.</summary>
    /// <exception cref="ShotException">It did not hold in time.</exception>
    public void Until(string what, double seconds, Func<bool> done, Action? play = null)
    {
        double end = Time.Now + seconds;
        while (!done())
        {
            if (Time.Now > end)
            {
                Walker.Stop();
                throw new ShotException($"{what} did not come within {seconds:0} s");
            }

            play?.Invoke();
            game.StepUnseen(Glance);
        }
    }

    /// <summary>Waits for the level to be loaded, with a hero, and the curtain gone.</summary>
    public void AwaitLevel(string scene) => Until($"the scene {scene}", 30, () =>
        World.ActiveScene.Name == scene && Hero is not null && World.Find<SceneFaderController>() is { Shown: false }
            && World.Find<SceneFaderController>()!.SceneObject.GetInChildren<CanvasGroup>() is not { BlocksInput: true });

    /// <summary>Presses a shown button, stepping until a press there reaches it.</summary>
    public void Press(Button button, string what)
    {
        Walker.Stop();
        Until($"{what} to take a press", 10, () => button.IsOperable && button.Interactable && ScriptedFinger.CanPress(button));
        Finger.Click(button);
    }

    /// <summary>Walks the hero to a point by the route.</summary>
    public void WalkTo(Vector3 goal, string what, double seconds = 90) =>
        Until($"the hero at {what}", seconds, () => Vector2.Distance(Hero!.Transform.Position.XZ, goal.XZ) < Walker.Arrived, () => Walker.WalkTo(Hero!, goal));
}

/// <summary>A picture could not be reached.</summary>
internal sealed class ShotException(string message) : Exception(message);
