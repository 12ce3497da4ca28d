/*
 * Boots the authored game without a screen and checks how the objects of its levels are placed and
 * wired. Each test has a host of its own, which the constructor runs until level 1 holds a hero; a
 * test for another level then calls Enter. Searches go through the static World and see the level
 * that is active at that moment, along with the persistent scene, so Enter must come before them.
 * The private helpers below walk the object tree and measure ways over the ground.
 */
using Kavrel.UI;
using KavrelTemplates.Ostrelin.PlayerController;
using Modules.GameResource;
using Modules.GUI.AnimationExtensions;
using Varnhold.Canvas;
using Varnhold.Characters;
using Varnhold.Content.Balance;
using Varnhold.Content.Enemies;
using Varnhold.Data;
using Varnhold.Interactable;
using Varnhold.UI;
using Doors = Varnhold.Interactable.Doors;
using Scene = Varnhold.Engine.Scenes.World;

namespace Varnhold.Content.Tests.Lint;

/// <summary>The rules that authored content must keep, checked on the game as it boots into each of its levels.</summary>
public sealed class AuthoringRulesTests : IDisposable
{
    private readonly HeadlessHost _host = new(GameContent.Create());

    public AuthoringRulesTests() => WaitForLevel(1);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The quest test goes through its own list of the same levels, so a new level has to be added
    /// in both places.
    /// </summary>
    public static TheoryData<int> LevelNumbers => [1, 2];

    private static IEnumerable<T> All<T>()
        where T : class => Scene.FindAll<T>();

    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void The_hero_the_ground_and_the_cameras_are_placed_as_the_follow_rig_needs(int level)
    {
        Enter(level);
        var hero = Scene.Find<Player>()!;
        Assert.Equal(0f, hero.Transform.Position.Y, 0.001f);

        var cameras = All<VirtualCamera>().ToList();
        Assert.All(cameras, camera => Assert.Equal(0f, camera.Transform.EulerAngles.Y, 0.01f));
        // Single also demands that no second camera follows the hero.
        var follow = cameras.Single(camera => camera.Follow == hero.Transform);
        Assert.InRange(follow.Priority, 1, 19);

        // The main camera is created before the mover that steers by it.
        var order = Scene.ActiveScene.Roots.SelectMany(Flatten).ToList();
        // Flatten puts a parent before its children and keeps siblings in order, so a lower index
        // means an earlier place in the scene's tree.
        Assert.True(order.IndexOf(Camera.Main!.SceneObject) < order.IndexOf(hero.SceneObject.GetInChildren<PlayerMovementController>()!.SceneObject));
    }

    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void The_spawn_point_lies_inside_the_cargo_trigger_under_an_unrotated_parent_and_an_arrow_leads_back_to_it(int level)
    {
        Enter(level);
        var cargo = Scene.Find<BaseCargo>()!;
        var trigger = cargo.SceneObject.Require<BoxCollider>();
        Assert.True(trigger.IsTrigger);
        // The point is tested half a unit above the spawn point, not at its own height.
        Assert.True(trigger.Contains(cargo.spawnPoint.Position + Vector3.Up * 0.5f));
        Assert.Equal(Quaternion.Identity, cargo.spawnPoint.Parent!.Rotation);

        var home = Assert.Single(All<WayPointsManager>(), arrows => arrows.targets.Exists(target => target.SceneObject == cargo.SceneObject));
        Assert.True(home.Transform.IsWithin(Scene.Find<Player>()!.Transform), "the arrow home does not go with the hero");
    }

    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void Bodies_share_their_objects_with_their_controllers_and_the_laser_starts_active(int level)
    {
        Enter(level);
        var hero = Scene.Find<Player>()!;
        Assert.Same(hero.SceneObject, hero.SceneObject.GetInChildren<PlayerMovementController>()!.characterController.SceneObject);
        Assert.NotEmpty(All<EnemyController>());
        Assert.All(All<EnemyController>(), enemy => Assert.Same(enemy.SceneObject, enemy.character.SceneObject));

        // Authored active, so that it starts and puts its beam away itself.
        var authored = Levels.HeroTemplate.Build(Levels.PlayerStats.Build()).SceneObject.GetInChildren<Laser>()!;
        // The laser in the running level has already started, so its state no longer tells how it
        // was authored. This one comes fresh from the template and is read before the host takes
        // another step.
        Assert.True(authored.SceneObject.ActiveSelf);
    }

