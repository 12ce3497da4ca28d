/// <summary>A timed routine on its owner, and the handle that stops it.</summary>
internal class RoutineItem
{
    public RoutineItem(Component owner, IEnumerable<Wait> routine, bool start = true)
    {
        Owner = owner;
        Body = routine;
        if (start)
            Start();
    }

    /// <summary>A copy that has not been started.</summary>
    public RoutineItem(RoutineItem item)
        : this(item.Owner, item.Body, start: false)
    {
    }

    /// <summary>The running routine; none until it is started.</summary>
    public Routine? Handle { get; private set; }

    protected Component Owner { get; }

    /// <summary>The steps; every start runs them from the first.</summary>
    protected IEnumerable<Wait> Body { get; }

    public void Stop() => Handle?.Stop();

    protected virtual void Start() => Run(Body.GetEnumerator());

    protected void Run(IEnumerator<Wait> steps)
    {
        bool canRun = Owner.SceneObject.ActiveInHierarchy;
        var routine = Owner.StartRoutine(steps);
        Handle = canRun ? routine : null;
    }
}
