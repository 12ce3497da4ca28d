/*
 * Pins down the order of component callbacks, scene loads and startup hooks, and what is reset
 * between two hosts. Recorders write into one shared list, and Take returns it as a single string
 * and empties it, so a comparison covers just what happened since the previous call. Tests create
 * their own hosts because several need a special game definition. Disposing a host throws if
 * logged errors were not taken, so tests that provoke errors must claim them.
 */
namespace Varnhold.Engine.Tests.Scenes;

public sealed class LifecycleTests
{
    private readonly List<string> _heard = [];

    [Fact]
    public void A_tree_is_created_then_enabled_at_once_starts_once_and_is_destroyed_after_the_late_updates()
    {
        using var host = new HeadlessHost();
        var parent = CallbackRecorder.On("a", _heard).SceneObject;
        var child = CallbackRecorder.On("b", _heard, parent);

        // Creation and enabling happen inside this call, with the whole tree created before
        // anything is enabled. Start waits for the first step.
        World.Add(parent);
        Assert.Equal("a.create b.create a.enable b.enable", Take());
        host.Step();
        Assert.Equal("a.start b.start a.update b.update a.late b.late", Take());

        // Both callbacks come at once, but no second start follows.
        child.Enabled = false;
        child.Enabled = true;
        // Destruction is deferred: the child still exists here and gets one more update and late
        // update. The second of the two steps shows that nothing is called afterwards.
        parent.Destroy();
        Assert.True(child.Exists());
        host.Step(2);
        Assert.Equal("b.disable b.enable a.update b.update a.late b.late a.disable b.disable a.destroy b.destroy", Take());
        Assert.False(child.Exists());
    }

    [Fact]
    public void A_load_destroys_creates_completes_starts_and_updates_in_that_order()
    {
        using var host = new HeadlessHost(new GameDefinition { Scenes = [Scene("old"), Scene("new")] });
        host.Step();
        // Discards the callbacks of the first scene's startup, so only the load is compared.
        Take();

        // The continuation runs after the new scene is enabled and before it starts, so awaiting
        // code can still prepare objects ahead of their first start.
        World.LoadScene(1).GetAwaiter().OnCompleted(() => _heard.Add("loaded"));
        host.Step();

        Assert.Equal("old.disable old.destroy new.create new.enable loaded new.start new.update new.late", Take());
    }

    [Fact]
    public void Persistent_objects_start_first_and_survive_loads_which_leave_nothing_behind()
    {
        using var host = new HeadlessHost(new GameDefinition
        {
            BuildPersistent = () => CallbackRecorder.On("app", _heard).SceneObject,
            Scenes = [Scene("boot")],
            BeforeFirstScene = [() => _heard.Add("before")],
            AfterFirstScene = [() => _heard.Add("after")],
        });
        host.Step();
        Assert.StartsWith("before app.create app.enable boot.create boot.enable after app.start boot.start", Take());
        // The baseline for the reload: the stray object and its child must go, and the rebuilt
        // scene must bring the count back to the same number.
        int objects = host.Host.ObjectCount;

        World.Add(new SceneObject("stray")).AddChild("child");
        World.LoadScene(0);
        host.Step();

        Assert.DoesNotContain("app.disable", _heard);
        Assert.Equal(objects, host.Host.ObjectCount);
    }

    [Fact]
    public void An_error_in_a_hook_or_a_callback_is_logged_and_the_frame_goes_on()
    {
        using var host = new HeadlessHost(new GameDefinition { AfterFirstScene = [Fail, () => _heard.Add("hook")] });
        var faulty = CallbackRecorder.On("a", _heard);
        // With the failing startup hook this makes three errors, one each from the hook, the
        // creation and the update. The faulty component must go on to its later callbacks, and its
        // child must not miss any.
        faulty.Hooks["create"] = faulty.Hooks["update"] = Fail;
        CallbackRecorder.On("b", _heard, faulty.SceneObject);

        World.Add(faulty.SceneObject);
        host.Step();

        Assert.Equal(3, host.TakeErrors().Count);
        Assert.Equal("hook a.create b.create a.enable b.enable a.start b.start a.update b.update a.late b.late", Take());

        static void Fail() => throw new InvalidOperationException();
    }

    [Fact]
    public void Destruction_reaches_every_child_although_one_leaves_the_tree_in_its_callback()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("parent");
        CallbackRecorder leaver = CallbackRecorder.On("a", _heard, parent), last = CallbackRecorder.On("b", _heard, parent);
        var rescued = parent.AddChild("rescued").Transform;
        // The first child moves itself to the root while being destroyed, which changes the list
        // of siblings under way; the second must still be reached. That one in turn moves the
        // third out before its turn, and so it survives.
        leaver.Hooks["destroy"] = () => leaver.Transform.SetParent(null);
        last.Hooks["destroy"] = () => rescued.SetParent(null);

        World.Add(parent).Destroy();
        host.Step();

        Assert.False(last.Exists());
        Assert.True(rescued.Exists());
        // The child that left must not remain among the roots as a destroyed object.
        Assert.DoesNotContain(World.ActiveScene.Roots, root => root.IsDestroyed);
    }

    [Fact]
    public void An_unclaimed_error_fails_the_run_and_the_next_boot_starts_clean()
    {
        // Declared without using, because its disposal is expected to throw.
        var first = new HeadlessHost();
        // Application state, the clock and the time scale are all changed on purpose, so that
        // anything carried over into the second host would show.
        Application.State<List<int>>().Add(1);
        first.Run(1f);
        Time.Scale = 0f;
        Log.Error("Unexpected");
        Assert.Contains("Unexpected", Assert.Throws<InvalidOperationException>(first.Dispose).Message);

        using var second = new HeadlessHost();

        Assert.Equal((0, 0d, 1f), (Application.State<List<int>>().Count, Time.Now, Time.Scale));
    }

    [Fact]
    public void A_long_frame_is_capped_and_counts_as_a_standstill()
    {
        using var host = new HeadlessHost();
        Application.Resumed += () => _heard.Add("resumed");

        host.Step(5);
        // The frame lasts 30 seconds, but game time advances by at most 0.1. The real delta keeps
        // the full length, and the resume event comes once.
        host.Step(1, 30f);

        Assert.Equal((0.1f, 30f, "resumed"), (Time.Delta, Time.RealDelta, Take()));
    }

    /// <summary>
    /// The builder runs on each load, so loading a scene again gives fresh objects.
    /// </summary>
    private SceneDefinition Scene(string name) => new(name, () => CallbackRecorder.On(name, _heard).SceneObject);

    private string Take()
    {
        string heard = string.Join(' ', _heard);
        _heard.Clear();
        return heard;
    }
}