    /// <summary>Every zone's two containers, the unique creatures' too, which the level fills as it starts.</summary>
    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void Spawn_containers_are_distinct_hold_only_their_creatures_and_no_door_hides_them(int level)
    {
        Enter(level);
        var zones = All<EnemyZone>().ToList();
        List<Transform> containers = [.. zones.SelectMany(zone => (Transform[])[zone.SpawnContainer, zone.UniqueSpawnContainer])];
        Assert.NotEmpty(zones);
        // Catches a zone that uses one container for both purposes as well as two zones that share
        // one: three zones must give six different containers.
        Assert.Equal(containers.Count, containers.Distinct().Count());
        // An empty container passes here; only the containers for unique creatures must already be
        // filled, which the next check sees to.
        Assert.All(containers, container => Assert.All(Children(container), child => Assert.NotNull(child.Get<EnemyController>())));
        Assert.All(zones.Where(zone => zone.UniqueEnemiesTemplates is not null), zone => Assert.NotEqual(0, zone.UniqueSpawnContainer.ChildCount));

        // Objects that a door switches on count as well as those it switches off, since either
        // kind is inactive at some time.
        var hidden = All<Doors>().SelectMany(door => door.disableObjects.Concat(door.enableObjects)).ToList();
        Assert.All(containers, container => Assert.DoesNotContain(hidden, item => container.IsWithin(item)));
    }

    /// <summary>Each level's doors wait for ever higher player levels, and only the first hands its rule to the tutorial.</summary>
    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void Doors_wait_for_rising_levels_and_only_the_first_opens_by_the_tutorial(int level)
    {
        Enter(level);
        var doors = All<Doors>().ToList();
        // Only level 1 must have doors. In a level without them the lists below are empty and the
        // comparisons hold.
        Assert.True(level != 1 || doors.Count > 0, "the first level has no doors");
        var required = doors.Select(door => door.requiredPlayerLevel).ToList();
        // Holds only for strictly rising levels: 2, 3, 5 passes, while 3, 2 fails by its order and
        // 2, 2, 3 by its length once the repeat is dropped.
        Assert.Equal(required.Order().Distinct(), required);
        // A door counts as handed over when at least one of its listeners has a target; an entry
        // without a target does not count.
        var handed = doors.Select(door => Enumerable.Range(0, door.extraRequireAction.ListenerCount).Any(i => door.extraRequireAction.GetTarget(i) is not null));
        Assert.Equal(doors.Select((_, index) => index == 0), handed);

        // The tutorial's experience at the first player level opens the first door alone.
        var progress = Scene.PersistentScene.Container.Resolve<GameProgressController>();
        // The step below sets the experience outright, so its result means something only from a
        // fresh start at level 1 with none.
        Assert.Equal((1, 0), (progress.CurrentPlayerLevel, progress.CurrentPlayerExperience));
        progress.CurrentPlayerExperience = 6;
        // The doors are read with no host step in between, so the first must open as soon as the
        // experience is set.
        Assert.Equal(doors.Select((_, index) => index == 0), doors.Select(door => door.IsOpen));
    }

    /// <summary>
    /// From the cargo point, with every door open, the level's ground leads into every zone's circle and every giver's
    /// and energy cell's trigger; with the doors shut, what lies behind them is out of reach.
    /// </summary>
    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void Every_zone_giver_and_energy_cell_can_be_reached_on_foot_from_the_cargo_point(int level)
    {
        Enter(level);
        // Heights are dropped here and for the places, so distances are measured flat on the
        // ground.
        var start = Scene.Find<BaseCargo>()!.spawnPoint.Position.XZ;
        // Each place carries the distance at which it counts as reached: a zone's circle, a
        // giver's own trigger, or the one trigger radius that all spots of an energy cell
        // controller share.
        List<(string Name, Vector2 At, float Reach)> places =
        [
            .. All<EnemyZone>().Select(zone => (zone.SceneObject.Name, zone.Transform.Position.XZ, zone.Boundaries.Radius)),
            .. All<QuestNPC>().Select(giver => (giver.SceneObject.Name, giver.Transform.Position.XZ, TriggerRadius(giver.SceneObject))),
            .. All<EnergyCellsController>().SelectMany(cells => cells.spawnPositions.Select(spot =>
                (spot.SceneObject.Name, spot.Position.XZ, ((SphereCollider)cells.trigger).Radius))),
        ];
        Assert.NotEmpty(places);

        var surface = Scene.Find<NavSurface>()!;
        // The answer given for a door tells whether it blocks the way: false for all surveys the
        // ground with every door open, true with every door shut.
        var open = surface.Survey(_ => false);
        Assert.All(places, place =>
        {
            var end = WalkEnd(open, start, place.At);
            // The way need not end at the centre. With a reach of 2, an end 1.5 away passes and
            // one exactly 2 away fails.
            Assert.True(Vector2.Distance(end, place.At) < place.Reach, $"{place.Name} at {place.At}: the way from the cargo point ends at {end}");
        });

        if (All<Doors>().Any())
        {
            var shut = surface.Survey(_ => true);
            // One place out of reach is enough, because some places lie before the first door. If
            // none were, the doors would close off nothing.
            Assert.Contains(places, place => Vector2.Distance(WalkEnd(shut, start, place.At), place.At) >= place.Reach);
        }
    }

    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void The_energy_cells_have_a_place_and_an_icon_for_each_of_the_three(int level)
    {
        Enter(level);
        // A level without energy cells passes this check; the one below makes sure that level 1
        // has exactly one controller.
        Assert.All(All<EnergyCellsController>(), cells =>
        {
            Assert.True(cells.spawnPositions.Count >= EnergyCellsController.cellsCountWithoutQuests);
            Assert.True(cells.cellIcons.Count >= EnergyCellsController.cellsCountWithoutQuests);
        });
        if (level == 1)
            Assert.Single(All<EnergyCellsController>());
    }

