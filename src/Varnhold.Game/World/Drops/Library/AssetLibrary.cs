namespace Modules.ScriptableEntity.Assets;

/// <summary>An authored list of assets of one kind.</summary>
internal abstract class AssetLibrary<T>
{
    internal List<T> assets = [];

    /// <summary>The list itself, not a copy.</summary>
    public List<T> Assets => assets;
}
