namespace Modules.GUI.AnimationExtensions;

/// <summary>Flies its own object to a point and then calls back once. A new flight cancels the last one, which never calls back.</summary>
internal abstract class DropMovement : Component
{
    /// <summary>Shorter than this, a way has no direction.</summary>
    protected const float Stillness = 1e-5f;

    public abstract void Play(Vector3 point, Action? callBack);

    protected static Vector3 DirectionTo(Vector3 from, Vector3 to) =>
        Vector3.Distance(from, to) > Stillness ? Vector3.Normalize(to - from) : Vector3.Zero;
}
