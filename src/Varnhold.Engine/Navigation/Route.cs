namespace Varnhold.Engine.Navigation;

/// <summary>An agent's way to a target that may move every frame. It searches anew only when the old way no longer serves.</summary>
internal sealed class Route
{
    /// <summary>How far the target may drift before a way with corners is searched again.</summary>
    private const float Drift = 1f;

    /// <summary>Within this distance of a corner the next one is taken if it is in sight, so a crowd need not queue.</summary>
    private const float CornerReach = 0.75f;

    private const float Arrived = 0.01f;

    private readonly List<Vector2> _corners = new(16);
    private WalkableGround? _ground;
    private Vector2 _target;
    private int _next;

    public bool IsFinished => _next >= _corners.Count;

    public void Clear()
    {
        _corners.Clear();
        _next = 0;
    }

    /// <summary>Without a ground, the way is a straight line.</summary>
    public void Aim(WalkableGround? ground, Vector2 from, Vector2 target)
    {
        if (ground == _ground && _corners.Count > 0)
        {
            bool cornersAhead = _next < _corners.Count - 1;
            if (target == _target || (cornersAhead && Vector2.Distance(target, _target) < Drift))
                return;
        }

        Clear();
        (_ground, _target) = (ground, target);
        if (ground is null)
            _corners.Add(target);
        else
            ground.FindPath(from, target, _corners);
    }

    /// <summary>The point that lies a distance further along the way.</summary>
    public Vector2 Advance(Vector2 position, float distance)
    {
        for (; !IsFinished; _next++)
        {
            var corner = _corners[_next];
            float gap = Vector2.Distance(position, corner);
            bool isLast = _next == _corners.Count - 1;
            if (isLast ? gap < Arrived : gap < CornerReach && _ground!.IsClear(position, _corners[_next + 1]))
                continue;
            if (gap > distance)
                return position + (corner - position) * (distance / gap);

            (position, distance) = (corner, distance - gap);
        }

        return position;
    }
}
