namespace Varnhold.Engine.Physics;

/// <summary>A capsule along its transform's y axis.</summary>
public class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip; less than the diameter gives a sphere.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2f;

    private protected override Volume Place(Vector3 center, Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        float halfLine = MathF.Max(Height * scale.Y / 2f - radius, 0f);
        return new Volume(center, Transform.Rotation, new Vector3(0f, halfLine, 0f), radius);
    }
}
