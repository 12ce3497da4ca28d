/*
 * Reads the quests from JSON text into a list and stops with an exception at the first entry that
 * breaks a rule. Load fetches the text built into the assembly and passes it to Read, which turns
 * each node into a quest and refuses repeated IDs. Quest picks the type by the node's kind, calls
 * the helpers for what that kind needs, then fills in the fields shared by all kinds. The helpers
 * report failures through the node with the field's name, so the message points to the place in
 * the file.
 */
using Varnhold.Characters;
using Varnhold.Content.Balance;
using Varnhold.Content.Enemies;
using Varnhold.Content.Interface;
using Varnhold.Data;

namespace Varnhold.Content.Quests;

/// <summary>The quests, read strictly from their balance file: each of one of the four kinds, with its goal and its reward.</summary>
internal static class QuestTable
{
    public const string File = "quests.json";

    /// <summary>
    /// One object serves each quest that pays or gathers energy cells, so a change to it would show
    /// in all of them.
    /// </summary>
    private static readonly ResourceData s_energyCell = new(Icons.EnergyCell, ResourceType.EnergyCell);

    /// <summary>
    /// The names a quest may use, handed to the node reader. The methods below read the same names,
    /// so a new field must be added in both places.
    /// </summary>
    private static readonly string[] s_fields = ["id", "kind", "goal", "header", "reward", "resource", "upgrades"];

    /// <summary>The list shipped with the game, read afresh on each call.</summary>
    public static QuestsListScriptable Load()
    {
        // The lookup gives null when the assembly holds no such resource; that becomes a
        // BalanceException like the other failures.
        using var stream = typeof(QuestTable).Assembly.GetManifestResourceStream($"Quests/{File}")
            ?? throw new BalanceException(File, "(document)", "is not in the build");
        using var reader = new StreamReader(stream);
        return Read(reader.ReadToEnd());
    }

    /// <exception cref="BalanceException">The file is not as it must be.</exception>
    public static QuestsListScriptable Read(string text)
    {
        var root = BalanceNode.Root(File, text, "quests");
        var list = new QuestsListScriptable();
        foreach (var node in root.Objects("quests", s_fields))
        {
            var quest = Quest(node);
            // Checked against the quests already read, so with IDs 1, 2, 1 the third is the one
            // reported.
            if (list.Quests.Exists(other => other.ID == quest.ID))
                throw node.Fail(node.Join("id"), $"{quest.ID} is taken by another quest");
            list.Quests.Add(quest);
        }

        return list;
    }

    private static QuestDataScriptableBase Quest(BalanceNode node)
    {
        string kind = node.Text("kind");
        // Both checks run before the kind itself is judged, so a misplaced field is reported ahead
        // of an unknown kind.
        OnlyFor(node, "resource", kind, "gather");
        OnlyFor(node, "upgrades", kind, "upgrade");

        // Kinds match exactly, capitals included: "levelup" is refused. Each arm reads the reward
        // itself, so a faulty reward is reported before a faulty id, goal or header.
        QuestDataScriptableBase quest = kind switch
        {
            "gather" => Gather(node),
            "kill" => new QuestDataKill { RewardResource = Reward(node), Icon = Icons.Skull },
            "levelUp" => new QuestDataLevelUp { RewardResource = Reward(node), Icon = Icons.LevelUp },
            "upgrade" => new QuestDataUpgrade { RewardResource = Reward(node), Icon = Icons.Upgrade, RequiredUpgrades = Upgrades(node) },
            _ => throw node.Fail(node.Join("kind"), $"names no kind of quest: {kind} (gather, kill, levelUp or upgrade)"),
        };
        quest.ID = node.Int("id", 1);
        quest.Goal = node.Int("goal", 1);
        quest.Header = node.Text("header");
        // A header of spaces alone is refused too.
        if (string.IsNullOrWhiteSpace(quest.Header))
            throw node.Fail(node.Join("header"), "must not be empty");
        return quest;
    }

    private static QuestDataGatherResource Gather(BalanceNode node)
    {
        // The icon shows what is to be gathered, not what the quest pays.
        var type = Resource(node, "resource");
        return new QuestDataGatherResource { resourceType = type, RewardResource = Reward(node), Icon = DataOf(type).Icon };
    }

    /// <summary>An energy cell is a find of its own, so a quest pays exactly one or none.</summary>
    private static ResourceInfo Reward(BalanceNode node)
    {
        var reward = node.Object("reward", "resource", "amount");
        var type = Resource(reward, "resource");
        int amount = reward.Int("amount", 1);
        // Two energy cells are refused, while two of another resource pass.
        if (type == ResourceType.EnergyCell && amount != 1)
            throw reward.Fail(reward.Join("amount"), "must be exactly 1 for an energy cell");
        return new ResourceInfo { Data = DataOf(type), Amount = amount };
    }

    private static List<StatType> Upgrades(BalanceNode node)
    {
        // The list is optional even for an upgrade quest, and its absence gives an empty list, not
        // a failure.
        if (!node.Has("upgrades"))
            return [];

        var names = node.Texts("upgrades");
        var stats = new List<StatType>();
        for (int i = 0; i < names.Count; i++)
        {
            // The index goes into the field's name, so a bad third entry is reported as
            // upgrades[2].
            var stat = Parse<StatType>(node, $"upgrades[{i}]", names[i], "stat");
            if (stats.Contains(stat))
                throw node.Fail(node.Join($"upgrades[{i}]"), $"{stat} is listed twice");
            stats.Add(stat);
        }

        return stats;
    }

    private static ResourceType Resource(BalanceNode node, string field) => Parse<ResourceType>(node, field, node.Text(field), "resource");

    /// <summary>
    /// Enum.TryParse also accepts numbers, so "1" would pass as the value behind it, even where
    /// that value is defined; the int.TryParse test shuts this out and leaves only names, with
    /// matching capitals.
    /// </summary>
    private static T Parse<T>(BalanceNode node, string field, string name, string what)
        where T : struct, Enum =>
        Enum.TryParse(name, out T value) && Enum.IsDefined(value) && !int.TryParse(name, out _)
            ? value
            : throw node.Fail(node.Join(field), $"names no {what}: {name}");

    /// <summary>
    /// Throws when a field stands on a quest of another kind than its owner. Only "resource" is
    /// also demanded of its owner; a missing "upgrades" is let through, as Upgrades handles it.
    /// </summary>
    private static void OnlyFor(BalanceNode node, string field, string kind, string owner)
    {
        if (kind == owner && field == "resource" && !node.Has(field))
            throw node.Fail(node.Join(field), "is missing");
        if (kind != owner && node.Has(field))
            throw node.Fail(node.Join(field), $"belongs only to a {owner} quest");
    }

    /// <summary>
    /// The last arm takes energy cells and whatever has no arm of its own, so a new resource type
    /// needs one here or it gets the energy cell's data and icon.
    /// </summary>
    private static ResourceData DataOf(ResourceType type) => type switch
    {
        ResourceType.DNA => Spoils.Dna,
        ResourceType.Ore => Spoils.Ore,
        ResourceType.Artifact => Spoils.Artifact,
        _ => s_energyCell,
    };
}
