namespace Varnhold.Engine.Physics;

/// <summary>A sphere, which grows with the largest of its transform's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Volume Place(Vector3 center, Vector3 scale) =>
        new(center, Quaternion.Identity, default, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
