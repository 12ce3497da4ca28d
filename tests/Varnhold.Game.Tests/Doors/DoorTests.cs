/*
 * Boots the real game on a temporary save folder and drives the first level's doors through the
 * player's progress. A door counts as open as soon as a level or experience rule is met, while its
 * animation, its barrier and the unlock panel follow as the host runs. The tests therefore check
 * IsOpen right after a change and the visible parts only after running time. Two of them start the
 * level again to see that doors already earned open without the camera visit. Most end by
 * asserting that the host collected no errors.
 */
using KavrelTemplates.Ostrelin.PlayerController;
using Varnhold.Content.World.Doors;
using Varnhold.Game.Tests.Levels;
using Varnhold.Interactable;

namespace Varnhold.Game.Tests.Doors;

/// <summary>The five doors of the first level, in the real game: closed and open at start, and opening in play.</summary>
public sealed class DoorTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each test starts from an empty save folder.
    /// Stages booted one after the other within a test share it, which is how progress carries
    /// over.
    /// </summary>
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Resolved anew on each access, because a test that boots a second stage must reach that
    /// stage's controller and not the disposed one's.
    /// </summary>
    private static GameProgressController Progress => World.PersistentScene.Container.Resolve<GameProgressController>();

    /// <summary>
    /// The ordinal sort by name gives a fixed order, so that index i here matches
    /// LevelOneDoors.RequiredLevels[i]. The tests rely on that whenever they pick a door by
    /// position.
    /// </summary>
    private static List<Interactable.Doors> AllDoors() => [.. World.FindAll<Interactable.Doors>().OrderBy(door => door.Name, StringComparer.Ordinal)];

    /// <summary>
    /// The first of the objects a door disables is the one that blocks the way; it stays active
    /// until the opening has finished.
    /// </summary>
    private static Transform Barrier(Interactable.Doors door) => door.disableObjects[0];

    [Fact]
    public void A_newcomer_finds_every_door_closed_with_its_level_on_the_sign_and_no_way_through()
    {
        using var stage = new GameStage(_folder.Path);
        var doors = AllDoors();
        Assert.Equal(5, doors.Count);
        Assert.All(doors, door =>
        {
            Assert.False(door.IsOpen);
            Assert.True(door.requireCanvas.SceneObject.ActiveInHierarchy);
            Assert.Equal($"LEVEL {door.requiredPlayerLevel}", door.textRequireLevel.Text);
            Assert.All(door.enableObjects, item => Assert.False(item.SceneObject.ActiveInHierarchy));
            Assert.True(Barrier(door).SceneObject.ActiveInHierarchy);
        });
        // Guards the pairing of sorted doors and required levels that the other tests index by.
        Assert.Equal(LevelOneDoors.RequiredLevels, doors.Select(door => door.requiredPlayerLevel));

        // Straight north from the cargo point the hero stops at the first door.
        stage.Stick(Vector2.UnitY);
        stage.Host.Run(8f);
        stage.LetGo();
        // Eight seconds of walking would carry the hero on if the way were free, so ending between
        // 20 and 28 shows that the barrier holds him.
        Assert.InRange(stage.Hero.Transform.Position.Z, 20f, 28f);
        Assert.Empty(stage.Host.TakeErrors());
    }

    [Fact]
    public void Doors_up_to_the_saved_level_are_open_at_once_without_a_camera_visit_and_the_rest_stay_shut()
    {
        // The first stage is disposed before the second boots, so the level can reach the second
        // only through the save folder.
        using (var stage = new GameStage(_folder.Path))
            Progress.CurrentPlayerLevel = LevelOneDoors.RequiredLevels[2];

        using var again = new GameStage(_folder.Path);
        var cameras = World.Find<CameraController>()!;
        again.Host.Run(0.2f);
        var doors = AllDoors();
        // The saved level equals the third door's requirement, and meeting it exactly is enough:
        // doors 0 to 2 are open, 3 and 4 are not.
        Assert.Equal([true, true, true, false, false], doors.Select(door => door.IsOpen));
        foreach (var door in doors.Take(3))
        {
            Assert.False(door.requireCanvas.SceneObject.ActiveSelf);
            Assert.All(door.enableObjects, item => Assert.True(item.SceneObject.ActiveInHierarchy));
            Assert.False(Barrier(door).SceneObject.ActiveSelf);
            Assert.True(door.animator.GetBool("Activate"));
        }

        // Doors opened from saved progress take neither the camera nor the unlock panel; those
        // belong to openings during play.
        Assert.False(cameras.IsFocused);
        Assert.False(again.Menu.UnlockUI.IsShown);

        // With the first three open the hero walks through the first two into the second zone.
        again.Stick(Vector2.UnitY);
        again.Host.RunUntil(() => again.Hero.Transform.Position.Z > 70f, timeoutSeconds: 30f);
        again.LetGo();
        Assert.Empty(again.Host.TakeErrors());
    }

    [Fact]
    public void Reaching_a_doors_level_in_play_shows_it_with_the_camera_then_opens_it_once()
    {
        using var stage = new GameStage(_folder.Path);
        var cameras = World.Find<CameraController>()!;
        var second = AllDoors()[1];
        Progress.CurrentPlayerLevel = LevelOneDoors.RequiredLevels[1] - 1;
        // One level short must leave the door shut, so that the next assignment alone is what
        // opens it.
        Assert.False(second.IsOpen);
        Progress.CurrentPlayerLevel = LevelOneDoors.RequiredLevels[1];
        // IsOpen and the camera focus change within the assignment itself, before the host runs a
        // single step. The animation is still to come.
        Assert.True(second.IsOpen);
        Assert.True(cameras.IsFocused);

        // The two runs bracket the delay: 0.1 s before its end nothing has moved, and 0.1 s after
        // it the animator is activated and the enabled objects are shown.
        stage.Host.Run(second.openDelay - 0.1f);
        Assert.False(second.animator.GetBool("Activate"));
        Assert.True(Barrier(second).SceneObject.ActiveSelf);
        stage.Host.Run(0.2f);
        Assert.True(second.animator.GetBool("Activate"));
        Assert.All(second.enableObjects, item => Assert.True(item.SceneObject.ActiveInHierarchy));

        // The barrier goes only once the opening has had its full duration, and the half second on
        // top leaves time for the unlock panel to appear.
        stage.Host.Run(second.openDuration + 0.5f);
        Assert.False(Barrier(second).SceneObject.ActiveSelf);
        Assert.False(second.requireCanvas.SceneObject.ActiveSelf);
        Assert.True(stage.Menu.UnlockUI.IsShown);
        stage.Click(stage.Menu.UnlockUI.Button);
        // The camera stays on the door until the player presses the panel's button.
        Assert.False(cameras.IsFocused);

        // A later level changes nothing at the opened door, and brings no second visit.
        Progress.CurrentPlayerLevel = LevelOneDoors.RequiredLevels[1] + 1;
        Assert.False(cameras.IsFocused);
        Assert.Empty(stage.Host.TakeErrors());
    }

    [Fact]
    public void The_first_door_opens_after_the_tutorial_experience_or_a_level_whatever_the_experience()
    {
        using var stage = new GameStage(_folder.Path);
        var first = AllDoors()[0];
        // The two assignments sit on either side of the experience rule: 5 points leave the door
        // closed and 6 open it, with no change of level.
        Progress.CurrentPlayerExperience = 5;
        Assert.False(first.IsOpen);
        Progress.CurrentPlayerExperience = 6;
        Assert.True(first.IsOpen);
        stage.Host.Run(3f);
        Assert.False(Barrier(first).SceneObject.ActiveSelf);
        Assert.True(stage.Menu.UnlockUI.IsShown);
        stage.Click(stage.Menu.UnlockUI.Button);

        // At the next start the same progress opens it at once.
        Progress.ToCurrentLevel();
        // Going to the current level loads it anew within the same stage, so the doors and the
        // camera have to be looked up again; the earlier references belong to the level that was
        // left.
        stage.WaitForLevel();
        stage.Host.Run(0.1f);
        Assert.True(AllDoors()[0].IsOpen);
        Assert.False(World.Find<CameraController>()!.IsFocused);
        Assert.Empty(stage.Host.TakeErrors());
    }

    [Fact]
    public void A_level_up_that_spends_the_experience_still_opens_the_first_door()
    {
        using var stage = new GameStage(_folder.Path);
        var first = AllDoors()[0];
        Progress.IncreasePlayerLevel(0);
        // No host step lies between the call and this check, so the door must react to the level
        // change itself.
        Assert.True(first.IsOpen);
        Assert.Empty(stage.Host.TakeErrors());
    }

    /// <summary>The level-up happens inside the experience's own change, which still reaches the door afterwards.</summary>
    [Fact]
    public void One_experience_gain_worth_a_level_opens_the_first_door_once_with_one_camera_visit()
    {
        using var stage = new GameStage(_folder.Path);
        var first = AllDoors()[0];
        var cameras = World.Find<CameraController>()!;
        Progress.AddPlayerExperience(12);
        // The 12 points end as level 2 with 2 points left. That remainder is below the 6 that open
        // the door by experience, so the level reached during the gain must count too.
        Assert.Equal((2, 2), (Progress.CurrentPlayerLevel, Progress.CurrentPlayerExperience));
        Assert.True(first.IsOpen);

        stage.Host.Run(first.openDelay + first.openDuration + 0.5f);
        // The opening sound is counted because a door told twice, by the level and by the
        // experience, would play it twice.
        Assert.Single(stage.Speaker.Heard, clip => clip == first.openSound);
        Assert.True(stage.Menu.UnlockUI.IsShown);
        stage.Click(stage.Menu.UnlockUI.Button);
        // A second camera visit queued behind the first would show up in these two seconds after
        // the panel is dismissed.
        stage.Host.Run(2f);
        Assert.False(cameras.IsFocused);
        Assert.False(stage.Menu.UnlockUI.IsShown);
        Assert.Empty(stage.Host.TakeErrors());
    }

    [Fact]
    public void Doors_without_the_transition_open_after_their_delay_with_the_camera_left_on_the_hero()
    {
        using var stage = new GameStage(_folder.Path);
        var doors = AllDoors();
        // The transition is switched off before the level changes, since the doors react within
        // that assignment.
        foreach (var door in doors)
            door.requireTransition = false;

        Progress.CurrentPlayerLevel = LevelOneDoors.RequiredLevels[2];
        Assert.Equal([true, true, true, false, false], doors.Select(door => door.IsOpen));
        // The first door's delay and duration serve for all three, which open together rather than
        // queueing for the camera.
        stage.Host.Run(doors[0].openDelay + doors[0].openDuration + 0.3f);
        Assert.False(World.Find<CameraController>()!.IsFocused);
        Assert.False(stage.Menu.UnlockUI.IsShown);
        Assert.All(doors.Take(3), door => Assert.False(Barrier(door).SceneObject.ActiveSelf));
        Assert.Empty(stage.Host.TakeErrors());
    }

    [Fact]
    public void An_authored_listener_without_a_target_leaves_the_level_rule_in_charge()
    {
        using var stage = new GameStage(_folder.Path);
        var door = Content.World.Doors.DoorTemplate.Build(1, 2);
        // The listener has no target, so its action must not be called. It throws to make a call
        // visible, and the door must then fall back on its level.
        door.extraRequireAction.AddListener(null, () => throw new InvalidOperationException("an empty slot was called"));
        World.Find<Player>()!.Transform.Parent!.SceneObject.AddChild(door.SceneObject);
        // The door joins the level beside the hero's own object and needs one step to start before
        // its state is read.
        stage.Host.Step();
        Assert.False(door.IsOpen);
        Progress.CurrentPlayerLevel = 2;
        Assert.True(door.IsOpen);
        Assert.Empty(stage.Host.TakeErrors());
    }
}
