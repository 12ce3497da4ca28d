using Varnhold.Data;

namespace Modules.GameResource;

/// <summary>Which resources come from quests and which from creatures.</summary>
internal static class GameResourceHelper
{
    public static IReadOnlyList<ResourceType> QuestTypes { get; } = [ResourceType.EnergyCell];

    public static IReadOnlyList<ResourceType> EnemyTypes { get; } = [ResourceType.DNA, ResourceType.Ore, ResourceType.Artifact];
}
