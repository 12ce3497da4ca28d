namespace Varnhold.Engine.Scenes;

// Searches run depth first, begin with the object itself and include inactive objects.
public sealed partial class SceneObject
{
    /// <summary>The first component of a type or interface on this object, or none.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <exception cref="InvalidOperationException">The object carries no such component.</exception>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? GetInChildren<T>()
        where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < Transform.ChildCount; i++)
            found = Transform.GetChild(i).SceneObject.GetInChildren<T>();
        return found;
    }

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    public List<T> GetAllInChildren<T>()
        where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    /// <summary>The first object of a name in the subtree, or none.</summary>
    public SceneObject? Find(string name)
    {
        var found = Name == name ? this : null;
        for (int i = 0; found is null && i < Transform.ChildCount; i++)
            found = Transform.GetChild(i).SceneObject.Find(name);
        return found;
    }

    internal void Collect<T>(List<T> found)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).SceneObject.Collect(found);
    }
}
