using System.Reflection;

namespace Pooling;

/// <summary>The delayed call that pools take instances back with, and a search for the classes behind an interface.</summary>
internal static class Extensions
{
    /// <summary>Calls an action after game seconds, unless the owner's object is switched off or destroyed first.</summary>
    public static Routine DelayedInvoke(this Component owner, float delay, Action action) => owner.StartRoutine(WaitAndDo(delay, action));

    public static IEnumerator<Wait> WaitAndDo(float delay, Action action)
    {
        yield return Wait.Seconds(delay);
        action();
    }

    /// <summary>Every concrete class of the loaded code that can stand for <typeparamref name="T"/>, found as it is enumerated.</summary>
    public static IEnumerable<Type> GetTypesImplementingInterface<T>() =>
        AppDomain.CurrentDomain.GetAssemblies()
            .SelectMany(LoadableTypes)
            .Where(type => type.IsClass && !type.IsAbstract && typeof(T).IsAssignableFrom(type));

    // An assembly with a type that cannot load still gives the others.
    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partial)
        {
            return partial.Types.OfType<Type>();
        }
    }
}
