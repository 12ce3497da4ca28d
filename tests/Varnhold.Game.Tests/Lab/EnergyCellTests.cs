using Varnhold.Characters;
using Varnhold.Content.World;
using Varnhold.Data;
using static Varnhold.Game.Tests.Lab.LabStage;

namespace Varnhold.Game.Tests.Lab;

/// <summary>The three energy cells of level 1, found one at a time in their fixed order, and found for good.</summary>
public sealed class EnergyCellTests : IDisposable
{
    private readonly LabStage _stage = new();

    public void Dispose() => _stage.Dispose();

    private static EnergyCellsController Cells => World.FindAll<EnergyCellsController>().Single(cells => !cells.IsDestroyed);

    [Fact]
    public void Each_cell_counts_once_shrinks_away_and_the_next_shows_at_its_place_until_all_three_are_found()
    {
        for (int cell = 0; cell < 3; cell++)
        {
            Assert.True(Cells.SceneObject.ActiveSelf);
            Assert.Equal(WorldLayout.EnergyCellSpots[cell], Cells.Transform.Position);
            Assert.Equal(Vector3.One, Cells.model.LocalScale);

            _stage.Game.Hero.ChangePosition(Cells.Transform.Position, Quaternion.Identity);
            _stage.Host.RunUntil(() => Totals.EnergyCells == cell + 1, timeoutSeconds: 1f);
            Assert.Equal(cell + 1, Saves.Resources.EnergyCells);
            Assert.False(Cells.trigger.Enabled);

            // Still standing on it while it shrinks.
            _stage.Host.Run(Cells.pickupDuration * 0.8f);
            Assert.Equal(cell + 1, Totals.EnergyCells);
            Assert.True(Cells.model.LocalScale.X < 0.9f);

            _stage.Host.Run(Cells.pickupDuration * 0.5f);
        }

        Assert.False(Cells.SceneObject.ActiveSelf);
        Assert.Equal(3, Totals.EnergyCells);
        Assert.All(_stage.Game.Menu.UpgradesUI.energyCells, icon => Assert.Same(_stage.Game.Menu.UpgradesUI.activeEnergyCells, icon.Sprite));
        Assert.Empty(_stage.Host.TakeErrors());
    }

    /// <summary>
    /// Picked while the game is hidden, and so in a frame without game time, the shrink ends in the very frame in which
    /// the pause does, after the next cell was shown.
    /// </summary>
    [Fact]
    public void A_shrink_that_ends_with_the_pause_does_not_hide_the_next_cell()
    {
        Kavrel.Analytics.SocialSdkHelper.OnHideGame(false);
        _stage.Game.Hero.ChangePosition(Cells.Transform.Position, Quaternion.Identity);
        _stage.Host.RunUntil(() => Totals.EnergyCells == 1, timeoutSeconds: 1f);
        Kavrel.Analytics.SocialSdkHelper.OnHideGame(true);

        _stage.Host.Run(Cells.pickupDuration + 0.2f);
        Assert.Equal(WorldLayout.EnergyCellSpots[1], Cells.Transform.Position);
        Assert.Equal(Vector3.One, Cells.model.LocalScale);
        Assert.True(Cells.trigger.Enabled);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(5, false)]
    public void After_a_reload_the_hunt_goes_on_from_the_saved_total(int found, bool shown)
    {
        Totals.EnergyCells = found;
        _stage.Reload();

        Assert.Equal(shown, Cells.SceneObject.ActiveSelf);
        if (shown)
            Assert.Equal(WorldLayout.EnergyCellSpots[found], Cells.Transform.Position);
    }

    [Theory]
    [InlineData(2, 1, 1)]
    [InlineData(0, 1, 0)]
    [InlineData(3, 1, 2)]
    public void Cells_that_quests_paid_do_not_count_and_a_reward_still_in_flight_reads_as_none(int total, int paid, int index)
    {
        var rewarded = World.PersistentScene.Container.Resolve<QuestController>().CompletedQuests;
        for (int i = 0; i < paid; i++)
            rewarded.Add(CellQuest(100 + i));
        rewarded.Add(CellQuest(200, ResourceType.DNA));
        Totals.EnergyCells = total;

        Assert.Equal(index, Cells.GetCurrentNonQuestCells());
        Cells.SpawnCell();
        Assert.Equal(WorldLayout.EnergyCellSpots[index], Cells.Transform.Position);
    }

    /// <summary>A finished quest whose reward is a number of one currency; a cell quest counts once whatever the number.</summary>
    private static QuestBase CellQuest(int id, ResourceType currency = ResourceType.EnergyCell) => new QuestDataGatherResource
    {
        ID = id,
        Goal = 1,
        resourceType = ResourceType.Ore,
        RewardResource = new ResourceInfo { Amount = 2, Data = new ResourceData(null, currency) },
    }.CreateQuest(1, Totals, Progress);
}
