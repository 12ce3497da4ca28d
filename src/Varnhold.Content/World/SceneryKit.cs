using Varnhold.Content.Modelling;

namespace Varnhold.Content.World;

/// <summary>
/// Gathers an area's still scenery into one mesh for each material, and its solid parts into boxes that block the hero.
/// A few large meshes draw far faster than many small ones.
/// </summary>
internal sealed class SceneryKit
{
    private readonly List<(Vector3 Center, Vector3 Size, float Yaw)> _blockers = [];

    public MeshBuilder Ground { get; } = new();

    public MeshBuilder Solids { get; } = new();

    /// <summary>Grass, flowers and lamps: too small to cast a shadow worth drawing.</summary>
    public MeshBuilder Details { get; } = new();

    public IReadOnlyList<(Vector3 Center, Vector3 Size, float Yaw)> Blockers => _blockers;

    /// <summary>A solid box standing on the ground, turned about the upright axis.</summary>
    public void Block(Vector3 foot, Vector3 size, float yaw = 0f) => _blockers.Add((foot + Vector3.Up * (size.Y / 2f), size, yaw));

    public SceneObject Finish(string name, Material ground, Material solids)
    {
        var root = new SceneObject(name);
        AddMesh(root, "Ground", Ground, ground, castsShadows: true);
        AddMesh(root, "Solids", Solids, solids, castsShadows: true);
        AddMesh(root, "Details", Details, solids, castsShadows: false);

        var walls = root.AddChild("Colliders");
        foreach (var (center, size, yaw) in _blockers)
        {
            var blocker = walls.AddChild("Blocker", center);
            blocker.Transform.LocalRotation = Quaternion.Euler(0f, yaw, 0f);
            blocker.Add(new BoxCollider { Size = size, Layer = CollisionLayer.Scenery });
        }

        return root;
    }

    private static void AddMesh(SceneObject root, string name, MeshBuilder builder, Material material, bool castsShadows)
    {
        if (!builder.IsEmpty)
            root.AddChild(name).Add(new MeshRenderer { Mesh = builder.Build(), Material = material, CastsShadows = castsShadows });
    }
}
