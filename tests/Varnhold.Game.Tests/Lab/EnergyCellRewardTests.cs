using Varnhold.Content.World;
using Varnhold.Game.Tests.Questing;
using static Varnhold.Game.Tests.Questing.QuestStage;

namespace Varnhold.Game.Tests.Lab;

/// <summary>The level's cells found while a quest pays a cell of its own, whose coins are still in the air.</summary>
public sealed class EnergyCellRewardTests : IDisposable
{
    private const string List = """
        { "quests": [
          { "id": 1, "kind": "kill", "goal": 1, "header": "Defeat 1", "reward": { "resource": "EnergyCell", "amount": 1 } }
        ] }
        """;

    /// <summary>The same cell quest and one more, so that a giver stays in the level once the first has gone.</summary>
    private const string ListOfTwo = """
        { "quests": [
          { "id": 1, "kind": "kill", "goal": 1, "header": "Defeat 1", "reward": { "resource": "EnergyCell", "amount": 1 } },
          { "id": 2, "kind": "kill", "goal": 5, "header": "Defeat 5", "reward": { "resource": "DNA", "amount": 10 } }
        ] }
        """;

    private readonly TemporaryFolder _folder = new();
    private int _picks;

    public void Dispose() => _folder.Dispose();

    private static EnergyCellsController Cells => World.FindAll<EnergyCellsController>().Single(cells => !cells.IsDestroyed);

