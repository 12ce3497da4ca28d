/*
 * Follows quests from start to reward through the services of a running game, and compares what is
 * in memory with what is on disk. A QuestStage boots the game on the test's folder, and its static
 * helpers reach the quest, resource and progress services. Starting a quest makes it active,
 * events from kills, resources, levels and upgrades move it on, and taking the reward moves it to
 * the completed list. A second stage on the same folder stands for a relaunch, where only the
 * saved records tell which quests resume. The JSON list here is used by QuestGiverTests too.
 */
using Varnhold.Characters;
using Varnhold.Data;
using Varnhold.Interactable;
using static Varnhold.Game.Tests.Questing.QuestStage;

namespace Varnhold.Game.Tests.Questing;

/// <summary>The quest service through the real game: records, resumption, counting by kind, completion and the reward.</summary>
public sealed class QuestServiceTests : IDisposable
{
    /// <summary>
    /// The goals are small so that a few events complete a quest. Both test classes have these ids,
    /// goals and amounts written into their assertions, so a change here has to be carried over to
    /// them. Quest 6 leaves out its upgrades, which makes every stat count.
    /// </summary>
    public const string List = """
        { "quests": [
          { "id": 1, "kind": "kill", "goal": 2, "header": "Defeat 2", "reward": { "resource": "DNA", "amount": 30 } },
          { "id": 2, "kind": "gather", "resource": "Ore", "goal": 10, "header": "Collect 10 ore", "reward": { "resource": "Artifact", "amount": 3 } },
          { "id": 3, "kind": "levelUp", "goal": 4, "header": "Reach level 4", "reward": { "resource": "Ore", "amount": 5 } },
          { "id": 4, "kind": "upgrade", "upgrades": ["Health", "Armor"], "goal": 2, "header": "Toughen up", "reward": { "resource": "DNA", "amount": 2500 } },
          { "id": 5, "kind": "gather", "resource": "EnergyCell", "goal": 2, "header": "Find 2 cells", "reward": { "resource": "Ore", "amount": 1 } },
          { "id": 6, "kind": "upgrade", "goal": 1, "header": "Buy anything", "reward": { "resource": "Ore", "amount": 1 } }
        ] }
        """;

    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_fresh_save_gets_a_record_for_each_quest_in_list_order_and_a_later_load_keeps_the_lists()
    {
        using var stage = new QuestStage(_folder.Path, List);

        // The records are read back from the file, which shows that the first launch saved them
        // without any quest being started.
        var records = OnDisk(_folder.Path).Quests.Collection;
        Assert.Equal([(1, 0, 2), (2, 0, 10), (3, 0, 4), (4, 0, 2), (5, 0, 2), (6, 0, 1)], records.Select(r => (r.ID, r.Progress, r.Goal)));
        Assert.DoesNotContain(records, record => record.IsRewardReceived);
        Assert.Empty(Service.ActiveQuests);
        Assert.Empty(Service.CompletedQuests);

        var started = Service.StartQuest(2)!;
        // An id that is not in the list gives null and no error, and adds nothing to the active
        // quests.
        Assert.Null(Service.StartQuest(99));
        stage.ReloadLevel();
        // The service outlives the level, so the very same quest object must still be active after
        // the reload and not a copy built from its record.
        Assert.Same(started, Assert.Single(Service.ActiveQuests));
        Assert.Empty(stage.Host.TakeErrors());
    }