    /// <summary>Each quest of the loaded list has one giver in the levels, and each giver offers one of them.</summary>
    [Fact]
    public void Every_quest_has_a_giver_and_every_giver_a_quest()
    {
        // Sorted into a list now, so that it can be compared in one go with the givers gathered
        // from both levels.
        var quests = Scene.PersistentScene.Container.Resolve<QuestController>().QuestsList.Quests.Select(quest => quest.ID).Order().ToList();
        List<int> givers = [];
        foreach (int level in (int[])[1, 2])
        {
            Enter(level);
            // AddRange runs the search at once, while this level's givers are still there; the
            // next Enter replaces them.
            givers.AddRange(All<QuestNPC>().Select(giver => giver.ID));
        }

        Assert.NotEmpty(quests);
        // Comparing sorted lists finds doubles too: quests 1, 2, 3 do not match givers 1, 2, 2, 3.
        Assert.Equal(quests, givers.Order());
    }

    [Fact]
    public void Screens_keep_their_objects_active_and_the_end_screens_and_vignette_start_out_of_the_way()
    {
        Assert.All(All<BaseUIBehaviour>(), screen =>
        {
            Assert.True(screen.SceneObject.ActiveInHierarchy, $"{screen.SceneObject.Name} is inactive");
            // The content must be a separate object, so that it can be switched off while the
            // screen's own object stays active.
            Assert.NotSame(screen.SceneObject, screen.content);
        });
        Assert.True(Scene.Find<PlayerLevelUI>()!.content.ActiveInHierarchy);

        var menu = Scene.Find<MenuUI>()!;
        Assert.All(All<BaseEndScreenUI>(), screen => Assert.True(screen.hideOnInit));
        // Compares the exact type, so a class derived from LoseUI would fail.
        Assert.Equal(typeof(LoseUI), menu.loseUI.GetType());

        var flash = menu.FlickUI;
        // The vignette lies outside the content, so its own colour and input setting must keep it
        // unseen and out of the way of touches.
        Assert.False(IsUnder(flash.vingete.SceneObject, flash.content));
        Assert.Equal(0f, flash.vingete.Color.A);
        Assert.False(flash.vingete.TakesInput);
    }

    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void The_backpack_and_the_flights_are_laid_out_for_the_screen(int level)
    {
        Enter(level);
        var pack = Scene.Find<BackPackController>()!;
        Assert.Equal(CanvasSpace.Overlay, pack.SceneObject.GetInParents<WidgetCanvas>()!.Space);

        foreach (var target in new[] { Scene.Find<CoinsAnimator>()!.target, pack.resourcesAnimator.target })
            Assert.Null(target.SceneObject.Get<LayoutGroup>());

        // An icon is taken from the pool because the two references compared below belong to a
        // built object; it goes back afterwards.
        var icon = ObjectPool.Spawn(pack.resourcesAnimator.dropIconTemplate);
        Assert.Same(((ScaleDisplayerUI)icon.displayer)._content, icon.dropMoveTowardsWithScale._scaleTarget);
        ObjectPool.Despawn(icon);
    }

