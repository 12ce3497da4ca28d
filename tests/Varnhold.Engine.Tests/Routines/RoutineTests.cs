/*
 * Checks when routines and frame tasks resume, end and report errors. Steps is the usual probe: it
 * notes its name and the frame number when it begins and after each wait, so the expected strings
 * read as timelines. Frame 0 is the time before the first host step, and "a@1" means that a
 * resumed in the first step. Starting a routine runs it up to its first wait within the call.
 */
namespace Varnhold.Engine.Tests.Routines;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Transform _owner = World.Add(new SceneObject("Owner")).Transform;
    private readonly List<string> _heard = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_routine_begins_inside_its_start_outlives_a_disabled_component_and_ends_with_its_object()
    {
        var routine = _owner.StartRoutine(Steps("a", Wait.NextFrame, Wait.NextFrame));
        Assert.Single(_heard);

        // Disabling the component does not stop the routine, so it resumes in frame 1.
        // Deactivating the object does: the second wait never returns, even after the object is
        // active again.
        _owner.Enabled = false;
        _host.Step();
        _owner.SceneObject.SetActive(false);
        Assert.False(_owner.StartRoutine(Steps("inactive")).IsRunning);
        _owner.SceneObject.SetActive(true);
        _host.Step(3);

        Assert.Equal(["a@0", "a@1"], _heard);
        Assert.Equal((false, 0, 1), (routine.IsRunning, _host.Host.RoutineCount, _host.TakeErrors().Count));
    }

    [Fact]
    public void Each_kind_of_wait_resumes_in_its_frame()
    {
        var finished = _owner.StartRoutine(Steps("done"));
        // A finished routine is passed at once in frame 0, while zero seconds still cost a frame.
        // Half a second then lasts 30 frames, from 1 to 31. The nested steps begin in frame 40,
        // and their waiter goes on in the very frame they end, 41.
        _owner.StartRoutine(Steps(
            "a", Wait.For(finished), Wait.Seconds(0f), Wait.Seconds(0.5f), Wait.Until(() => Time.Frame >= 40), Wait.For(Steps("b", Wait.NextFrame))));

        _host.Run(1f);

        Assert.Equal("done@0 a@0 a@0 a@1 a@31 a@40 b@40 b@41 a@41", string.Join(' ', _heard));
    }

    [Fact]
    public void An_error_ends_only_its_own_routine_and_releases_the_waiter()
    {
        // The condition throws when it is polled, which ends the faulty routine without another
        // note. The waiter must resume as if it had finished normally, in frame 1.
        var faulty = _owner.StartRoutine(Steps("faulty", Wait.Until(() => throw new InvalidOperationException())));
        _owner.StartRoutine(Steps("waiter", Wait.For(faulty)));

        _host.Step(3);

        Assert.Equal(["faulty@0", "waiter@0", "waiter@1"], _heard);
        Assert.Single(_host.TakeErrors());
    }

    [Fact]
    public void A_task_keeps_its_locals_over_waits_and_its_error_reaches_the_awaiter_or_the_log()
    {
        // Nobody awaits the outer task, so the error it throws again has to end up in the log, and
        // only once. The three waits end in frames 1, 2 and 3, and the error is caught in frame 3
        // without a further wait.
        Outer().Forget();

        _host.Step(10);

        Assert.Equal(["step 0", "step 1", "step 2", "caught@3"], _heard);
        Assert.Equal(["InvalidOperationException: Tired"], _host.TakeErrors());

        async FrameTask Outer()
        {
            try
            {
                await Inner();
            }
            catch (InvalidOperationException)
            {
                _heard.Add($"caught@{Time.Frame}");
                throw;
            }
        }

        async FrameTask Inner()
        {
            for (int i = 0; i < 3; i++)
            {
                await Wait.NextFrame;
                _heard.Add($"step {i}");
            }

            throw new InvalidOperationException("Tired");
        }
    }

    /// <summary>Notes the frame at its start and after each wait.</summary>
    private IEnumerator<Wait> Steps(string name, params Wait[] waits)
    {
        // An iterator's body runs on its first advance, so this notes the frame in which the
        // routine begins, not the one in which Steps was called.
        _heard.Add($"{name}@{Time.Frame}");
        foreach (var wait in waits)
        {
            yield return wait;
            _heard.Add($"{name}@{Time.Frame}");
        }
    }
}