    [Fact]
    public void Each_kind_counts_its_own_source_and_a_completing_step_is_on_disk_before_it_is_announced()
    {
        using var stage = new QuestStage(_folder.Path, List);
        var gather = Service.StartQuest(2)!;
        var level = Service.StartQuest(3)!;
        var upgrade = Service.StartQuest(4)!;
        List<string> heard = [];
        // The handler reads the file at the moment of the event. The numbers it notes can only
        // match if the step was saved before it was announced.
        Service.OnQuestProgress += quest => heard.Add($"progress {quest.ID}: {OnDisk(_folder.Path).Quests.Collection.Single(r => r.ID == quest.ID).Progress}");
        Service.OnQuestComplete += quest => heard.Add($"complete {quest.ID}");

        // The artifacts do not count for an ore quest. The ore then gives 7 and 7 + 5 = 12, which
        // passes the goal of 10 and is not cut down to it. The last 5 come after completion and
        // are ignored, so the progress stays 12.
        Totals.AddResourcesEvent(ResourceType.Artifact, 5);
        Totals.AddResourcesEvent(ResourceType.Ore, 7);
        Totals.AddResourcesEvent(ResourceType.Ore, 5);
        Totals.AddResourcesEvent(ResourceType.Ore, 5);
        Assert.Equal(12, gather.Progress);

        // The quest started at level 1 and takes the level itself, not a count of level-ups.
        Progress.IncreasePlayerLevel(0);
        Progress.IncreasePlayerLevel(0);
        Progress.IncreasePlayerLevel(0);

        var stats = PlayerStatsController.Instance;
        // Speed is not in the list of quest 4 and adds nothing. Armor and the first Health make 1
        // and 2, and the second Health comes after completion.
        stats.UpgradeStat(StatType.Speed);
        stats.UpgradeStat(StatType.Armor);
        stats.UpgradeStat(StatType.Health);
        stats.UpgradeStat(StatType.Health);

        Assert.Equal(
            ["progress 2: 7", "progress 2: 12", "complete 2", "progress 3: 2", "progress 3: 3", "progress 3: 4", "complete 3", "progress 4: 1", "progress 4: 2", "complete 4"],
            heard);
        Assert.Equal((12, 4, 2), (gather.Progress, level.Progress, upgrade.Progress));
        // A complete quest stays among the active ones until its reward is taken.
        Assert.Equal([2, 3, 4], Service.ActiveQuests.Select(quest => quest.ID));
        Assert.Empty(stage.Host.TakeErrors());
    }

    [Fact]
    public void Kill_and_upgrade_quests_go_on_counting_in_the_level_loaded_after_they_started()
    {
        using var stage = new QuestStage(_folder.Path, List);
        var kill = Service.StartQuest(1)!;
        var upgrade = Service.StartQuest(6)!;
        Kill();
        stage.ReloadLevel();

        // The goal is 2 kills, one in each level, so the quest completes only if it also listens
        // to the detector of the new level.
        Kill();
        PlayerStatsController.Instance.UpgradeStat(StatType.Damage);

        Assert.True(kill.IsComplete);
        Assert.True(upgrade.IsComplete);
        Assert.Equal((2, 1), (Record(1).Progress, Record(6).Progress));
        Assert.Empty(stage.Host.TakeErrors());
    }

    [Fact]
    public void A_relaunch_resumes_quests_with_progress_waits_with_complete_ones_and_forgets_those_without()
    {
        // This run leaves four states behind: quest 1 at 1 of 2, quest 2 complete at 10 without
        // its reward, quest 3 started but at 0, and quest 6 rewarded.
        using (var first = new QuestStage(_folder.Path, List))
        {
            Service.StartQuest(1);
            Service.StartQuest(2);
            Service.StartQuest(3);
            Kill();
            Totals.AddResourcesEvent(ResourceType.Ore, 10);
            var rewarded = Service.StartQuest(6)!;
            PlayerStatsController.Instance.UpgradeStat(StatType.Lasers);
            Service.TakeQuestReward(rewarded, Menu.QuestDetailsUI.collectButton.Transform);
        }

        using var again = new QuestStage(_folder.Path, List);
        var active = Service.ActiveQuests;
        // Quest 3 is missing because a record with progress 0 looks the same as one that was never
        // started.
        Assert.Equal([1, 2], active.Select(quest => quest.ID));
        Assert.False(active[0].IsComplete);
        Assert.True(active[1].IsComplete);
        Assert.Equal(6, Assert.Single(Service.CompletedQuests).ID);

        // The resumed kill quest listens again; the complete one waits for its reward and counts no more.
        Kill();
        Totals.AddResourcesEvent(ResourceType.Ore, 4);
        Assert.True(active[0].IsComplete);
        // The 4 extra ore must not turn 10 into 14.
        Assert.Equal(10, active[1].Progress);
        Assert.Empty(again.Host.TakeErrors());
    }

