/*
 * Ties each resource type to its white, gold and source sprites, and gathers that table with the
 * two drop templates in one provider. The templates are the same instances that the level's pools
 * are configured with. A further resource type needs its own entry here.
 */
using Modules.ScriptableEntity;
using Modules.ScriptableEntity.Assets;
using Modules.ScriptableEntity.Model;
using Varnhold.Content.Interface;
using Varnhold.Content.Interface.Loot;
using Varnhold.Content.World.Drops;
using Varnhold.Data;

namespace Varnhold.Content.Library;

/// <summary>The resources' pictures, one entry for each, and the provider that points to them and to the drop templates.</summary>
internal static class ResourceLibrary
{
    public static GameResourceAssetLibrary Assets { get; } = new()
    {
        assets =
        [
            Model(ResourceType.DNA, Icons.Dna, ResourceIcons.GoldDna, ResourceIcons.DnaSource),
            Model(ResourceType.Artifact, Icons.Artifact, ResourceIcons.GoldArtifact, ResourceIcons.ArtifactSource),
            Model(ResourceType.Ore, Icons.Ore, ResourceIcons.GoldOre, ResourceIcons.OreSource),
            Model(ResourceType.EnergyCell, Icons.EnergyCell, ResourceIcons.GoldEnergyCell, ResourceIcons.EnergyCellSource),
        ],
    };

    /// <summary>
    /// Must stay below Assets: static initialisers run in the order they are written, and this one
    /// would otherwise read null.
    /// </summary>
    public static AssetProvider Provider { get; } = new()
    {
        GameResourceAssetLibrary = Assets,
        GameResourceDropUiWhiteTemplate = DropIcon.Template,
        GameResourceWorldDropTemplate = WorldDrops.Template,
    };

    private static GameResourceAssetModel Model(ResourceType type, Sprite white, Sprite gold, Sprite source) =>
        new(type, white) { goldIconSprite = gold, sourceIconSprite = source };
}
