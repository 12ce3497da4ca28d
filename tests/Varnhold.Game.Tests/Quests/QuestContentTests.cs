/*
 * Checks the shipped quest list and the places of its givers, and then how the reader treats
 * hand-written quest texts. The shipped data comes through QuestTable.Load and is held against the
 * givers and zones of the level. The other tests pass JSON straight to QuestTable.Read, which
 * either returns typed quests or throws a BalanceException. No test starts a game or touches a
 * save folder, so they share nothing but one sample entry.
 */
using Varnhold.Content.Balance;
using Varnhold.Content.Quests;
using Varnhold.Content.World;
using Varnhold.Data;

namespace Varnhold.Game.Tests.Questing;

/// <summary>The shipped quests and their givers keep the authoring rules, and a bad quest file is refused by name.</summary>
public sealed class QuestContentTests
{
    /// <summary>
    /// A valid entry that is put wherever a test row says GOOD. Two copies side by side share the
    /// id 1, so the error must point at the second one, quests[1].id.
    /// </summary>
    private const string Good = """{ "id": 1, "kind": "kill", "goal": 3, "header": "Go", "reward": { "resource": "DNA", "amount": 5 } }""";

    [Fact]
    public void The_shipped_quests_cover_the_four_kinds_and_each_has_one_giver_standing_on_open_ground()
    {
        var quests = QuestTable.Load().Quests;
        Assert.True(quests.Count >= 8);
        // Each kind is read into a class of its own, so four distinct runtime types mean that the
        // four kinds are all in use.
        Assert.Equal(4, quests.Select(quest => quest.GetType()).Distinct().Count());
        // An energy cell reward must be exactly 1; the amount of other resources is not limited
        // here.
        Assert.All(quests, quest => Assert.True(quest.RewardResource.Data.Type != ResourceType.EnergyCell || quest.RewardResource.Amount == 1));
        // Comparing the two sorted id lists catches a quest without a giver, a quest with two
        // givers and a giver whose quest is not in the list.
        Assert.Equal(quests.Select(quest => quest.ID).Order(), QuestGivers.LevelOne.Select(giver => giver.Quest).Order());
        Assert.Equal(WorldLayout.QuestGiverSpot, QuestGivers.LevelOne[0].Spot);

        foreach (var (quest, spot) in QuestGivers.LevelOne)
        {
            // A spot outside the ground of every zone is measured against the base instead, so a
            // giver in neither place fails the next check.
            var ground = WorldLayout.Zones.FirstOrDefault(zone => zone.Ground.Contains(spot.XZ))?.Ground ?? WorldLayout.Base;
            // Growing by a negative amount pulls the edges in, which demands a margin of 2.5
            // between the giver and the edge.
            Assert.True(ground.Grown(-2.5f).Contains(spot.XZ), $"the giver of quest {quest} stands too near the edge at {spot}");
            // The doors of all zones are checked, not just that of the zone the giver stands in,
            // because a spot can be near a neighbour's door.
            Assert.All(WorldLayout.Zones, zone => Assert.True(WorldLayout.Outside(zone.DoorGap, spot.XZ) > 6f, $"the giver of quest {quest} is in the way of {zone.Name}'s door"));
        }
    }

    /// <summary>
    /// Each row breaks one rule and gives the path of the field, with indexes from zero. The
    /// resource rows show both sides of a rule: a kill quest may not have the field, a gather quest
    /// must have it, and its name must be a known one.
    /// </summary>
    [Theory]
    [InlineData("""{ "quests": [{ "id": 1, "kind": "kill", "goal": 3, "header": "Go", "reward": { "resource": "DNA", "amount": 5 }, "extra": 1 }] }""", "quests[0].extra")]
    [InlineData("""{ "quests": [GOOD, GOOD] }""", "quests[1].id")]
    [InlineData("""{ "quests": [{ "id": 1, "kind": "chat", "goal": 3, "header": "Go", "reward": { "resource": "DNA", "amount": 5 } }] }""", "quests[0].kind")]
    [InlineData("""{ "quests": [{ "id": 1, "kind": "kill", "resource": "Ore", "goal": 3, "header": "Go", "reward": { "resource": "DNA", "amount": 5 } }] }""", "quests[0].resource")]
    [InlineData("""{ "quests": [{ "id": 1, "kind": "gather", "goal": 3, "header": "Go", "reward": { "resource": "DNA", "amount": 5 } }] }""", "quests[0].resource")]
    [InlineData("""{ "quests": [{ "id": 1, "kind": "gather", "resource": "Gold", "goal": 3, "header": "Go", "reward": { "resource": "DNA", "amount": 5 } }] }""", "quests[0].resource")]
    [InlineData("""{ "quests": [{ "id": 1, "kind": "upgrade", "upgrades": ["Health", "Health"], "goal": 3, "header": "Go", "reward": { "resource": "DNA", "amount": 5 } }] }""", "quests[0].upgrades[1]")]
    [InlineData("""{ "quests": [{ "id": 1, "kind": "kill", "goal": 0, "header": "Go", "reward": { "resource": "DNA", "amount": 5 } }] }""", "quests[0].goal")]
    [InlineData("""{ "quests": [{ "id": 1, "kind": "kill", "goal": 3, "header": " ", "reward": { "resource": "DNA", "amount": 5 } }] }""", "quests[0].header")]
    [InlineData("""{ "quests": [{ "id": 1, "kind": "kill", "goal": 3, "header": "Go", "reward": { "resource": "EnergyCell", "amount": 2 } }] }""", "quests[0].reward.amount")]
    public void A_bad_quest_file_names_the_field_at_fault(string text, string field)
    {
        var error = Assert.Throws<BalanceException>(() => QuestTable.Read(text.Replace("GOOD", Good, StringComparison.Ordinal)));
        // The message has to hold both the path of the field and, below, the name of the file, or
        // an author could not find the mistake.
        Assert.Contains(field, error.Message, StringComparison.Ordinal);
        Assert.Contains(QuestTable.File, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Kinds_read_with_their_own_fields()
    {
        var quests = QuestTable.Read("""
            { "quests": [
              { "id": 7, "kind": "gather", "resource": "Artifact", "goal": 4, "header": "Dig", "reward": { "resource": "EnergyCell", "amount": 1 } },
              { "id": 8, "kind": "upgrade", "upgrades": ["Speed", "Lasers"], "goal": 2, "header": "Tune", "reward": { "resource": "Ore", "amount": 9 } }
            ] }
            """).Quests;

        // IsType accepts the exact class only and returns the quest as that class, which gives
        // access to the fields of its kind.
        var gather = Assert.IsType<QuestDataGatherResource>(quests[0]);
        Assert.Equal((7, 4, "Dig", ResourceType.Artifact, ResourceType.EnergyCell), (gather.ID, gather.Goal, gather.Header, gather.resourceType, gather.RewardResource.Data.Type));
        var upgrade = Assert.IsType<QuestDataUpgrade>(quests[1]);
        Assert.Equal([Varnhold.Characters.StatType.Speed, Varnhold.Characters.StatType.Lasers], upgrade.RequiredUpgrades);
        Assert.Equal(9, upgrade.RewardResource.Amount);
    }
}
