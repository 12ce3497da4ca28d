namespace Varnhold.Engine.Navigation;

/// <summary>
/// The ground on which a scene's agents walk. It is worked out from the solid scenery, hidden objects included,
/// when first needed and again after a <see cref="NavGate"/> has opened or closed.
/// </summary>
public sealed class NavSurface : Component
{
    private WalkableGround? _ground;

    /// <summary>In world x and z.</summary>
    public Rect Area { get; init; }

    public float AgentRadius { get; init; } = 0.6f;

    public WalkableGround Ground => _ground ??= Survey(static gate => gate.IsActiveAndEnabled);

    /// <summary>The ground as it would be with only the chosen gates closed.</summary>
    public WalkableGround Survey(Func<NavGate, bool> isClosed)
    {
        var obstacles = World.FindAll<Collider>()
            .Where(collider => collider.IsSolidScenery && (collider.SceneObject.Get<NavGate>() is not { } gate || isClosed(gate)));
        return new WalkableGround(Area, obstacles, AgentRadius);
    }

    internal void Invalidate() => _ground = null;

    protected override void OnEnable() => Crowd.Current.Surface = this;

    protected override void OnDisable()
    {
        if (Crowd.Current.Surface == this)
            Crowd.Current.Surface = null;
    }
}
