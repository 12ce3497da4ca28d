/*
 * Plays the first level so that longer-lived objects take hold of its parts, loads level 2, and
 * asks Retention.Find what is still held, where null means nothing. Both tests drive a full
 * GameStage and share LoadSecondLevel for the change of level. The references have to be made
 * before that load, or the check would pass without testing anything.
 */
using KavrelTemplates.Ostrelin.PlayerController;
using Quests;
using Varnhold.Characters;
using Varnhold.Game.Tests.Levels;
using Varnhold.Harness.Soak.Play;

namespace Varnhold.Game.Tests.Soak;

/// <summary>What outlives a level must let go of it when it unloads, or the whole level stays in memory.</summary>
public sealed class UnloadedLevelTests
{
    [Fact]
    public void After_a_touch_a_fall_a_camera_visit_and_the_lab_nothing_of_the_first_level_is_held_once_the_second_has_loaded()
    {
        using var stage = new GameStage();
        stage.Stick(Vector2.UnitY);
        stage.LetGo();
        stage.Hero.Hit(10_000);
        World.Find<CameraController>()!.LookAt(World.Find<Varnhold.Interactable.BaseCargo>()!.Transform);
        stage.Host.Run(2f);
        // Confirms that both popups came up, so the load below starts with them open.
        Assert.True(stage.Menu.loseUI.IsShown && stage.Menu.UnlockUI.IsShown);

        LoadSecondLevel(stage);

        Assert.Null(Retention.Find(stage.Host.Host));
        Assert.Empty(stage.Host.TakeErrors());
    }

    [Fact]
    public void A_quest_row_that_was_laid_out_and_then_rewarded_while_the_list_was_folded_is_let_go_with_the_level()
    {
        using var stage = new GameStage();
        var list = stage.Menu.questUI;
        var quests = World.PersistentScene.Container.Resolve<QuestController>();
        stage.Click(list.button);
        Assert.True(list.IsListExpanded);
        var quest = quests.StartQuest(2)!;
        // One step with the list open lays the row out before the next click folds it, so the
        // reward later removes a row that is folded away.
        stage.Host.Step();
        stage.Click(list.button);
        Assert.False(list.IsListExpanded);

        // Quest 2 advances with stat upgrades, so Goal of them complete it before the reward is
        // taken.
        for (int i = 0; i < quest.Goal; i++)
            PlayerStatsController.Instance.UpgradeStat(StatType.Range);
        quests.TakeQuestReward(quest, list.button.Transform);
        stage.Host.RunUntil(() => !list.Rows.ContainsKey(quest), timeoutSeconds: 3f);

        LoadSecondLevel(stage);

        Assert.Null(Retention.Find(stage.Host.Host));
    }

    private static void LoadSecondLevel(GameStage stage)
    {
        World.PersistentScene.Container.Resolve<GameProgressController>().ToLevel(2);
        // The scene's name alone is not enough: the new player must exist and the curtain be gone
        // before retention is checked.
        stage.Host.RunUntil(() => World.ActiveScene.Name == "Level 2" && World.Find<Player>() is not null && !stage.Curtain.Shown, 15f);
    }
}
