/// <summary>Turns an element about its screen axis at a steady speed, in game time, while it is enabled.</summary>
internal sealed class UIRoation : Component
{
    /// <summary>Degrees a second.</summary>
    internal float rotationSpeed;

    protected override void OnEnable() => Transform.SpinForever(new Vector3(0f, 0f, rotationSpeed), 1f);

    protected override void OnDisable() => Transform.KillTweens();
}
