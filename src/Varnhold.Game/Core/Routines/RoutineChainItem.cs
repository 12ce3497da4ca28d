/// <summary>A routine that starts the next of its chain when it ends. Stopped, it finishes its own step and starts no other.</summary>
internal sealed class RoutineChainItem : RoutineItem
{
    private RoutineChainItem? _next;

    public RoutineChainItem(Component owner, IEnumerable<Wait> routine, bool head)
        : base(owner, routine, head)
    {
    }

    private RoutineChainItem(RoutineItem item)
        : base(item)
    {
    }

    public RoutineChainItem? Previous { get; private set; }

    /// <summary>Appends a copy of an item and returns the copy, so that calls can be chained.</summary>
    public RoutineChainItem Then(RoutineItem item)
    {
        item.Stop();
        _next = new RoutineChainItem(item);
        _next.Inherit(this);
        return _next;
    }

    public void Inherit(RoutineChainItem parent) => Previous = parent;

    protected override void Start() => Run(RunThenContinue());

    private IEnumerator<Wait> RunThenContinue()
    {
        var step = Owner.StartRoutine(Body.GetEnumerator());

        // A head that ends inside its constructor has not been given its followers yet.
        yield return step.IsRunning || Previous is not null ? Wait.For(step) : Wait.NextFrame;
        _next?.Start();
    }
}
