/*
 * Plays the quest givers, the details popup and the quest list in a running level, mostly through
 * presses on their buttons. Each test opens a QuestStage on its own folder with the small list
 * from QuestServiceTests, so ids and goals in the assertions refer to that list. The static
 * helpers of QuestStage look up the giver, menu and services anew at each use, which matters after
 * a reload, when the level has new givers. A press starts a quest or opens a running one, game
 * events move it on, and the collect button pays it out. Time passes only when the stage's host is
 * run.
 */
using Varnhold.Data;
using Varnhold.Interactable;
using static Varnhold.Game.Tests.Questing.QuestStage;

namespace Varnhold.Game.Tests.Questing;

/// <summary>The givers and the quest panels, played by the finger: start, follow, complete, collect, and after a restart.</summary>
public sealed class QuestGiverTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no two tests share a folder. The
    /// stage is a local of the test and is disposed before the folder.
    /// </summary>
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_giver_starts_its_quest_shows_its_state_and_goes_once_its_reward_is_collected()
    {
        using var stage = new QuestStage(_folder.Path, QuestServiceTests.List);
        var giver = Giver(1);
        var details = Menu.QuestDetailsUI;
        Assert.Equal(QuestNPC.MarkAvailable, giver.MarkShown);

        stage.Press(1);
        var quest = Assert.Single(Service.ActiveQuests);
        Assert.Equal(QuestNPC.MarkRunning, giver.MarkShown);
        Assert.True(details.IsShown);
        Assert.Equal(("Defeat 2", "0/2", "30"), (details.descriptionText.Text, details.progressText.Text, details.rewardIconText.Text));
        Assert.False(details.collectButton.Interactable);

        // The popup keeps what it showed; the list row and the mark follow the quest.
        Kill();
        Kill();
        // Two kills later the popup still reads 0/2, while the row below reads 2/2. It has to be
        // closed and opened again to show the new state.
        Assert.Equal("0/2", details.progressText.Text);
        Assert.Equal(QuestNPC.MarkComplete, giver.MarkShown);
        Assert.Equal("2/2", Menu.questUI.Rows[quest].progressText!.Text);

        stage.Click(details.closeButton);
        // A press on the giver of a running quest opens its details again. It must not start a
        // second quest, hence the check for the same instance.
        stage.Click(giver.button);
        Assert.Same(quest, Assert.Single(Service.ActiveQuests));
        Assert.True(details.collectButton.Interactable);

        stage.Click(details.collectButton);
        Assert.False(details.collectButton.Interactable);
        Assert.False(giver.SceneObject.ActiveSelf);
        // The record is marked on disk as soon as the button is clicked, while the total still
        // reads 0 because the coins are in flight.
        Assert.True(OnDisk(_folder.Path).Quests.Collection.Single(r => r.ID == 1).IsRewardReceived);
        Assert.Equal(0, Totals.DNAs);

        // The popup closes by itself after its delay; the extra 0.1 seconds carries the run past
        // that moment.
        stage.Host.Run(details.afterCompleteHideDelay + 0.1f);
        Assert.False(details.IsShown);
        // The total rises only when no volley is pending, so the 30 DNA are checked after the
        // wait.
        stage.Host.RunUntil(() => CoinsAnimator.Instance.PendingVolleys == 0, timeoutSeconds: 5f);
        Assert.Equal(30, Totals.DNAs);
        Assert.Empty(Menu.questUI.Rows);

        // The reloaded level builds its givers again, and this one must stay hidden on the
        // strength of its record.
        stage.ReloadLevel();
        Assert.False(Giver(1).SceneObject.ActiveSelf);
        Assert.Empty(stage.Host.TakeErrors());
    }

    [Fact]
    public void After_a_restart_the_new_giver_pays_and_an_old_one_is_never_called()
    {
        using var stage = new QuestStage(_folder.Path, QuestServiceTests.List);
        // The first press starts quest 2 and the second only opens it again. The 10 ore added
        // afterwards meet its goal of 10 exactly.
        stage.Press(2);
        stage.Click(Menu.QuestDetailsUI.closeButton);
        stage.Press(2);
        stage.Click(Menu.QuestDetailsUI.closeButton);
        Totals.AddResourcesEvent(ResourceType.Ore, 10);
        var old = Giver(2);

        stage.ReloadLevel();
        var giver = Giver(2);
        Assert.Equal(QuestNPC.MarkComplete, giver.MarkShown);

        // The running quest outlived the old giver; only the new one may hear of its reward.
        var listeners = Service.ActiveQuests.Single(quest => quest.ID == 2).OnRewardReceived!.GetInvocationList();
        // The target of a delegate is the object whose method it calls, so this finds a giver of
        // the unloaded level that is still subscribed.
        Assert.DoesNotContain(listeners, listener => listener.Target == old);
        stage.Press(2);
        stage.Click(Menu.QuestDetailsUI.collectButton);
        stage.Host.RunUntil(() => CoinsAnimator.Instance.PendingVolleys == 0, timeoutSeconds: 5f);

        // The reward of quest 2 is 3 artifacts, so a total of 3 also shows that it was paid once.
        Assert.Equal(3, Totals.Artifacts);
        Assert.False(giver.SceneObject.ActiveSelf);
        Assert.Empty(stage.Host.TakeErrors());
    }

    [Fact]
    public void An_energy_cell_quest_found_before_its_start_shows_the_complete_mark_and_can_be_collected()
    {
        using var stage = new QuestStage(_folder.Path, QuestServiceTests.List);
        // The cells are there before the quest starts. It takes the total as its progress, so it
        // is at 2 of 2 from the first moment.
        Totals.EnergyCells = 2;

        stage.Press(5);

        Assert.Equal(QuestNPC.MarkComplete, Giver(5).MarkShown);
        Assert.True(Menu.QuestDetailsUI.collectButton.Interactable);
        Assert.Equal("2/2", Menu.QuestDetailsUI.progressText.Text);
    }

    /// <summary>
    /// The goal of quest 3 is level 4, so the rows lie below, at and past it.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(6)]
    public void A_level_quest_shows_the_player_level_from_its_start_and_one_taken_at_or_past_its_goal_is_complete_at_once(int level)
    {
        using var stage = new QuestStage(_folder.Path, QuestServiceTests.List);
        Progress.CurrentPlayerLevel = level;
        List<string> heard = [];
        // Both handlers are added before the press, because a quest that is met at its start
        // raises both events during that one press, the completion first.
        Service.OnQuestComplete += quest => heard.Add("complete");
        Service.OnQuestStart += quest => heard.Add("start");

        stage.Press(3);

        bool complete = level >= 4;
        var quest = Assert.Single(Service.ActiveQuests);
        Assert.Equal((level, complete), (quest.Progress, quest.IsComplete));
        Assert.Equal(complete ? ["complete", "start"] : ["start"], heard);
        Assert.Equal(complete ? QuestNPC.MarkComplete : QuestNPC.MarkRunning, Giver(3).MarkShown);
        Assert.Equal(($"{level}/4", complete), (Menu.QuestDetailsUI.progressText.Text, Menu.QuestDetailsUI.collectButton.Interactable));

        // What a launch finds: a quest complete at its start is saved complete; one short of its goal shows no progress of its own yet.
        Assert.Equal(complete ? level : 0, OnDisk(_folder.Path).Quests.Collection.Single(r => r.ID == 3).Progress);
        Progress.IncreasePlayerLevel(0);
        // One level-up moves the unfinished quest from 2 to 3. A complete quest no longer listens
        // to the level and keeps its 4 or 6.
        Assert.Equal(complete ? level : level + 1, quest.Progress);
        Assert.Empty(stage.Host.TakeErrors());
    }

    [Fact]
    public void The_details_show_a_large_reward_short_and_a_quest_part_done_as_its_share()
    {
        using var stage = new QuestStage(_folder.Path, QuestServiceTests.List);
        stage.Press(4);
        stage.Click(Menu.QuestDetailsUI.closeButton);
        // Armor is one of the two upgrades that quest 4 accepts, so this is one step towards its
        // goal of 2.
        Varnhold.Characters.PlayerStatsController.Instance.UpgradeStat(Varnhold.Characters.StatType.Armor);

        stage.Click(Giver(4).button);

        var details = Menu.QuestDetailsUI;
        // A reward of 2500 is shortened to 2.5k, and one step of two fills half of the bar.
        Assert.Equal(("2.5k", "1/2", "1/2", 0.5f), (details.rewardIconText.Text, details.progressText.Text, details.progressIconText.Text, details.progressBar.Fill));
        Assert.False(details.collectButton.Interactable);
    }

    [Fact]
    public void A_giver_whose_reward_was_taken_stays_away_whatever_its_record_shows()
    {
        // The first stage must be closed before the next one opens on the same folder, so that the
        // second launch reads what the first one saved.
        using (new QuestStage(_folder.Path, QuestServiceTests.List))
        {
            // Only the mark is set; the progress stays at 0 of 4. The giver must go by the mark
            // and not by whether the goal was met.
            Record(3).IsRewardReceived = true;
            Saves.SaveGame();
        }

        using var again = new QuestStage(_folder.Path, QuestServiceTests.List);
        Assert.False(Giver(3).SceneObject.ActiveSelf);
        Assert.True(Giver(4).SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_faded_button_takes_no_press_and_lets_the_finger_steer()
    {
        using var stage = new QuestStage(_folder.Path, QuestServiceTests.List);
        var giver = Giver(1);
        stage.Press(1);
        stage.Click(Menu.QuestDetailsUI.closeButton);
        var hero = World.Find<KavrelTemplates.Ostrelin.PlayerController.Player>()!;
        // The hero is moved away from the giver, and the second that follows gives the button time
        // to fade.
        hero.ChangePosition(Vector3.Zero, hero.Transform.Rotation);
        stage.Host.Run(1f);
        int shows = 0;
        // The popup was already shown once for the first press, so counting starts only now.
        Menu.QuestDetailsUI.OnShow += () => shows++;

        var centre = Ui.ScreenRectOf((RectTransform)giver.button.Transform).Center;
        // The hit test at the centre of the button must find something else or nothing, so that a
        // touch there is left for steering.
        Assert.NotEqual(giver.button.SceneObject, Ui.HitTest(centre));
        stage.Click(giver.button);

        Assert.Equal(0, shows);
        Assert.Empty(stage.Host.TakeErrors());
    }

    [Fact]
    public void The_list_starts_folded_and_a_rewarded_row_shrinks_away_on_its_timings()
    {
        using var stage = new QuestStage(_folder.Path, QuestServiceTests.List);
        var list = Menu.questUI;
        Assert.False(list.IsListExpanded);
        Assert.False(list.questInfoPoint.SceneObject.ActiveSelf);

        stage.Click(list.button);
        Assert.True(list.IsListExpanded);
        stage.Host.Run(0.5f);
        // Half a turn can be read back as 180 or -180 degrees, so the sign is dropped.
        Assert.Equal(180f, MathF.Abs(list.buttonArrow.LocalRotation.EulerAngles.Z), 0.5f);

        // Quest 6 names no upgrades, so any one counts, and its goal of 1 makes the Range upgrade
        // below complete it.
        var quest = Service.StartQuest(6)!;
        var row = list.Rows[quest];
        stage.Host.Run(0.4f);
        Assert.Equal("Buy anything", row.header.Text);
        Varnhold.Characters.PlayerStatsController.Instance.UpgradeStat(Varnhold.Characters.StatType.Range);
        // The check mark starts at three times its size, is down to normal after half a second and
        // is gone after a full one.
        Assert.Equal(3f, row.checkMark.LocalScale.X, 0.01f);
        stage.Host.Run(0.5f);
        Assert.Equal(1f, row.checkMark.LocalScale.X, 0.05f);
        stage.Host.Run(0.5f);
        Assert.Equal(0f, row.checkMark.LocalScale.X, 0.01f);

        Service.TakeQuestReward(quest, Menu.QuestDetailsUI.collectButton.Transform);
        // The times add up from the reward: at 0.55 seconds the row still has its full size, at
        // 0.85 it is below 0.6, and at 1.0 it is gone. It stays in Rows while it shrinks, so code
        // that walks the list can still meet a rewarded quest.
        stage.Host.Run(0.55f);
        Assert.Equal(1f, row.Transform.LocalScale.X, 0.01f);
        stage.Host.Run(0.3f);
        Assert.True(row.Transform.LocalScale.X < 0.6f);
        Assert.True(list.Rows.ContainsKey(quest));
        stage.Host.Run(0.15f);
        Assert.False(list.Rows.ContainsKey(quest));
        Assert.False(row.SceneObject.ActiveInHierarchy);
    }
}
