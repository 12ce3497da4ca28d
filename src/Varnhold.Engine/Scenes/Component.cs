namespace Varnhold.Engine.Scenes;

/// <summary>A piece of behaviour on a scene object, driven by the frame loop's callbacks.</summary>
public abstract class Component
{
    private bool _enabled = true;
    private bool _created;
    private bool _running;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public string Name => SceneObject.Name;

    /// <summary>A disabled component gets no updates; its routines go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_created)
                SyncRunning();
        }
    }

    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && SceneObject.ActiveInHierarchy;

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Rises whenever the component's routines are ended; a routine of an earlier count is over.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Starts a routine that ends with this component's object. Its first step runs inside this call.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => GameHost.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void DestroyComponent() => GameHost.Current.Lifecycle.Doom(this);

    /// <summary>Runs the authoring hook, as a tool would after changing a value. The running game never does.</summary>
    public void Validate() => OnValidate();

    public override string ToString() => $"{GetType().Name} on {SceneObject}";

    internal void EnsureCreated()
    {
        if (_created || IsDestroyed || !SceneObject.ActiveInHierarchy)
            return;

        _created = true;
        Invoke(Callback.Create);
    }

    /// <summary>Runs the enable or the disable callback if the component's state has changed since the last one.</summary>
    internal void SyncRunning()
    {
        if (!_created || _running == IsActiveAndEnabled)
            return;

        _running = !_running;
        if (_running && !HasStarted)
            GameHost.Current.Lifecycle.QueueStart(this);
        Invoke(_running ? Callback.Enable : Callback.Disable);
    }

    internal void Start()
    {
        HasStarted = true;
        Invoke(Callback.Start);
    }

    internal void Finish()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        StopAllRoutines();
        SyncRunning();
        if (_created)
            Invoke(Callback.Destroy);
    }

    internal void Invoke(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Update: OnUpdate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    /// <summary>Once, after injection, when the object first becomes active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, at the start of the first frame that finds the component enabled.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Every frame, after routines, tweens and animation.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, if the component was ever created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Fills or checks authored values; see <see cref="Validate"/>.</summary>
    protected virtual void OnValidate() { }
}
