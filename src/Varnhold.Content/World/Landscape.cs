namespace Varnhold.Content.World;

/// <summary>The whole of level 1's land: the base, and the five zones behind their doors, in one landscape in the sea.</summary>
internal static class Landscape
{
    public static Material Ground { get; } = new("Terrain");

    public static Material Scenery { get; } = new("Scenery") { Rim = 0.12f };

    /// <summary>The places' scenery, laid out once, on other cores, from the moment the game is made.</summary>
    private static readonly Lazy<Task<SceneryKit[]>> s_laid = new(() => Task.Run(Lay));

    /// <summary>Starts laying out the land, so that it is ready by the time level 1 opens.</summary>
    public static void Prepare() => _ = s_laid.Value;

    /// <summary>A dormant object holding each place's scenery on its own, so that what is out of view is skipped whole.</summary>
    public static SceneObject Build()
    {
        // Only the objects are made here, in order; a laid-out kit gives fresh meshes each time it is finished.
        var kits = s_laid.Value.GetAwaiter().GetResult();
        var root = new SceneObject("Landscape");
        root.AddChild(BaseArea.Finish(kits[0]));
        for (int zone = 0; zone < WorldLayout.Zones.Count; zone++)
            root.AddChild(ZoneArea.Finish(zone, kits[zone + 1]));
        return root;
    }

    /// <summary>Lays out the places' scenery side by side on the cores.</summary>
    private static SceneryKit[] Lay()
    {
        var kits = new SceneryKit[WorldLayout.Zones.Count + 1];
        Parallel.For(0, kits.Length, place => kits[place] = place == 0 ? BaseArea.Lay() : ZoneArea.Lay(place - 1));
        return kits;
    }
}
