/*
 * Runs the routine helpers of a Transform on a headless host and checks when they call back, in
 * what order and with which values. Callbacks write to one shared list, which is compared as a
 * whole, so a missing, extra or misplaced call fails the test. Routines advance only as the host
 * is stepped or run, which makes the times repeatable.
 */
namespace Varnhold.Game.Tests.Core;

public sealed class RoutineTemplateTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Transform _owner = World.Add(new SceneObject("Owner")).Transform;
    private readonly List<string> _heard = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_delay_follows_game_time_and_ends_when_stopped_or_deactivated()
    {
        _owner.WaitAndDo(0.5f, () => _heard.Add("scaled"));
        _owner.WaitAndDo(0.5f, () => _heard.Add("stopped")).Stop();
        _owner.WaitAndDoUnscaled(0.5f, () => _heard.Add("real"));
        _owner.WaitAndDo(2f, () => _heard.Add("deactivated"));

        // During this frozen second only the unscaled delay can end, so "real" is heard before
        // "scaled", which still has its full 0.5 s to wait.
        Time.Scale = 0f;
        _host.Run(1f);
        Time.Scale = 1f;
        Assert.Equal(0.5f, _host.RunUntil(() => _heard.Contains("scaled")), 3);
        // About 1.5 s of game time remain of the longest delay. Switching the owner off ends it
        // for good, and switching it on again does not resume it.
        _owner.SetInactive();
        _owner.SetActive();
        _host.Run(3f);

        Assert.Equal(["real", "scaled"], _heard);
    }

    [Theory]
    [InlineData(0.25f, false, 0f, "0, 4, 8, 10, end")]
    [InlineData(0.25f, true, 0f, "0, 4, 8, 10, 6, 2, 0, end")]
    [InlineData(0f, false, 0f, "10, end")]
    [InlineData(0f, false, 0.3f, "0, 10, end")]
    public void An_interpolation_ends_exactly_on_its_curve(float time, bool pingPong, float delay, string expected)
    {
        var settings = new RoutineTemplate.Settings(true, delay, pingPong, false, 0f, null);
        _owner.Lerp(time, 0f, 10f, value => _heard.Add($"{value:0}"), () => _heard.Add("end"), settings);

        // Frames of 0.1 s on a length of 0.25 s give 0, 4 and 8; the next would be 12 and is held
        // at 10. The way back starts anew from 10, giving 6, 2 and 0.
        _host.Step(20, 0.1f);

        Assert.Equal(expected, _heard.Print());
    }

    [Fact]
    public void The_endless_repeat_calls_first_and_the_counted_one_waits_first()
    {
        _owner.Repeat(1f, i => _heard.Add($"endless {i}"));
        _owner.Repeat(2, 0.6f, i => _heard.Add($"counted {i}"), () => _heard.Add("end"));
        _owner.Repeat(0, 1f, _ => _heard.Add("never"), () => _heard.Add("none"));

        _host.Run(1.9f);

        // The endless repeat calls at 0 and 1 s, the counted one at 0.6 and 1.2 s. A count of zero
        // skips the action but still reports its end.
        Assert.Equal("endless 0, none, counted 0, endless 1, counted 1, end", _heard.Print());
    }

    [Fact]
    public void A_chain_runs_in_order_and_a_stopped_link_finishes_but_starts_no_other()
    {
        var second = _owner.Repeat(true, 0, 1f, _ => { }).Then(_owner.WaitAndDo(1f, () => _heard.Add("first")))
            .Then(_owner.WaitAndDo(1f, () => _heard.Add("second"), head: false));
        second.Then(_owner.DoAfterNextFrame(false, () => _heard.Add("third")));

        _host.Run(1.5f);
        Assert.Equal(["first"], _heard);
        // The second link is still waiting here. Stopping lets it finish its own action but keeps
        // the third from starting.
        second.Stop();
        _host.Run(2f);

        Assert.Equal(["first", "second"], _heard);
    }

    [Fact]
    public void Transform_routines_drive_only_their_axes()
    {
        _owner.MoveTo(1f, 2f, 3f, 0.5f, RoutineTemplate.Axis.XZ);
        _owner.ScaleTo(new Vector3(4f), 0.5f, RoutineTemplate.Axis.Y);
        _owner.Rotate(new Vector3(170f, 50f, 0f), 0.5f, RoutineTemplate.Axis.X);
        _host.Step(5);
        // Y is changed while the move is under way and must survive, so the move may not write
        // back the Y it started with.
        _owner.Position = _owner.Position.WithY(9f);

        _host.Run(1f);

        Assert.Equal((new Vector3(1f, 9f, 3f), new Vector3(1f, 4f, 1f)), (_owner.Position, _owner.LocalScale));
        // A quaternion and its negative are the same rotation, hence the absolute value.
        Assert.Equal(1f, MathF.Abs(Quaternion.Dot(_owner.Rotation, Quaternion.Euler(170f, 0f, 0f))), 4);
    }

    [Fact]
    public void Waiting_for_all_runs_them_side_by_side()
    {
        var all = _owner.StartRoutine(_owner.WaitAll(Sleep(1f), Sleep(2f), Sleep(0.5f)));

        // The wait lasts as long as the longest part, 2 s, where a sequence would take 3.5 s.
        Assert.Equal(2f, _host.RunUntil(() => !all.IsRunning), 2);

        static IEnumerator<Wait> Sleep(float seconds)
        {
            yield return Wait.Seconds(seconds);
        }
    }
}
