/// <summary>Small operations on the engine's and the runtime's types, one file for each family.</summary>
internal static partial class Extensions
{
    public static void SetActive(this Component component) => component.SceneObject.SetActive(true);

    public static void SetInactive(this Component component) => component.SceneObject.SetActive(false);

    public static void SetActive(this SceneObject sceneObject) => sceneObject.SetActive(true);

    public static void SetInactive(this SceneObject sceneObject) => sceneObject.SetActive(false);

    /// <summary>Starts all the routines at once, and gives steps that end when the last of them has.</summary>
    public static IEnumerator<Wait> WaitAll(this Component owner, params IEnumerable<IEnumerator<Wait>> routines)
    {
        List<Wait> started = [.. routines.Select(steps => Wait.For(owner.StartRoutine(steps)))];
        return started.GetEnumerator();
    }

    public static void SetToParent(this Transform transform, Transform parent)
    {
        transform.SetParent(parent);
        transform.LocalPosition = Vector3.Zero;
        transform.LocalRotation = Quaternion.Identity;
    }

    public static void DestroyAllChild(this Transform transform)
    {
        foreach (var child in transform.Children)
            child.SceneObject.Destroy();
    }

    public static int GetParentsCount(this Transform transform) => transform.Parent is { } parent ? parent.GetParentsCount() + 1 : 0;

    /// <summary>Whether a mask, with one bit for each layer, holds a layer.</summary>
    public static bool Includes(this int mask, int layer) => (mask & 1 << layer) != 0;

    public static bool Excludes(this int mask, int layer) => !mask.Includes(layer);
}
