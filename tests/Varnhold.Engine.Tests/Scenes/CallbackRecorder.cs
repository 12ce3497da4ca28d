/*
 * Records lifecycle callbacks in a list supplied by the test, so several recorders sharing one
 * list show the order across objects. Hooks are looked up by the bare callback name, such as
 * "update", and a missing one is ignored.
 */
namespace Varnhold.Engine.Tests.Scenes;

/// <summary>Notes each of its callbacks as "name.callback", and runs what a test has hooked to it.</summary>
internal sealed class CallbackRecorder(List<string> heard) : Component
{
    public Dictionary<string, Action> Hooks { get; } = [];

    /// <summary>
    /// With a parent the new object becomes its child; without one it stays outside the world until
    /// the test adds it.
    /// </summary>
    public static CallbackRecorder On(string name, List<string> heard, SceneObject? parent = null) =>
        (parent?.AddChild(name) ?? new SceneObject(name)).Add(new CallbackRecorder(heard));

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string callback)
    {
        // The note precedes the hook, so a callback whose hook throws is still listed.
        heard.Add($"{Name}.{callback}");
        Hooks.GetValueOrDefault(callback)?.Invoke();
    }
}
