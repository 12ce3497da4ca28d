using Kavrel.UI;
using KavrelTemplates.Ostrelin.PlayerController;
using Modules.GameResource;
using Modules.GUI.AnimationExtensions;
using Varnhold.Characters;
using Varnhold.Content.Balance;
using Varnhold.Content.Enemies;
using Varnhold.Data;
using Varnhold.Interactable;
using Varnhold.UI;
using Doors = Varnhold.Interactable.Doors;
using Scene = Varnhold.Engine.Scenes.World;

namespace Varnhold.Content.Tests.Lint;

/// <summary>The rules that authored content must keep, checked on the game as it boots into the first level.</summary>
public sealed class AuthoringRulesTests : IDisposable
{
    private readonly HeadlessHost _host = new(GameContent.Create());

    public AuthoringRulesTests() =>
        _host.RunUntil(() => Scene.ActiveScene.Name == "Level 1" && Scene.Find<Player>() is not null, timeoutSeconds: 15f);

    public void Dispose() => _host.Dispose();

    private static IEnumerable<T> All<T>()
        where T : class => Scene.FindAll<T>();

    [Fact]
    public void The_hero_the_ground_and_the_cameras_are_placed_as_the_follow_rig_needs()
    {
        var hero = Scene.Find<Player>()!;
        Assert.Equal(0f, hero.Transform.Position.Y, 0.001f);

        var cameras = All<VirtualCamera>().ToList();
        Assert.All(cameras, camera => Assert.Equal(0f, camera.Transform.EulerAngles.Y, 0.01f));
        var follow = cameras.Single(camera => camera.Follow == hero.Transform);
        Assert.InRange(follow.Priority, 1, 19);

        // The main camera is created before the mover that steers by it.
        var order = Scene.ActiveScene.Roots.SelectMany(Flatten).ToList();
        Assert.True(order.IndexOf(Camera.Main!.SceneObject) < order.IndexOf(hero.SceneObject.GetInChildren<PlayerMovementController>()!.SceneObject));
    }

    [Fact]
    public void The_spawn_point_lies_inside_the_cargo_trigger_under_an_unrotated_parent()
    {
        var cargo = Scene.Find<BaseCargo>()!;
        var trigger = cargo.SceneObject.Require<BoxCollider>();
        Assert.True(trigger.IsTrigger);
        Assert.True(trigger.Contains(cargo.spawnPoint.Position + Vector3.Up * 0.5f));
        Assert.Equal(Quaternion.Identity, cargo.spawnPoint.Parent!.Rotation);
    }

