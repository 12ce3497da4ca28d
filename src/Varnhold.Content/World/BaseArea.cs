namespace Varnhold.Content.World;

/// <summary>Level 1's base: the land, the depot around the cargo point, the walls and what grows there.</summary>
internal static class BaseArea
{
    /// <summary>A dormant object; the cargo point belongs at the origin, in the middle of the pad.</summary>
    public static SceneObject Build() => Finish(Lay());

    /// <summary>The base's scenery, laid out but not yet made into objects; this touches nothing shared, so it may run beside the zones'.</summary>
    public static SceneryKit Lay()
    {
        var kit = new SceneryKit();
        Terrain.Build(kit.Ground, owner: 0);
        Walls.Build(kit);
        Depot.Build(kit);
        Outcrops.Build(kit);
        Flora.Build(kit);
        return kit;
    }

    public static SceneObject Finish(SceneryKit kit) => kit.Finish("Environment", Landscape.Ground, Landscape.Scenery);
}
