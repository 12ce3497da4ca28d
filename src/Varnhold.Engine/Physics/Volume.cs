using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Varnhold.Engine.Physics;

/// <summary>
/// A collider's shape in the world: a box-shaped core grown by a radius. A sphere's core is a point and a capsule's
/// a line. The narrow phase sees only the cores, on which it is exact within a few iterations.
/// </summary>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 HalfCore, float Radius)
{
    private const float Tiny = 1e-4f;

    /// <summary>Scaled down to nothing: it touches nothing.</summary>
    public bool IsEmpty => Radius < Tiny && HalfCore.LengthSquared() < Tiny * Tiny;

    public Bounds Bounds
    {
        get
        {
            var reach = new Vector3(Radius);
            if (HalfCore != default)
                reach += new Bounds(-HalfCore, HalfCore).Transformed(Matrix4x4.CreateFromQuaternion(Rotation)).Max;
            return new Bounds(Center - reach, Center + reach);
        }
    }

    private SupportPrimitives.Box Core => new(Vector3.Max(HalfCore, new Vector3(Tiny)));

    /// <summary>How far the volume reaches from its centre along a unit direction.</summary>
    public float Reach(Vector3 direction) =>
        Vector3.Dot(Vector3.Abs(Quaternion.Conjugate(Rotation).Rotate(direction)), HalfCore) + Radius;

    public bool Overlaps(in Volume other) =>
        !IsEmpty && !other.IsEmpty && (!CoresApart(other, out _, out float gap) || gap <= Radius + other.Radius);

    /// <summary>How deep this volume lies in another, negative when apart, and the shortest way out.</summary>
    public float Penetration(in Volume other, out Vector3 wayOut)
    {
        if (CoresApart(other, out var towards, out float gap))
        {
            wayOut = -towards;
            return Radius + other.Radius - gap;
        }

        bool found = NarrowPhase.Collision(
            Core, other.Core, Rotation, other.Rotation, JVector.Zero, other.Center - Center,
            out _, out _, out var normal, out float depth);
        wayOut = found ? -(Vector3)normal : Vector3.Right;
        return Radius + other.Radius + (found ? depth : 0f);
    }

    private bool CoresApart(in Volume other, out Vector3 towards, out float gap)
    {
        bool apart = NarrowPhase.Distance(
            Core, other.Core, Rotation, other.Rotation, JVector.Zero, other.Center - Center, out _, out _, out var normal, out gap);
        towards = normal;
        return apart;
    }
}