    /// <summary>A save in which the level outgrew the record, as when the game stopped between the level's save and the quest's.</summary>
    [Fact]
    public void A_level_quest_resumed_after_the_level_passed_its_goal_completes_at_load_and_waits_for_its_reward()
    {
        using (new QuestStage(_folder.Path, List))
        {
            // Any progress above 0 makes the next launch treat the quest as started. The level of
            // 5 then lies past its goal of 4.
            Record(3).Progress = 2;
            Progress.CurrentPlayerLevel = 5;
        }

        using var again = new QuestStage(_folder.Path, List);
        var quest = Assert.Single(Service.ActiveQuests);
        // The progress is the level itself, 5, and not the saved 2 with something added.
        Assert.Equal((3, 5, true), (quest.ID, quest.Progress, quest.IsComplete));
        Assert.Equal(5, OnDisk(_folder.Path).Quests.Collection.Single(r => r.ID == 3).Progress);
        Assert.Equal(QuestNPC.MarkComplete, Giver(3).MarkShown);
        Assert.Empty(again.Host.TakeErrors());
    }

    [Fact]
    public void An_energy_cell_quest_follows_the_total_and_one_complete_at_its_start_is_recorded_complete_before_it_is_announced_started()
    {
        using var stage = new QuestStage(_folder.Path, List);
        Totals.EnergyCells = 2;
        List<string> heard = [];
        Service.OnQuestComplete += quest => heard.Add($"complete {quest.ID}");
        Service.OnQuestStart += quest => heard.Add($"start {quest.ID}");

        var quest = Service.StartQuest(5)!;

        Assert.Equal(["complete 5", "start 5"], heard);
        Assert.True(quest.IsComplete);
        // The cells were found before the start, so the service has to write the 2 itself; no
        // later pick-up would do it.
        Assert.Equal(2, OnDisk(_folder.Path).Quests.Collection.Single(r => r.ID == 5).Progress);
        Assert.Empty(stage.Host.TakeErrors());
    }

    [Fact]
    public void The_reward_is_saved_with_its_mark_at_once_and_shown_in_the_totals_only_when_the_ten_coins_land()
    {
        using var stage = new QuestStage(_folder.Path, List);
        var quest = Service.StartQuest(2)!;
        Totals.AddResourcesEvent(ResourceType.Ore, 10);
        int rewards = 0;
        quest.OnRewardReceived += _ => rewards++;

        Service.TakeQuestReward(quest, Menu.QuestDetailsUI.collectButton.Transform);

        // The reward event is raised inside the call, while the total on show still lacks the 3
        // artifacts.
        Assert.Equal((1, 0), (rewards, Totals.Artifacts));
        Assert.Same(quest, Assert.Single(Service.CompletedQuests));
        Assert.Empty(Service.ActiveQuests);

        // A game ended at any frame of the flight leaves the reward taken and paid on disk.
        using var ended = new TemporaryFolder();
        // Each pass checks the disk and then plays one frame, until the coins have landed.
        for (int frame = 0; CoinsAnimator.Instance.PendingVolleys > 0; frame++)
        {
            var saved = OnDisk(_folder.Path);
            Assert.True(saved.Quests.Collection.Single(r => r.ID == 2).IsRewardReceived, $"frame {frame}");
            Assert.Equal(3, saved.Resources.Artifacts);
            // Frame 20 lies within the flight. The flight has to last that long, or the copied
            // folder stays empty and the relaunch below fails.
            if (frame == 20)
                CopyFiles(_folder.Path, ended.Path);
            // The bound ends the test if the volley never lands, where the loop would otherwise
            // run forever.
            Assert.InRange(frame, 0, 300);
            stage.Host.Step();
        }

        Assert.Equal(3, Totals.Artifacts);
        // Still 3 and not 6: the landing brings the shown total up to the saved one and does not
        // pay a second time.
        Assert.Equal(3, OnDisk(_folder.Path).Resources.Artifacts);
        Assert.Empty(stage.Host.TakeErrors());

        using var relaunch = new QuestStage(ended.Path, List);
        // The relaunched game has no coins in flight and must show the full 3 at once.
        Assert.Equal(3, Totals.Artifacts);
        Assert.Equal(2, Assert.Single(Service.CompletedQuests).ID);
        Assert.Empty(Service.ActiveQuests);
    }

    /// <summary>The data folder as a game that ended there and then left it.</summary>
    private static void CopyFiles(string from, string to)
    {
        // Only files directly in the folder are copied, and File.Copy throws if the target exists,
        // so the target folder has to be empty.
        foreach (string file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }
}
