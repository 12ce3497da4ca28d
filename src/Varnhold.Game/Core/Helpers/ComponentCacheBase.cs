using System.Diagnostics.CodeAnalysis;

/// <summary>A component that remembers the other components it has looked up on its object.</summary>
internal class ComponentCacheBase : Component
{
    private Dictionary<Type, Component>? cachedComponents;

    public T? Get<T>()
        where T : Component => TryGet(out T? component) ? component : null;

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : Component
    {
        cachedComponents ??= [];
        component = (T?)cachedComponents.GetValueOrDefault(typeof(T)) ?? SceneObject.Get<T>();
        if (component is not null)
            cachedComponents[typeof(T)] = component;
        return component is not null;
    }
}
