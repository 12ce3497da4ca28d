using Modules.GameResource;
using Varnhold.Content.Modelling;

namespace Varnhold.Content.World.Drops;

/// <summary>
/// A lump of ore on the ground: a rocky foot with three glowing nuggets. A hit lights its meshes up with the flash
/// material, and its flicker puts them back to their own a moment later.
/// </summary>
internal static class ResourceChunk
{
    private static readonly Color Stone = Color.Hex(0xB9C0D2);
    private static readonly Color StoneDark = Color.Hex(0x6E7692);
    private static readonly Color Ore = Color.Hex(0xFF8F24);
    private static readonly Color OreTip = Color.Hex(0xFFD36B);

    private static readonly Mesh s_foot = new MeshBuilder().Paint(StoneDark, Stone).Rock(default, new Vector3(0.9f, 0.55f, 0.8f), 11, 7).Build();
    private static readonly Mesh s_nugget = new MeshBuilder().Flat().Paint(Ore, OreTip, 0.6f).Rock(default, new Vector3(0.32f, 0.4f, 0.3f), 5, 5).Build();

    /// <summary>What a hit paints the meshes with, until the flicker puts their own back.</summary>
    public static Material Flash { get; } = new("Resource flash", Shading.Additive) { Color = Color.Hex(0xFFC86A) };

    public static Template<GameResourceFlicker> Template { get; } = new(Build);

    private static GameResourceFlicker Build()
    {
        var root = new SceneObject("Ore Chunk");
        List<MeshRenderer> meshes = [root.AddChild("Foot").Add(new MeshRenderer { Mesh = s_foot, Material = Landscape.Scenery })];
        foreach (var (at, yaw) in new[] { (new Vector3(0.05f, 0.55f, 0f), 0f), (new Vector3(-0.45f, 0.35f, 0.2f), 130f), (new Vector3(0.4f, 0.3f, -0.25f), 250f) })
        {
            var nugget = root.AddChild("Nugget", at);
            nugget.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
            meshes.Add(nugget.Add(new MeshRenderer { Mesh = s_nugget, Material = Landscape.Scenery }));
        }

        return root.Add(new GameResourceFlicker { meshRenderers = meshes });
    }
}
