namespace Varnhold.Engine.Navigation;

/// <summary>Moves the enabled agents and keeps them out of one another and out of the hero, who is never pushed back.</summary>
internal sealed class Crowd
{
    /// <summary>In units per second: enough to hold off a running agent, too little to shove one through a wall.</summary>
    private const float FastestPush = 12f;

    private const float LongestPush = 0.3f;

    // Kept in order of z, so that only close runs of the list need comparing.
    private readonly List<NavAgent> _agents = [];

    public static Crowd Current => Application.State<Crowd>();

    public NavSurface? Surface { get; set; }

    public void Add(NavAgent agent) => _agents.Add(agent);

    public void Remove(NavAgent agent) => _agents.Remove(agent);

    public void Step(float delta)
    {
        if (_agents.Count == 0 || delta <= 0f)
            return;

        var ground = Surface?.Ground;
        foreach (var agent in _agents)
            agent.Walk(ground, delta);

        SortByNearEdge();
        Separate();
        foreach (var hero in PhysicsWorld.Current.HeroBodies)
            MakeRoomFor(hero.Volume);

        float longest = MathF.Min(FastestPush * delta, LongestPush);
        foreach (var agent in _agents)
        {
            if (agent.Push.Length() is var length && length > longest)
                agent.Push *= longest / length;
            agent.Settle(ground, delta);
        }
    }

    private static float NearEdge(NavAgent agent) => agent.Point.Y - agent.Radius;

    /// <summary>The move that takes a point out of a circle around the origin.</summary>
    private static Vector2 WayOut(Vector2 offset, float radius)
    {
        if (offset.LengthSquared() >= radius * radius)
            return default;

        float distance = offset.Length();
        return (distance > 1e-4f ? offset / distance : Vector2.UnitX) * (radius - distance);
    }

    /// <summary>An insertion sort, because the order hardly changes from one frame to the next.</summary>
    private void SortByNearEdge()
    {
        for (int i = 1; i < _agents.Count; i++)
        {
            for (int j = i; j > 0 && NearEdge(_agents[j - 1]) > NearEdge(_agents[j]); j--)
                (_agents[j - 1], _agents[j]) = (_agents[j], _agents[j - 1]);
        }
    }

    private void Separate()
    {
        for (int i = 0; i < _agents.Count; i++)
        {
            var one = _agents[i];
            float farEdge = one.Point.Y + one.Radius;
            for (int j = i + 1; j < _agents.Count && NearEdge(_agents[j]) < farEdge; j++)
            {
                var other = _agents[j];
                var apart = WayOut(one.Point - other.Point, one.Radius + other.Radius);
                if (apart == default)
                    continue;

                // A walker gives way to one who stands, and veers a little so that it gets round instead of stalling head-on.
                float share = one.IsWalking == other.IsWalking ? 0.5f : one.IsWalking ? 1f : 0f;
                if (one.IsWalking || other.IsWalking)
                    apart += new Vector2(-apart.Y, apart.X) * 0.25f;
                one.Push += apart * share;
                other.Push -= apart * (1f - share);
            }
        }
    }

    private void MakeRoomFor(in Volume hero)
    {
        foreach (var agent in _agents)
            agent.Push += WayOut(agent.Point - hero.Center.XZ, agent.Radius + hero.Radius);
    }
}
