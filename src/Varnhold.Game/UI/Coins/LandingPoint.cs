/// <summary>
/// Where the coins land: kept on the counter's icon, but in a layer of its own, so that coins fly over any open
/// panel rather than under it.
/// </summary>
internal sealed class LandingPoint : Component
{
    internal required Transform icon;

    protected override void OnLateUpdate() => Transform.Position = icon.Position;
}
