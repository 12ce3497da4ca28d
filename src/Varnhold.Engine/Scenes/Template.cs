namespace Varnhold.Engine.Scenes;

/// <summary>A recipe for an object: a function that builds a fresh, dormant tree and gives a component of its root.</summary>
public abstract class Template
{
    /// <summary>Builds a fresh, dormant object.</summary>
    public abstract SceneObject BuildObject();
}

/// <inheritdoc/>
public sealed class Template<T>(Func<T> build) : Template
    where T : Component
{
    private readonly Lazy<T> _prototype = new(build);

    /// <summary>One instance that never enters the world, for reading authored values.</summary>
    public T Prototype => _prototype.Value;

    /// <summary>Builds a fresh, dormant instance.</summary>
    public T Build() => build();

    public override SceneObject BuildObject() => build().SceneObject;

    /// <summary>Builds an instance and brings it into the world with its authored local placement.</summary>
    public T Instantiate(Transform? parent = null)
    {
        var instance = build();
        World.Add(instance.SceneObject, parent);
        return instance;
    }
}
