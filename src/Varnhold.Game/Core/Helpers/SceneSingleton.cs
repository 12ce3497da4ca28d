/// <summary>A component reached through a static instance of its type. The one created last wins.</summary>
internal abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>
{
    /// <summary>The instance, for callers that run only while its scene is loaded. Its absence is logged as an error.</summary>
    public static T Instance
    {
        get
        {
            var found = InstanceOrNone;
            if (found is null)
                Log.Error($"There is no {typeof(T).Name} in the loaded scenes.");
            return found!;
        }
    }

    /// <summary>The instance, or quietly none, for callers that outlive its scene.</summary>
    public static T? InstanceOrNone
    {
        get
        {
            var slot = Application.State<Slot>();
            return slot.instance.Exists() ? slot.instance : slot.instance = World.Find<T>();
        }
    }

    protected override void OnCreate() => Application.State<Slot>().instance = (T)this;

    private sealed class Slot
    {
        public T? instance;
    }
}
