/*
 * Assembles the second level in the same order as the first: stats, hero, cameras, cargo point,
 * surroundings, then installers and the entry point on the root. It differs in that its cargo
 * point is moved to the layout's origin and the hero's place and walkable area follow that layout.
 */
using Installers;
using Kavrel.DeveloperUtilities;
using KavrelTemplates.Ostrelin.PlayerController;
using Varnhold.Characters;
using Varnhold.Content.Interface.Loot;
using Varnhold.Content.Interface.Tutorials;
using Varnhold.Content.Library;
using Varnhold.Content.World.LevelTwo;
using Varnhold.Interactable;

namespace Varnhold.Content.Levels;

/// <summary>Level 2: a small island at dusk, with its cargo point in a yard and two zones beyond.</summary>
internal static class LevelTwo
{
    public static SceneObject Build()
    {
        var root = new SceneObject("Level 2");
        root.AddChild(TideScenery.Build());

        var cameras = root.AddChild("Cameras");
        var stats = root.AddChild("Player Stats").Add(PlayerStats.Build());
        var hero = HeroTemplate.Build(stats);
        var cameraController = LevelCameras.Build(cameras, hero.Transform);

        var cargo = CargoPoint.Build();
        root.AddChild(cargo.SceneObject).Transform.LocalPosition = TideLayout.Origin;
        // The hero is a child of the level and not of the cargo point, so the origin is added to
        // the spawn point's local position. The plain sum holds as long as the cargo point is
        // neither turned nor scaled.
        root.AddChild(hero.SceneObject).Transform.LocalPosition = TideLayout.Origin + cargo.SpawnPoint.LocalPosition;
        WayPointArrows.LeadHome(hero.SceneObject, cargo);
        root.AddChild(BackpackPanel.Build());
        root.AddChild(TideSpawns.Build().SceneObject);
        root.AddChild("Navigation").Add(new NavSurface { Area = TideLayout.Walkable });
        root.AddChild(Pools.Build());

        var cheats = root.AddChild("Cheats");
        cheats.Add(new GameCheats());
        cheats.Add(new SceneCheatsHelper());

        root.Add(new GameplayInstaller());
        root.Add(new PlayerControllerInstaller { player = hero, cameraController = cameraController });
        // This level builds no lab, so the installer's lab is left unset.
        root.Add(new InteractableControllersInstaller { baseCargo = cargo });
        root.Add(new SceneEntryPoint());
        return root;
    }
}
