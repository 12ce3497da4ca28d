using Varnhold.Content.Modelling;

namespace Varnhold.Content.World;

/// <summary>One zone's scenery: its land, its bounds and door pylons, and the props of its kind.</summary>
internal static class ZoneArea
{
    /// <summary>The zone's scenery, laid out but not yet made into objects; this touches nothing shared, so it may run beside the other places'.</summary>
    public static SceneryKit Lay(int zone)
    {
        var plan = WorldLayout.Zones[zone];
        var biome = Biome.All[zone + 1];
        var kit = new SceneryKit();
        Terrain.Build(kit.Ground, owner: zone + 1);
        ZoneWalls.Build(kit, zone, biome);

        var dice = new Dice(300 + zone * 41);
        Action<SceneryKit, Dice, ZonePlan, Biome> props = zone switch
        {
            0 => Grove.Build,
            1 => Canyon.Build,
            2 => CrystalVale.Build,
            3 => Frost.Build,
            _ => Embers.Build,
        };
        props(kit, dice, plan, biome);
        return kit;
    }

    /// <summary>A dormant object named after the zone.</summary>
    public static SceneObject Finish(int zone, SceneryKit kit) => kit.Finish(WorldLayout.Zones[zone].Name, Landscape.Ground, Landscape.Scenery);

    /// <summary>A boulder of the zone's stone with a smaller one at its side, and a block as big as it.</summary>
    public static void Boulder(SceneryKit kit, Dice dice, Biome biome, Vector3 foot, float size)
    {
        var b = kit.Solids.Paint(biome.StoneDark, biome.Stone);
        b.Rock(foot - Vector3.Up * 0.15f, new Vector3(size, size * 1.1f, size * 0.9f), dice.Below(9999), 7, new Vector3(0f, dice.Range(0f, 360f), 0f));
        var side = new Vector3(size * 0.9f, 0f, -size * 0.5f);
        b.Rock(foot + side - Vector3.Up * 0.1f, new Vector3(size * 0.5f), dice.Below(9999), 6, new Vector3(0f, dice.Range(0f, 360f), 0f));
        kit.Block(foot, new Vector3(size * 1.6f, size * 1.2f, size * 1.5f));
    }

    /// <summary>Small stones lying about, too low to trip over.</summary>
    public static void Pebbles(MeshBuilder b, Dice dice, Biome biome, Vector3 foot)
    {
        for (int i = 0; i < 3; i++)
        {
            var at = foot + new Vector3(dice.Range(-0.5f, 0.5f), -0.05f, dice.Range(-0.5f, 0.5f));
            float size = dice.Range(0.12f, 0.3f);
            b.Paint(biome.StoneDark, biome.Stone).Rock(at, new Vector3(size, size * 0.6f, size), dice.Below(9999), 5);
        }
    }
}
