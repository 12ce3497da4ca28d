using System.Globalization;
using Kavrel.StateMachine;

namespace Varnhold.Game.Tests.Core;

public sealed class SharedOperationTests
{
    /// <summary>
    /// Thousands keep at most one decimal, written in the current culture: 12345 becomes 12,3k in
    /// German. 999999 rounds up to 1000k, and negative numbers are not shortened.
    /// </summary>
    [Theory]
    [InlineData(999, "en-US", "999")]
    [InlineData(-2000, "en-US", "-2000")]
    [InlineData(1000, "en-US", "1k")]
    [InlineData(12345, "de-DE", "12,3k")]
    [InlineData(999999, "en-US", "1000k")]
    public void Numbers_are_shortened_from_a_thousand(int number, string culture, string expected)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        string text = NumScaler.IntToText(number);
        // The culture is put back before the assertion, so a wrong text cannot leave the changed
        // culture to later code on this thread.
        CultureInfo.CurrentCulture = before;

        Assert.Equal(expected, text);
    }

    [Fact]
    public void Durations_and_nouns_take_their_forms()
    {
        // 259325 s are 3 days and 125 s, so days and an unpadded hour appear in front of 02:05.
        Assert.Equal("2:05, 1:02:05, 3:0:02:05", new[] { 125, 3725, 259325 }.Select(s => TimeSpan.FromSeconds(s).FormatedDateTime()).Print());
        // The last digit chooses the form, as in 121 and 1, except that 11 and 112 take the third
        // form because of their last two digits.
        Assert.Equal("1 a, 3 b, 11 c, 112 c, 121 a, 0 c", new[] { 1, 3, 11, 112, 121, 0 }.Select(n => n.DeclOfNum("a", "b", "c")).Print());
    }

    [Fact]
    public void Random_choices_reach_everything_they_may_and_nothing_else()
    {
        using var host = new HeadlessHost();
        var draws = Enumerable.Range(0, 200);

        // The lower bound 1 can be drawn, the upper bound 5 cannot, and 2 is the value left out.
        Assert.Equal([1, 3, 4], draws.Select(_ => Extensions.RandomRangeWithout(1, 5, 2)).Distinct().Order());
        // Three items have six orders, and 200 shuffles are plenty to meet them all.
        Assert.Equal(6, draws.Select(_ => new List<int> { 1, 2, 3 }.Shuffle().Print()).Distinct().Count());
    }

    [Fact]
    public void Pulses_share_one_slot_every_half_second_which_a_switched_off_pulse_leaves_free()
    {
        var motor = new RecordingMotor();
        using var host = new HeadlessHost(adjustPorts: ports => ports with { Haptics = motor });
        host.Step();

        // Pulses are still off here. Had this one taken the slot, Selection right after it would
        // be lost; Warning, 0.3 s after Selection, is dropped, and Success at 0.6 s plays.
        Taptic.Heavy();
        Taptic.TapticOn = true;
        foreach (var pulse in new[] { Taptic.Selection, Taptic.Warning, Taptic.Success })
        {
            pulse();
            host.Run(0.3f);
        }

        Assert.Equal([HapticPulse.Selection, HapticPulse.Success], motor.Played);
    }

    [Fact]
    public void The_singleton_is_the_last_one_created_then_any_survivor_then_an_error()
    {
        using var host = new HeadlessHost();
        Lonely first = World.Add(new SceneObject("First")).Add(new Lonely()), last = World.Add(new SceneObject("Last")).Add(new Lonely());

        foreach (var expected in new[] { last, first })
        {
            Assert.Same(expected, Lonely.Instance);
            expected.SceneObject.Destroy();
            host.Step();
        }

        // Asking through InstanceOrNone is silent, while Instance also gives null but logs one
        // error naming the type.
        Assert.Null(Lonely.InstanceOrNone);
        Assert.Empty(host.TakeErrors());
        Assert.Null(Lonely.Instance);
        Assert.Contains(nameof(Lonely), Assert.Single(host.TakeErrors()));
    }

    [Fact]
    public void A_state_is_left_before_the_next_is_entered_even_from_inside_its_own_entry()
    {
        var machine = new Machine();
        // Before Initialize the machine has no states, so entering one fails on the lookup.
        Assert.Throws<KeyNotFoundException>(machine.Enter<Forwarding>);
        machine.Initialize();

        machine.Enter<Forwarding>();
        machine.Enter<Counting, int>(2);
        machine.Step(3);

        Assert.Equal("enter, exit, enter 1, exit counting, enter 2, step 3", machine.Heard.Print());
    }

    private sealed class Lonely : SceneSingleton<Lonely>;

    private sealed class RecordingMotor : IHaptics
    {
        public List<HapticPulse> Played { get; } = [];

        public bool Enabled { get; set; }

        /// <summary>
        /// Records whatever arrives, regardless of Enabled, so a pulse missing from the list was
        /// held back before it got to the motor.
        /// </summary>
        public void Play(HapticPulse pulse) => Played.Add(pulse);
    }

    private sealed class Machine : StateMachine
    {
        public List<string> Heard { get; } = [];

        public override void Initialize() =>
            _states = new() { [typeof(Forwarding)] = new Forwarding(this), [typeof(Counting)] = new Counting(this) };
    }

    private sealed class Forwarding(Machine machine) : IState
    {
        public void Enter()
        {
            machine.Heard.Add("enter");
            // Moves on while this Enter is still running, so the machine must already hold this
            // state as the current one for its Exit to be called before "enter 1".
            machine.Enter<Counting, int>(1);
        }

        public void Exit() => machine.Heard.Add("exit");
    }

    private sealed class Counting(Machine machine) : ICharacterState<int>
    {
        public void Enter(int payload) => machine.Heard.Add($"enter {payload}");

        public void Update(int payload) => machine.Heard.Add($"step {payload}");

        public void Exit() => machine.Heard.Add("exit counting");
    }
}
