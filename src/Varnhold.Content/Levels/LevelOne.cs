/*
 * Assembles the first level as a tree under one root. The parts that others refer to come first:
 * stats before the hero, the hero before the cameras that follow him, and the cargo point before
 * the hero's placing and his arrow home. The installers then receive those same instances, and the
 * scene's entry point is added after them.
 */
using Installers;
using Kavrel.DeveloperUtilities;
using KavrelTemplates.Ostrelin.PlayerController;
using Varnhold.Characters;
using Varnhold.Content.Enemies;
using Varnhold.Content.Interface.Loot;
using Varnhold.Content.Interface.Tutorials;
using Varnhold.Content.Library;
using Varnhold.Content.Quests;
using Varnhold.Content.World;
using Varnhold.Content.World.Doors;
using Varnhold.Interactable;

namespace Varnhold.Content.Levels;

/// <summary>Level 1: the base with its cargo point and lab, and the zones beyond it, where the energy cells lie.</summary>
internal static class LevelOne
{
    public static SceneObject Build()
    {
        var root = new SceneObject("Level 1");
        root.AddChild(Landscape.Build());

        var cameras = root.AddChild("Cameras");
        var stats = root.AddChild("Player Stats").Add(PlayerStats.Build());
        var hero = HeroTemplate.Build(stats);
        var cameraController = LevelCameras.Build(cameras, hero.Transform);

        var cargo = CargoPoint.Build();
        root.AddChild(cargo.SceneObject);
        // The spawn point's position is local to the cargo point. It serves as a position under
        // the level's root because the cargo point stays unmoved at the origin here.
        root.AddChild(hero.SceneObject).Transform.LocalPosition = cargo.SpawnPoint.LocalPosition;
        WayPointArrows.LeadHome(hero.SceneObject, cargo);
        root.AddChild(LevelOneDoors.Build());
        root.AddChild(BackpackPanel.Build());
        root.AddChild(LevelOneSpawns.Build().SceneObject);
        root.AddChild(QuestGivers.Build());
        // A fixed area of 100 by 195 units, not derived from the layout, so it has to be widened
        // by hand if walkable ground grows past it.
        root.AddChild("Navigation").Add(new NavSurface { Area = Rect.Between(new Vector2(-30f, -30f), new Vector2(70f, 165f)) });
        root.AddChild(Pools.Build());
        var lab = World.Lab.LabBuilding.Build(WorldLayout.LabSpot);
        root.AddChild(lab.SceneObject);
        World.Lab.EnergyCellPickups.Build(root, WorldLayout.EnergyCellSpots);

        var cheats = root.AddChild("Cheats");
        cheats.Add(new GameCheats());
        cheats.Add(new SceneCheatsHelper());

        root.Add(new GameplayInstaller());
        root.Add(new PlayerControllerInstaller { player = hero, cameraController = cameraController });
        root.Add(new InteractableControllersInstaller { baseCargo = cargo, lab = lab });
        root.Add(new SceneEntryPoint());
        return root;
    }
}
