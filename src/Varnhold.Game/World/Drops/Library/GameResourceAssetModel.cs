using Varnhold.Data;

namespace Modules.ScriptableEntity.Model;

/// <summary>One resource's three pictures: the plain icon, its gold variant and the source it comes from.</summary>
internal sealed class GameResourceAssetModel(ResourceType gameResourceType, Sprite? whiteIconSprite)
{
    internal ResourceType gameResourceType = gameResourceType;
    internal Sprite? whiteIconSprite = whiteIconSprite;
    internal Sprite? goldIconSprite;
    internal Sprite? sourceIconSprite;

    public ResourceType GameResourceType => gameResourceType;

    public Sprite? WhiteIconSprite => whiteIconSprite;

    public Sprite? GoldIconSprite => goldIconSprite;

    public Sprite? SourceIconSprite => sourceIconSprite;
}
