namespace Varnhold.Content.World;

/// <summary>The whole of level 1's land: the base, and the five zones behind their doors, in one landscape in the sea.</summary>
internal static class Landscape
{
    public static Material Ground { get; } = new("Terrain");

    public static Material Scenery { get; } = new("Scenery") { Rim = 0.12f };

    /// <summary>A dormant object holding each place's scenery on its own, so that what is out of view is skipped whole.</summary>
    public static SceneObject Build()
    {
        // The places' scenery is laid out side by side on the cores; only the objects are made here, in order.
        var kits = new SceneryKit[WorldLayout.Zones.Count + 1];
        Parallel.For(0, kits.Length, place => kits[place] = place == 0 ? BaseArea.Lay() : ZoneArea.Lay(place - 1));

        var root = new SceneObject("Landscape");
        root.AddChild(BaseArea.Finish(kits[0]));
        for (int zone = 0; zone < WorldLayout.Zones.Count; zone++)
            root.AddChild(ZoneArea.Finish(zone, kits[zone + 1]));
        return root;
    }
}
