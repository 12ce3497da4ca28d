namespace Varnhold.Engine.Physics;

/// <summary>A box that turns and scales with its transform.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Volume Place(Vector3 center, Vector3 scale) => new(center, Transform.Rotation, Size * scale / 2f, 0f);
}