    [Theory]
    [InlineData(0, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void A_cell_reward_taken_about_a_pick_up_leaves_the_spots_each_shown_once_and_in_order(int found, bool takenInThePause)
    {
        using var stage = new QuestStage(_folder.Path, List);
        if (found > 0)
        {
            Totals.EnergyCells = found;
            stage.ReloadLevel();
        }

        var quest = Service.StartQuest(1)!;
        Kill();
        List<Vector3> shown = [];
        Cells.OnCellPickUp += () => _picks++;
        for (int cell = found; cell < 3; cell++)
        {
            shown.Add(Cells.Transform.Position);
            if (cell == found && !takenInThePause)
                Service.TakeQuestReward(quest, Menu.QuestDetailsUI.collectButton.Transform);
            Pick(stage);
            if (cell == found && takenInThePause)
                Service.TakeQuestReward(quest, Menu.QuestDetailsUI.collectButton.Transform);
            stage.Host.Run(Cells.pickupDuration + 0.1f);

            // The hero still stands where the cell was, and picks nothing more as the pause ends: the next cell is
            // elsewhere, though the first time the reward's coins are still in the air.
            Assert.Equal(cell - found + 1, _picks);
            if (cell == found)
            {
                Assert.True(CoinsAnimator.Instance.PendingVolleys > 0);
                stage.Host.RunUntil(() => CoinsAnimator.Instance.PendingVolleys == 0, timeoutSeconds: 5f);
            }
        }

        Assert.Equal(WorldLayout.EnergyCellSpots.Skip(found), shown);
        Assert.False(Cells.SceneObject.ActiveSelf);
        Assert.Equal(4, Totals.EnergyCells);
        Assert.Empty(stage.Host.TakeErrors());
    }

    /// <summary>
    /// A level loaded while a quest's cell flies in: the new level's hunt goes on at the first spot not found, or is over
    /// once all three are found, however long the coins take, and no spot pays twice.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_level_loaded_while_a_cell_reward_flies_shows_the_first_spot_not_found(int found)
    {
        using var stage = new QuestStage(_folder.Path, List);
        Totals.EnergyCells = found;
        stage.ReloadLevel();
        var quest = Service.StartQuest(1)!;
        Kill();

        var before = Cells;
        Service.TakeQuestReward(quest, Menu.QuestDetailsUI.collectButton.Transform);
        Progress.ToCurrentLevel();
        stage.Host.RunUntil(() => before.IsDestroyed && World.FindAll<EnergyCellsController>().Any(cells => !cells.IsDestroyed), timeoutSeconds: 5f);
        stage.Host.Step(2);
        Assert.True(CoinsAnimator.Instance.PendingVolleys > 0);
        Assert.Equal(found < 3, Cells.SceneObject.ActiveSelf);
        if (found < 3)
            Assert.Equal(WorldLayout.EnergyCellSpots[found], Cells.Transform.Position);

        stage.Host.RunUntil(() => CoinsAnimator.Instance.PendingVolleys == 0, timeoutSeconds: 5f);
        Assert.Equal(found + 1, Totals.EnergyCells);
        List<Vector3> shown = [];
        Cells.OnCellPickUp += () => _picks++;
        while (Cells.SceneObject.ActiveSelf)
        {
            shown.Add(Cells.Transform.Position);
            Pick(stage);
            stage.Host.Run(Cells.pickupDuration + 0.1f);
        }

        Assert.Equal(WorldLayout.EnergyCellSpots.Skip(found), shown);
        Assert.Equal(4, Totals.EnergyCells);
        Assert.Empty(stage.Host.TakeErrors());
    }

    /// <summary>
    /// Damaged saves whose energy-cell total falls short of the cells that quests paid: below zero, or a cell quest
    /// rewarded with the cell gone from the total. Each spot still shows and pays once, in order, and the hunt stays
    /// over at the next launch.
    /// </summary>
    [Theory]
    [InlineData(-1, false, 3)]
    [InlineData(-2, false, 3)]
    [InlineData(0, true, 4)]
    public void From_a_save_short_of_the_cells_that_quests_paid_each_spot_shows_and_pays_once(int saved, bool cellQuestRewarded, int total)
    {
        using (var first = new QuestStage(_folder.Path, ListOfTwo))
        {
            if (cellQuestRewarded)
            {
                var quest = Service.StartQuest(1)!;
                Kill();
                Service.TakeQuestReward(quest, Menu.QuestDetailsUI.collectButton.Transform);
                first.Host.RunUntil(() => CoinsAnimator.Instance.PendingVolleys == 0, timeoutSeconds: 5f);
            }

            Totals.EnergyCells = saved;
        }

        Assert.Equal(saved, OnDisk(_folder.Path).Resources.EnergyCells);
        using (var stage = new QuestStage(_folder.Path, ListOfTwo))
        {
            Assert.Equal(cellQuestRewarded ? 1 : 0, Service.CompletedQuests.Count);
            List<Vector3> picked = [];
            Cells.OnCellPickUp += () => picked.Add(Cells.Transform.Position);
            var hero = World.Find<KavrelTemplates.Ostrelin.PlayerController.Player>()!;
            for (int walk = 0; walk < 6 && Cells.SceneObject.ActiveSelf; walk++)
            {
                // The hero is put a few steps off, towards the middle of the cell's zone, and walks onto it with the
                // keys, so that a cell shown again where the hero stands is walked onto too.
                var cell = Cells.Transform.Position;
                var zone = WorldLayout.Zones.Single(plan => plan.Ground.Contains(new Vector2(cell.X, cell.Z))).Ground;
                bool fromTheEast = zone.Center.X > cell.X;
                hero.ChangePosition(cell + new Vector3(fromTheEast ? 6f : -6f, 0f, 0f), Quaternion.Identity);
                stage.Host.Step(2);
                stage.Host.Input.PostKeys(fromTheEast ? Keys.Left : Keys.Right);
                stage.Host.RunUntil(() => !Cells.trigger.Enabled, timeoutSeconds: 5f);
                stage.Host.Input.PostKeys(Keys.None);
                stage.Host.Run(Cells.pickupDuration + 0.1f);
            }

            Assert.Equal(WorldLayout.EnergyCellSpots, picked);
            Assert.Equal(total, Totals.EnergyCells);
            Assert.Equal(total, OnDisk(_folder.Path).Resources.EnergyCells);
            Assert.Empty(stage.Host.TakeErrors());
        }

        using var next = new QuestStage(_folder.Path, ListOfTwo);
        Assert.False(Cells.SceneObject.ActiveSelf);
        Assert.Equal(total, Totals.EnergyCells);
    }

    /// <summary>The hero steps onto the cell on show and stays there until it is picked.</summary>
    private void Pick(QuestStage stage)
    {
        int before = _picks;
        var hero = World.Find<KavrelTemplates.Ostrelin.PlayerController.Player>()!;
        hero.ChangePosition(Cells.Transform.Position, Quaternion.Identity);
        stage.Host.RunUntil(() => _picks == before + 1, timeoutSeconds: 1f);
    }
}
