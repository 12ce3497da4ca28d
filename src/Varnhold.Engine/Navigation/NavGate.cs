namespace Varnhold.Engine.Navigation;

/// <summary>Makes the colliders on its object block the agents' ways only while the object is active.</summary>
public sealed class NavGate : Component
{
    protected override void OnEnable() => Crowd.Current.Surface?.Invalidate();

    protected override void OnDisable() => Crowd.Current.Surface?.Invalidate();
}
