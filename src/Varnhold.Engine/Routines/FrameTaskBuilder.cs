using System.Runtime.CompilerServices;

namespace Varnhold.Engine.Routines;

/// <summary>What the compiler needs in order to build an async method that returns a <see cref="FrameTask"/>.</summary>
public sealed class FrameTaskBuilder
{
    private Action? _moveNext;

    public FrameTask Task { get; } = new();

    public static FrameTaskBuilder Create() => new();

    public void Start<TMachine>(ref TMachine machine)
        where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine) => _moveNext = machine.MoveNext;

    public void SetResult() => Task.Complete();

    public void SetException(Exception error) => Task.Complete(error);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine
    {
        // The machine may be a struct: it is boxed at its first wait, and that copy runs from then on.
        if (_moveNext is null)
            SetStateMachine(machine);
        awaiter.OnCompleted(_moveNext!);
    }

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine => AwaitOnCompleted(ref awaiter, ref machine);
}
