namespace Varnhold.Engine.Hosting;

/// <summary>One run of a game: its state and its frame loop. The window and the headless host both step one of these.</summary>
public sealed class GameHost : IDisposable
{
    [ThreadStatic]
    private static GameHost? s_current;

    private readonly Dictionary<Type, object> _states = [];

    public GameHost(GameDefinition game, Ports ports, int seed)
    {
        Game = game;
        Ports = ports;
        Random = new Random(seed);
        Clock = new FrameClock(ports.Clock);
        Scenes = new SceneDirector(game, Lifecycle);
    }

    internal event Action? Resumed;

    internal event Action? Quitting;

    /// <summary>The host that was booted last on this thread.</summary>
    public static GameHost Current => s_current ?? throw new InvalidOperationException("No game is running on this thread.");

    public GameDefinition Game { get; }

    public Ports Ports { get; }

    public LogHistory LogHistory { get; } = new();

    public InputState Input { get; } = new();

    public RenderScene RenderScene { get; } = new();

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Objects in the world, for leak checks.</summary>
    public int ObjectCount => Lifecycle.ObjectCount;

    /// <summary>Routines still running, for leak checks.</summary>
    public int RoutineCount => Routines.Count;

    internal Random Random { get; }

    internal FrameClock Clock { get; }

    internal WidgetSystem Widgets { get; } = new();

    internal AnimationStage Animation { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal SceneDirector Scenes { get; }

    internal RoutineScheduler Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal PreferenceStore Preferences => field ??= new PreferenceStore(Ports.Files);

    /// <summary>Creates the persistent objects and the first scene. They start in the first frame.</summary>
    public void Boot()
    {
        s_current = this;
        foreach (var hook in Game.BeforeFirstScene)
            Log.Guard(hook);
        Scenes.Boot();
        foreach (var hook in Game.AfterFirstScene)
            Log.Guard(hook);
    }

    /// <summary>Runs one frame, up to the point where it can be drawn.</summary>
    public void Step(float realSeconds)
    {
        s_current = this;
        Clock.Advance(realSeconds);
        if (Clock.StoodStill)
            Log.GuardEach(Resumed);
        Ports.Notifications.DeliverDue();

        Input.BeginFrame();
        Widgets.DispatchInput(Input);

        Scenes.CompletePendingLoads();
        Lifecycle.RunStarts();
        State<Crowd>().Step(Clock.Delta);
        State<PhysicsWorld>().Step();

        Lifecycle.RunUpdates();
        Routines.Advance();
        Tweens.Advance(Clock);
        Animation.Advance();

        Lifecycle.RunLateUpdates();
        Lifecycle.DestroyDoomed();
        Widgets.Arrange();
    }

    /// <inheritdoc cref="Application.State{T}"/>
    public T State<T>()
        where T : class, new()
    {
        if (!_states.TryGetValue(typeof(T), out object? state))
            _states[typeof(T)] = state = new T();
        return (T)state;
    }

    /// <summary>Ends the run in order: the quit handlers, then the scene, then the persistent objects.</summary>
    public void Dispose()
    {
        if (!Scenes.IsRunning)
            return;

        s_current = this;
        Log.GuardEach(Quitting);
        Scenes.Shutdown();
        Preferences.Flush();
        s_current = null;
    }
}
