/*
 * Checks the order in which state machines leave and enter states, first on a small recording
 * machine and then on the application and gameplay machines. The recording states write to one
 * shared list, whose order is the result. The other tests run a progression stage and read the
 * current state, the logged errors and the analytics journal.
 */
using Kavrel.StateMachine;
using static Varnhold.Game.Tests.Features.AnalyticsTests;

namespace Varnhold.Game.Tests.Progression;

public sealed class StateMachineTests
{
    private readonly List<string> _heard = [];

    [Fact]
    public void The_old_state_exits_before_the_new_one_enters_also_when_it_is_entered_again()
    {
        var machine = new Recording(_heard);
        machine.Initialize();

        machine.Enter<Plain>();
        machine.Enter<Plain>();
        machine.Enter<Carrying, int>(7);
        // This state enters Plain from within its own Enter, and its exit is logged before Plain's
        // entry. The machine must therefore make a state current before entering it, or the nested
        // change would exit the wrong one.
        machine.Enter<Forwarding>();

        Assert.Equal(
            "plain.enter, plain.exit, plain.enter, plain.exit, carrying.enter 7, carrying.exit, forwarding.enter, forwarding.exit, plain.enter",
            _heard.Print());
        Assert.IsType<Plain>(machine.CurrentState);
    }

    [Fact]
    public void A_state_that_is_not_in_the_table_is_an_error_after_the_current_one_has_exited()
    {
        var machine = new Recording(_heard);
        // The table is filled by Initialize, so before that even Plain is unknown.
        Assert.Throws<KeyNotFoundException>(machine.Enter<Plain>);

        machine.Initialize();
        machine.Enter<Plain>();
        Assert.Throws<KeyNotFoundException>(machine.Enter<Missing>);

        Assert.Equal("plain.enter, plain.exit", _heard.Print());
        // After the failed change CurrentState still names Plain although Plain has already
        // exited, so the current state isn't proof that a state is active.
        Assert.IsType<Plain>(machine.CurrentState);
    }

    [Fact]
    public void The_startup_state_loads_the_current_level_and_every_completed_load_starts_play()
    {
        using var stage = new ProgressionStage();
        stage.InitializeStores();

        stage.Machine.Enter<StartupApplicationState>();
        Assert.IsType<LoadingSceneApplicationState>(stage.Machine.CurrentState);
        Assert.Equal(1, stage.OnDisk?.Progress.Level);
        Assert.Equal(1, stage.Play());

        // A second load begun while one runs: both complete, and each starts play.
        stage.Machine.Enter<LoadingSceneApplicationState, int>(2);
        stage.Machine.Enter<LoadingSceneApplicationState, int>(3);
        stage.Host.RunUntil(() => stage.Loader.CurrentScene == 3);
        Assert.IsType<GameApplicationState>(stage.Machine.CurrentState);

        // One start comes from the first load and two from the overlapping ones. All name level 1,
        // because entering the loading state with a scene index leaves the progress level as it
        // is.
        Assert.Equal("Start Level_1, Start Level_1, Start Level_1", Journal(stage.Host.DataFolder).Print());
    }

    [Fact]
    public void A_failed_load_is_logged_and_leaves_the_machine_loading()
    {
        using var stage = new ProgressionStage(levelScenes: 1);
        stage.InitializeStores();

        // One level scene makes 1 the last valid index. The error goes to the log instead of to
        // the caller, and the machine doesn't go on to play.
        stage.Machine.Enter<LoadingSceneApplicationState, int>(2);

        Assert.StartsWith("ArgumentOutOfRangeException", Assert.Single(stage.Host.TakeErrors()));
        Assert.IsType<LoadingSceneApplicationState>(stage.Machine.CurrentState);
    }

    [Fact]
    public void Each_level_gets_its_own_gameplay_machine_and_only_a_started_level_is_reported_won_or_lost()
    {
        using var stage = new ProgressionStage();
        stage.InitializeStores();
        stage.Machine.Enter<StartupApplicationState>();
        stage.Play();

        var first = NewGameplayMachine();
        first.Enter<GameState>();
        first.Enter<WinGameState>();
        // The repeated win adds no second "Complete" to the journal and doesn't raise the level
        // again: the next start is level 2.
        first.Enter<WinGameState>();
        Assert.IsType<WinGameState>(first.CurrentState);

        var second = NewGameplayMachine();
        second.Enter<GameState>();
        Assert.NotSame(first.GetState<GameState>(), second.GetState<GameState>());
        // Loading the current level starts level 2, and that start is what lets the loss below be
        // reported.
        stage.Progress.ToCurrentLevel();
        stage.Play();
        second.Enter<LoseGameState>();

        Assert.Equal("Start Level_1, Complete Level_1, Start Level_2, Fail Level_2", Journal(stage.Host.DataFolder).Print());
    }

    private static GameplayStateMachine NewGameplayMachine()
    {
        // Single bindings in a child container give each call its own machine and states, while
        // the application services still come from the parent.
        var level = World.ActiveScene.Container.CreateChild(bindings =>
        {
            bindings.Single<GameplayStatesFactory>();
            bindings.Single<GameplayStateMachine>();
        });
        var machine = level.Resolve<GameplayStateMachine>();
        machine.Initialize();
        return machine;
    }

    private sealed class Recording(List<string> heard) : StateMachine
    {
        public override void Initialize() => _states = new Dictionary<Type, IExitableState>
        {
            [typeof(Plain)] = new Plain(heard),
            [typeof(Carrying)] = new Carrying(heard),
            [typeof(Forwarding)] = new Forwarding(heard, this),
        };
    }

    private class Plain(List<string> heard) : IState
    {
        public virtual void Enter() => heard.Add($"{Name}.enter");

        public void Exit() => heard.Add($"{Name}.exit");

        /// <summary>
        /// The runtime type gives the name, so a derived state logs under its own name through the
        /// inherited methods.
        /// </summary>
        private string Name => GetType().Name.ToLowerInvariant();
    }

    /// <summary>
    /// Left out of the recording machine's table, so that entering it fails.
    /// </summary>
    private sealed class Missing(List<string> heard) : Plain(heard);

    private sealed class Carrying(List<string> heard) : IPayloadState<int>
    {
        public void Enter(int payload) => heard.Add($"carrying.enter {payload}");

        public void Exit() => heard.Add("carrying.exit");
    }

    // Like the startup state, it leaves within its own entry.
    private sealed class Forwarding(List<string> heard, StateMachine machine) : Plain(heard)
    {
        public override void Enter()
        {
            // The entry is logged before the nested change; the other way round, the log would
            // show the exit first.
            base.Enter();
            machine.Enter<Plain>();
        }
    }
}