    /// <summary>
    /// The changer subscribes to level loads once, in its OnStart, and keeps its references to the
    /// light and water. If any of the three belonged to a level, it would go with that level and
    /// later looks could not reach it.
    /// </summary>
    [Fact]
    public void The_look_changer_with_its_light_and_water_lives_for_the_whole_run()
    {
        var changer = Scene.FindAll<VisualSettingChanger>().Single();
        Assert.Same(Scene.PersistentScene, changer.SceneObject.Scene);
        Assert.Same(Scene.PersistentScene, changer.directionalLight!.SceneObject.Scene);
        Assert.Same(Scene.PersistentScene, changer.waterMeshRenderer!.SceneObject.Scene);
    }

    [Fact]
    public void The_numbers_are_in_their_ranges()
    {
        var tables = BalanceTables.Load();
        Assert.All(tables.Upgrades.Concat(tables.LabUpgrades), row => Assert.Equal(row.MaxLevel + 1, row.BuyInfo.Prices.Count));
        Assert.Contains(tables.Upgrades, row => row.Stat == StatType.Armor);
        // These bounds stand for "more than 0 and less than 1": float.Epsilon is the smallest
        // positive float.
        Assert.InRange(tables.DamageReduction, float.Epsilon, 1f - 1e-6f);
        Assert.True(tables.HeroDefaults.Combat.AttackDamage > 0 && tables.HeroDefaults.Capabilities.Capacity > 0);
        Assert.True(tables.HeroDefaults.Lab.IncomePerSecond > 0f && tables.HeroDefaults.Lab.MaxIncome > 0);
        Assert.All(tables.Levels.Progression, row => Assert.True(row.ExperienceForNextLevel > 0));
        Assert.True(Scene.Find<CoinsAnimator>()!.moveSpeed > 0f);
    }

    /// <summary>Every kind that a level's zones spawn, the unique ones too, whether or not one is alive yet.</summary>
    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void Creatures_drop_no_energy_cells(int level)
    {
        Enter(level);
        // OfType drops the null of a zone that has no unique creatures.
        var kinds = All<EnemyZone>().SelectMany(zone => new[] { zone.EnemyTemplate, zone.UniqueEnemiesTemplates }).OfType<Template<EnemyController>>().ToList();
        Assert.NotEmpty(kinds);
        Assert.All(kinds, kind =>
            Assert.DoesNotContain(kind.Prototype.Drop.Resources, resource => resource.Data.Type == ResourceType.EnergyCell));
    }

    /// <summary>
    /// Waits for the hero as well as the scene's name, because the tests look for him straight
    /// away.
    /// </summary>
    private void WaitForLevel(int level) => _host.RunUntil(
        () => Scene.ActiveScene.Name == $"Level {level}" && Scene.Find<Player>() is not null, timeoutSeconds: 15f);

    /// <summary>Goes to a level as a return to a saved one does.</summary>
    private void Enter(int level)
    {
        if (Scene.ActiveScene.Name == $"Level {level}")
            return;

        // The host has to run on before the new level is there, so the wait must follow the
        // request.
        Scene.PersistentScene.Container.Resolve<GameProgressController>().ToLevel(level);
        WaitForLevel(level);
    }

    /// <summary>Where the way from one point towards another ends: there, or as near as the ground leads.</summary>
    private static Vector2 WalkEnd(WalkableGround ground, Vector2 from, Vector2 to)
    {
        List<Vector2> corners = [];
        // The path's last corner is where the walk ends, so a blocked way gives a point short of
        // the target.
        ground.FindPath(from, to, corners);
        return corners[^1];
    }

    /// <summary>
    /// A collider that is no trigger throws, so that its radius is not taken for a reach.
    /// </summary>
    private static float TriggerRadius(SceneObject item) => item.Require<SphereCollider>() is { IsTrigger: true } trigger
        ? trigger.Radius
        : throw new InvalidOperationException($"{item} has no trigger of its own.");

    private static IEnumerable<SceneObject> Flatten(SceneObject root) => [root, .. Children(root.Transform).SelectMany(Flatten)];

    private static IEnumerable<SceneObject> Children(Transform parent) =>
        Enumerable.Range(0, parent.ChildCount).Select(i => parent.GetChild(i).SceneObject);

    private static bool IsUnder(SceneObject child, SceneObject ancestor)
    {
        // Starts at the parent, so an object does not count as under itself.
        for (var at = child.Transform.Parent; at is not null; at = at.Parent)
        {
            if (at.SceneObject == ancestor)
                return true;
        }

        return false;
    }
}
