/// <summary>Destroys its object a while after it is enabled.</summary>
internal sealed class AutoDestroy : Component
{
    internal float delayInSeconds = 1f;

    protected override void OnEnable() => SceneObject.Destroy(delayInSeconds);
}
