using KavrelTemplates.Ostrelin.PlayerController;
using Microsoft.Extensions.Logging.Abstractions;
using Varnhold.Harness.Driving;
using Varnhold.Harness.Replay;
using Varnhold.Harness.Scripting;

namespace Varnhold.Game.Tests.Harness;

/// <summary>
/// A two-scene game for replays: a menu with a screen-wide stick, a "Play" button at the centre that loads the level,
/// a hidden "Secret" button and a hero that walks by the stick at a seeded pace.
/// </summary>
internal sealed class TinyGame
{
    public int PlayClicks { get; private set; }

    /// <summary>Logs an error once this much game time has passed, if set.</summary>
    public double? FailAfter { get; init; }

    public GameDefinition Definition => new()
    {
        Scenes = [new("Menu", BuildMenu), new("Level", () => new SceneObject("Level"))],
    };

    public static (int Code, string Output, string Errors) Replay(string script, GameDefinition game, int seed = 1)
    {
        using StringWriter output = new(), errors = new();
        int code = Replayer.Run("test.txt", script, game, new ReplayOptions(Seed: seed), output, errors);
        return (code, output.ToString(), errors.ToString());
    }

    /// <summary>Boots a game that stays open, so that scripts can be run on it piece by piece and its objects looked at.</summary>
    public static (SteppedGame Game, Action<string> Run) Boot(GameDefinition game, string dataFolder)
    {
        var stepped = new SteppedGame(game, new HeadlessView(), dataFolder, 1, NullLogger.Instance);
        var runner = new ScriptRunner(stepped, TextWriter.Null, ".");
        return (stepped, script => runner.Run(ScriptParser.Parse(script)));
    }

    private SceneObject BuildMenu()
    {
        var root = new SceneObject("Menu");
        var canvas = root.AddChild(new SceneObject("Canvas", new RectTransform()));
        canvas.Add(new WidgetCanvas());
        canvas.AddChild(new SceneObject("Stick", RectTransform.Stretched())).Add(new Joystick());

        var play = AddButton(canvas, "Play");
        play.Clicked += () =>
        {
            PlayClicks++;
            World.LoadScene(1);
        };
        AddButton(canvas, "Secret").SceneObject.SetActive(false);

        var hero = root.AddChild("Hero");
        hero.Add(new Walker(FailAfter));
        return root;
    }

    private static Button AddButton(SceneObject canvas, string name)
    {
        var button = canvas.AddChild(new SceneObject(name, new RectTransform { SizeDelta = new Vector2(300f, 120f) }));
        button.Add(new Image());
        return button.Add(new Button());
    }

    private sealed class Walker(double? failAfter) : Component, IMoveController
    {
        public bool IsMoving { get; private set; }

        public bool IsEnabled { get; set; } = true;

        public float MoveSpeed => 1.5f;

        public float GetRelativeSpeed() => IsMoving ? 1f : 0f;

        public float GetSpeed() => IsMoving ? MoveSpeed : 0f;

        public void Move(Vector2 axis)
        {
            IsMoving = axis != Vector2.Zero;
            Transform.Position += new Vector3(axis.X, 0f, axis.Y) * Time.Delta * Rng.Range(1f, 2f);
        }

        public void EnableFullBodyLookAt(Transform target, Action? callback) => callback?.Invoke();

        public void DisableLookAtTarget()
        {
        }

        public void SetSpeed(float speed)
        {
        }

        protected override void OnUpdate()
        {
            Move(World.Find<Joystick>()?.Direction ?? default);
            if (Time.Now > failAfter)
                Log.Error("The cargo point is gone.");
        }
    }
}
