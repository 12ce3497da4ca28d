using Modules.GameResource;
using Modules.ScriptableEntity.Assets;

namespace Modules.ScriptableEntity;

/// <summary>Where the resources' pictures and drop templates are found.</summary>
internal sealed class AssetProvider
{
    public GameResourceAssetLibrary? GameResourceAssetLibrary { get; set; }

    public Template<GameResourceDropUi>? GameResourceDropUiWhiteTemplate { get; set; }

    public Template<GameResourceWorldDrop>? GameResourceWorldDropTemplate { get; set; }
}
