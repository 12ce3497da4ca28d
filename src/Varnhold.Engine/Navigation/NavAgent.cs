namespace Varnhold.Engine.Navigation;

/// <summary>Walks its object to a destination around the scenery and turns it to face its way.</summary>
public sealed class NavAgent : Component
{
    private const float SecondsToFullSpeed = 0.2f;
    private const float TurnSeconds = 0.09f;
    private const float SecondsBetweenDetours = 0.5f;

    private readonly Route _route = new();
    private Vector2? _destination;
    private float _pace;
    private double _nextDetour;

    public float Speed { get; set; } = 3.5f;

    /// <summary>The room that the agent claims among other agents.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Any point: the agent goes to the nearest one that it can reach. Disabling the agent forgets it.</summary>
    public Vector3 Destination
    {
        get => _destination is { } point ? new Vector3(point.X, 0f, point.Y) : Transform.Position;
        set => _destination = value.XZ;
    }

    /// <summary>The agent's own motion, without being jostled: exactly zero at rest.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Where the agent stands while the crowd works out a step.</summary>
    internal Vector2 Point { get; private set; }

    /// <summary>How far its neighbours push it in this step.</summary>
    internal Vector2 Push { get; set; }

    internal bool IsWalking { get; private set; }

    internal void Walk(WalkableGround? ground, float delta)
    {
        var stood = Transform.Position.XZ;
        var from = ground?.Nearest(stood) ?? stood;
        if (_destination is { } destination)
            _route.Aim(ground, from, destination);

        _pace = _route.IsFinished ? 0f : MathF.Min(_pace + delta / SecondsToFullSpeed, 1f);
        Point = _route.Advance(from, Speed * _pace * delta);
        Push = default;
        IsWalking = Point != from;
        Velocity = new Vector3(Point.X - from.X, 0f, Point.Y - from.Y) / delta;
        if (ground is not null && !ground.IsWalkable(Point))
            SlideAlongEdge(ground, from);
    }

    internal void Settle(WalkableGround? ground, float delta)
    {
        if (Push != default)
            Point = ground?.NearestReachable(Point, Point + Push) ?? Point + Push;

        Transform.Position = new Vector3(Point.X, 0f, Point.Y);
        if (IsWalking)
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Quaternion.Looking(Velocity), Scalar.Damping(TurnSeconds, delta));
    }

    protected override void OnEnable() => Crowd.Current.Add(this);

    protected override void OnDisable()
    {
        Crowd.Current.Remove(this);
        _route.Clear();
        (_destination, _pace, Velocity) = (null, 0f, default);
    }

    /// <summary>The agent was pushed off its way and has met an obstacle.</summary>
    private void SlideAlongEdge(WalkableGround ground, Vector2 from)
    {
        Point = ground.NearestReachable(from, Point);
        if (Time.Now < _nextDetour)
            return;

        _nextDetour = Time.Now + SecondsBetweenDetours;
        _route.Clear();
    }
}
