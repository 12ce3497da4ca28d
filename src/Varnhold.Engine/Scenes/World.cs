namespace Varnhold.Engine.Scenes;

/// <summary>The running host's scenes: the persistent objects and the one loaded scene.</summary>
public static class World
{
    public static int SceneCountInBuild => GameHost.Current.Game.Scenes.Count;

    public static Scene ActiveScene => Director.Active;

    public static Scene PersistentScene => Director.Persistent;

    /// <summary>The scenes of the build that are loaded. A load replaces the last one, so there is one.</summary>
    public static IReadOnlyList<Scene> LoadedScenes => [Director.Active];

    private static SceneDirector Director => GameHost.Current.Scenes;

    /// <summary>
    /// Replaces the active scene at the start of the next frame. The task completes once the new objects are created,
    /// injected and enabled, and before any of them starts.
    /// </summary>
    public static FrameTask LoadScene(int buildIndex) => Director.Load(buildIndex);

    /// <summary>Brings a dormant object into the active scene, or under a parent, and returns it.</summary>
    public static SceneObject Add(SceneObject dormant, Transform? parent = null)
    {
        if (parent is null)
            dormant.Enter(ActiveScene);
        else
            parent.SceneObject.AddChild(dormant);
        return dormant;
    }

    /// <summary>Makes an object, dormant or live, a top-level one that survives scene loads, and returns it.</summary>
    public static SceneObject AddPersistent(SceneObject sceneObject)
    {
        sceneObject.Transform.SetParent(null);
        sceneObject.Scene?.RootList.Remove(sceneObject);
        sceneObject.Enter(PersistentScene);
        return sceneObject;
    }

    /// <summary>The first component of a type on an active object, or none. It walks every object, so keep the result.</summary>
    public static T? Find<T>()
        where T : Component => FindAll<T>().Find(static component => component.SceneObject.ActiveInHierarchy);

    /// <summary>Every component of a type, also on inactive objects, the persistent ones first.</summary>
    public static List<T> FindAll<T>()
        where T : class
    {
        var found = new List<T>();
        foreach (var root in PersistentScene.Roots.Concat(ActiveScene.Roots).Distinct())
            root.Collect(found);
        return found;
    }
}
