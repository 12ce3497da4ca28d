namespace Varnhold.Engine.Physics;

/// <summary>An upright capsule, standing on its pivot, that walks on the plane y = 0 and slides along scenery.</summary>
public sealed class CapsuleMover : CapsuleCollider
{
    private const int MostPushes = 6;
    private const float Tolerance = 2e-3f;

    /// <summary>A contact whose normal is less level than this is a floor or a ceiling, not a wall.</summary>
    private const float LeastWallSlope = 0.2f;

    private readonly List<Collider> _nearby = [];

    /// <summary>What the last move really covered, per second.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Moves as far as the scenery allows. A disabled mover stays where it is.</summary>
    public void Move(Vector3 displacement)
    {
        if (!IsActiveAndEnabled)
            return;

        var start = Transform.Position;
        var body = Volume;
        var covered = new Vector3(0f, MathF.Max(start.Y + displacement.Y, 0f) - start.Y, 0f);
        body = body with { Center = body.Center + covered };

        float length = displacement.XZ.Length();
        var margin = new Vector3(length + body.Radius);
        var bounds = body.Bounds;
        PhysicsWorld.Current.Scenery.Query(new Bounds(bounds.Min - margin, bounds.Max + margin), _nearby);
        covered += _nearby.Count == 0 ? displacement.Flat : Slide(body, displacement.Flat, length) - body.Center;

        Transform.Position = start + covered;
        Velocity = Time.Delta > 0f ? covered / Time.Delta : default;
    }

    protected override void OnDisable()
    {
        Velocity = default;
        base.OnDisable();
    }

    private protected override Volume Place(Vector3 center, Vector3 scale)
    {
        var capsule = base.Place(center, scale);
        float halfHeight = capsule.HalfCore.Y + capsule.Radius;
        return capsule with { Center = Transform.Position + Vector3.Up * halfHeight, Rotation = Quaternion.Identity };
    }

    private Vector3 Slide(Volume body, Vector3 displacement, float length)
    {
        bool wasFree = PushOut(ref body);

        // Steps shorter than the radius cannot cross a wall, however thin.
        int steps = (int)MathF.Ceiling(length / MathF.Max(body.Radius / 2f, 0.01f));
        for (int i = 0; i < steps; i++)
        {
            var next = body with { Center = body.Center + displacement / steps };
            bool isFree = PushOut(ref next);

            // Wedged between two walls: going on would squeeze the capsule through the gap.
            if (wasFree && !isFree)
                break;
            (body, wasFree) = (next, isFree);
        }

        return body.Center;
    }

    /// <summary>Pushes the body sideways out of the walls and tells whether it came free.</summary>
    private bool PushOut(ref Volume body)
    {
        for (int push = 0; push < MostPushes; push++)
        {
            bool free = true;
            var bounds = body.Bounds;
            foreach (var wall in _nearby)
            {
                if (!bounds.Intersects(wall.Bounds))
                    continue;

                float depth = body.Penetration(wall.Volume, out var wayOut);
                float slope = wayOut.XZ.Length();
                if (depth <= Tolerance || slope < LeastWallSlope)
                    continue;

                body = body with { Center = body.Center + wayOut.Flat * (depth / (slope * slope)) };
                free = false;
            }

            if (free)
                return true;
        }

        return false;
    }
}