    [Fact]
    public void Bodies_share_their_objects_with_their_controllers_and_the_laser_starts_active()
    {
        var hero = Scene.Find<Player>()!;
        Assert.Same(hero.SceneObject, hero.SceneObject.GetInChildren<PlayerMovementController>()!.characterController.SceneObject);
        Assert.NotEmpty(All<EnemyController>());
        Assert.All(All<EnemyController>(), enemy => Assert.Same(enemy.SceneObject, enemy.character.SceneObject));

        // Authored active, so that it starts and puts its beam away itself.
        var authored = Levels.HeroTemplate.Build(Levels.PlayerStats.Build()).SceneObject.GetInChildren<Laser>()!;
        Assert.True(authored.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Spawn_containers_are_distinct_and_hold_only_their_creatures()
    {
        var containers = All<EnemyZone>().Select(zone => zone.SpawnContainer).ToList();
        Assert.NotEmpty(containers);
        Assert.Equal(containers.Count, containers.Distinct().Count());
        Assert.All(containers, container => Assert.All(Children(container), child => Assert.NotNull(child.Get<EnemyController>())));

        var hidden = All<Doors>().SelectMany(door => door.disableObjects.Concat(door.enableObjects)).ToList();
        Assert.NotEmpty(All<Doors>());
        Assert.All(containers, container => Assert.DoesNotContain(hidden, item => container.IsWithin(item)));
    }

    [Fact]
    public void Screens_keep_their_objects_active_and_the_end_screens_and_vignette_start_out_of_the_way()
    {
        Assert.All(All<BaseUIBehaviour>(), screen =>
        {
            Assert.True(screen.SceneObject.ActiveInHierarchy, $"{screen.SceneObject.Name} is inactive");
            Assert.NotSame(screen.SceneObject, screen.content);
        });
        Assert.True(Scene.Find<PlayerLevelUI>()!.content.ActiveInHierarchy);

        var menu = Scene.Find<MenuUI>()!;
        Assert.All(All<BaseEndScreenUI>(), screen => Assert.True(screen.hideOnInit));
        Assert.Equal(typeof(LoseUI), menu.loseUI.GetType());

        var flash = menu.FlickUI;
        Assert.False(IsUnder(flash.vingete.SceneObject, flash.content));
        Assert.Equal(0f, flash.vingete.Color.A);
        Assert.False(flash.vingete.TakesInput);
    }

    [Fact]
    public void The_backpack_and_the_flights_are_laid_out_for_the_screen()
    {
        var pack = Scene.Find<BackPackController>()!;
        Assert.Equal(CanvasSpace.Overlay, pack.SceneObject.GetInParents<WidgetCanvas>()!.Space);

        foreach (var target in new[] { Scene.Find<CoinsAnimator>()!.target, pack.resourcesAnimator.target })
            Assert.Null(target.SceneObject.Get<LayoutGroup>());

        var icon = ObjectPool.Spawn(pack.resourcesAnimator.dropIconTemplate);
        Assert.Same(((ScaleDisplayerUI)icon.displayer)._content, icon.dropMoveTowardsWithScale._scaleTarget);
        ObjectPool.Despawn(icon);
    }

    [Fact]
    public void The_look_changer_with_its_light_and_water_lives_for_the_whole_run()
    {
        var changer = Scene.FindAll<VisualSettingChanger>().Single();
        Assert.Same(Scene.PersistentScene, changer.SceneObject.Scene);
        Assert.Same(Scene.PersistentScene, changer.directionalLight!.SceneObject.Scene);
        Assert.Same(Scene.PersistentScene, changer.waterMeshRenderer!.SceneObject.Scene);
    }

    [Fact]
    public void The_numbers_are_in_their_ranges_and_creatures_drop_no_energy_cells()
    {
        var tables = BalanceTables.Load();
        Assert.All(tables.Upgrades.Concat(tables.LabUpgrades), row => Assert.Equal(row.MaxLevel + 1, row.BuyInfo.Prices.Count));
        Assert.Contains(tables.Upgrades, row => row.Stat == StatType.Armor);
        Assert.InRange(tables.DamageReduction, float.Epsilon, 1f - 1e-6f);
        Assert.True(tables.HeroDefaults.Combat.AttackDamage > 0 && tables.HeroDefaults.Capabilities.Capacity > 0);
        Assert.True(tables.HeroDefaults.Lab.IncomePerSecond > 0f && tables.HeroDefaults.Lab.MaxIncome > 0);
        Assert.All(tables.Levels.Progression, row => Assert.True(row.ExperienceForNextLevel > 0));
        Assert.True(Scene.Find<CoinsAnimator>()!.moveSpeed > 0f);

        Assert.All(All<EnemyController>(), enemy =>
            Assert.DoesNotContain(enemy.Drop.Resources, resource => resource.Data.Type == ResourceType.EnergyCell));
    }

    private static IEnumerable<SceneObject> Flatten(SceneObject root) => [root, .. Children(root.Transform).SelectMany(Flatten)];

    private static IEnumerable<SceneObject> Children(Transform parent) =>
        Enumerable.Range(0, parent.ChildCount).Select(i => parent.GetChild(i).SceneObject);

    private static bool IsUnder(SceneObject child, SceneObject ancestor)
    {
        for (var at = child.Transform.Parent; at is not null; at = at.Parent)
        {
            if (at.SceneObject == ancestor)
                return true;
        }

        return false;
    }
}
