using Modules.ScriptableEntity.Model;
using Varnhold.Data;

namespace Modules.ScriptableEntity.Assets;

/// <summary>The pictures of each resource.</summary>
internal sealed class GameResourceAssetLibrary : AssetLibrary<GameResourceAssetModel>
{
    /// <summary>The first entry of the type, or none; a later entry of the same type never counts.</summary>
    public GameResourceAssetModel? GetResourceOfType(ResourceType gameResourceType) =>
        assets.Find(model => model.GameResourceType == gameResourceType);
}
