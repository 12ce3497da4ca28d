using Kavrel.SceneFader;
using KavrelTemplates.Ostrelin.PlayerController;
using Varnhold.Harness.Driving;
using Varnhold.Harness.Playthrough;

namespace Varnhold.Harness.Shots;

/// <summary>
/// Plays one booted game towards its pictures: by the finger and the stick alone, on the game's clock, and draws only
/// the frames that lead up to a picture, since the long ways between them would take the renderer an age.
/// </summary>
internal sealed class Photographer
{
    /// <summary>How often a wait looks again, in frames.</summary>
    private const int Glance = 3;

    /// <summary>Drawn frames before a picture, so that whatever the renderer smooths over frames has settled.</summary>
    private const int Lead = 3;

    private readonly SteppedGame _game;
    private readonly string _folder;
    private readonly TextWriter _output;

    public Photographer(SteppedGame game, string folder, TextWriter output)
    {
        (_game, _folder, _output) = (game, folder, output);
        Finger = new ScriptedFinger(game);
        Walker = new Walker(Finger);
    }

    /// <summary>The one finger, which also holds the stick when the walker walks.</summary>
    public ScriptedFinger Finger { get; }

    public Walker Walker { get; }

    public int Pictures { get; private set; }

    /// <summary>The game's clock, whose wall time can be moved on to bring about what only comes hours later.</summary>
    public ManualClock Clock => _game.Clock;

    public static Player? Hero => World.Find<Player>();

    public static MenuUI Menu => World.Find<MenuUI>()!;

    /// <summary>Writes the frame as "{name}.png" in the folder.</summary>
    public void Shot(string name)
    {
        _game.Step(Lead);
        _output.WriteLine(_game.SaveScreenshot(Path.Combine(_folder, $"{name}.png")));
        Pictures++;
    }

    /// <summary>Writes the moment an act gave up as "failed-{act}.png", which is not counted among the pictures.</summary>
    public void ShowFailure(string act)
    {
        _game.Step();
        _output.WriteLine(_game.SaveScreenshot(Path.Combine(_folder, $"failed-{act.Replace(' ', '-')}.png")));
    }

    /// <summary>Lets the game run with every frame drawn.</summary>
    public void Wait(double seconds) => _game.Step(Math.Max(1, SteppedGame.FramesIn(seconds)));

    /// <summary>Types text as the keyboard does into the field that has the focus.</summary>
    public void Type(string text)
    {
        _game.Input.PostText(text);
        _game.Step();
    }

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
            _game.StepUnseen(Glance);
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
}

/// <summary>A picture could not be reached.</summary>
internal sealed class ShotException(string message) : Exception(message);
