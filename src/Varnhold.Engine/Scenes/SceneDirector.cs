namespace Varnhold.Engine.Scenes;

/// <summary>Builds, replaces and ends scenes, each with its own container under the application's.</summary>
internal sealed class SceneDirector(GameDefinition game, Lifecycle lifecycle)
{
    private readonly Queue<(int BuildIndex, FrameTask Task)> _pendingLoads = new();

    public Scene Persistent { get; private set; } = null!;

    /// <summary>The loaded scene; the persistent one while there is no other.</summary>
    public Scene Active { get; private set; } = null!;

    public bool IsRunning { get; private set; }

    public void Boot()
    {
        IsRunning = true;
        var root = game.BuildPersistent();
        Persistent = Active = new Scene("Persistent", -1, Container.Install(null, root));
        Open(Persistent, root);
        Replace(0);
    }

    public FrameTask Load(int buildIndex)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(buildIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(buildIndex, game.Scenes.Count);
        var task = new FrameTask();
        _pendingLoads.Enqueue((buildIndex, task));
        return task;
    }

    public void CompletePendingLoads()
    {
        // One load a frame, so that every scene gets to start before the next replaces it.
        if (!_pendingLoads.TryDequeue(out var load))
            return;

        Exception? failure = null;
        try
        {
            lifecycle.RunStarts();
            Replace(load.BuildIndex);
        }
        catch (Exception error)
        {
            failure = error;
        }

        load.Task.Complete(failure);
    }

    public void Shutdown()
    {
        IsRunning = false;
        UnloadActive();
        Persistent?.Unload();
    }

    private static void Open(Scene scene, SceneObject root)
    {
        // The first thing in a scene to start is its container's initialise step.
        var context = new SceneObject("Context");
        context.Add(new ContainerStarter());
        context.Enter(scene);
        scene.Container.CreateEagerEntries();
        root.Enter(scene);
    }

    private void Replace(int buildIndex)
    {
        UnloadActive();
        var definition = game.Scenes[buildIndex];
        var root = definition.Build();
        Active = new Scene(definition.Name, buildIndex, Container.Install(Persistent.Container, root));
        Open(Active, root);
    }

    private void UnloadActive()
    {
        if (Active != Persistent)
            Active.Unload();
        Active = Persistent;
    }

    private sealed class ContainerStarter : Component
    {
        protected override void OnStart() => SceneObject.Scene!.Container.Initialize();
    }
}
