namespace Varnhold.Content.World;

/// <summary>Level 1's base: the land, the depot around the cargo point, the walls and what grows there.</summary>
internal static class BaseArea
{
    private static readonly Material s_ground = new("Terrain");
    private static readonly Material s_scenery = new("Scenery") { Rim = 0.12f };

    /// <summary>A dormant object; the cargo point belongs at the origin, in the middle of the pad.</summary>
    public static SceneObject Build()
    {
        var kit = new SceneryKit();
        BaseTerrain.Build(kit.Ground);
        Walls.Build(kit);
        Depot.Build(kit);
        Outcrops.Build(kit);
        Flora.Build(kit);
        return kit.Finish("Environment", s_ground, s_scenery);
    }
}
