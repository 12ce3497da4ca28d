namespace Varnhold.UI;

/// <summary>Keeps a graphic exactly as clear as another, so that a caption fades in and out with the button it names.</summary>
internal sealed class AlphaMatch : Component
{
    internal required Graphic source;
    internal required Graphic target;

    protected override void OnEnable() => target.Alpha = source.Alpha;

    protected override void OnLateUpdate() => target.Alpha = source.Alpha;
}
