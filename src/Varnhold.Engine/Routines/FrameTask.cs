using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Varnhold.Engine.Routines;

/// <summary>
/// The result of an async method that the frame loop continues: <c>await Wait.NextFrame</c>. Whoever awaits it goes on
/// inside the call that completes it. Unlike a routine it has no owner, so it checks that its objects still exist.
/// </summary>
[AsyncMethodBuilder(typeof(FrameTaskBuilder))]
public sealed class FrameTask
{
    private Action? _continuation;
    private Exception? _failure;

    public bool IsCompleted { get; private set; }

    public Awaiter GetAwaiter() => new(this);

    /// <summary>Lets the task run unwatched; an error in it is logged.</summary>
    public void Forget() => GetAwaiter().OnCompleted(() =>
    {
        if (_failure is not null)
            Log.Error(_failure);
    });

    internal static FrameTask After(Wait wait)
    {
        var task = new FrameTask();
        GameHost.Current.Routines.Start(null, CompleteAfter(wait, task));
        return task;
    }

    internal void Complete(Exception? failure = null)
    {
        IsCompleted = true;
        _failure = failure;
        _continuation?.Invoke();
        _continuation = null;
    }

    private static IEnumerator<Wait> CompleteAfter(Wait wait, FrameTask task)
    {
        yield return wait;
        task.Complete();
    }

    public readonly struct Awaiter(FrameTask task) : INotifyCompletion
    {
        public bool IsCompleted => task.IsCompleted;

        public void GetResult()
        {
            if (task._failure is not null)
                ExceptionDispatchInfo.Throw(task._failure);
        }

        public void OnCompleted(Action continuation)
        {
            if (task.IsCompleted)
                continuation();
            else
                task._continuation += continuation;
        }
    }
}
