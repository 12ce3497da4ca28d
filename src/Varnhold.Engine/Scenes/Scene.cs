namespace Varnhold.Engine.Scenes;

/// <summary>A set of objects that live and end together, with the container that injects them.</summary>
public sealed class Scene
{
    internal Scene(string name, int buildIndex, Container container) => (Name, BuildIndex, Container) = (name, buildIndex, container);

    public string Name { get; }

    /// <summary>The scene's place in the build; -1 for the persistent objects.</summary>
    public int BuildIndex { get; }

    public Container Container { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal void Unload()
    {
        while (RootList.Count > 0)
            RootList[0].DestroyNow();
        Container.Dispose();
    }
}
