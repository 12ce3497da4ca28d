using Modules.ScriptableEntity;

namespace Modules.GameResource;

/// <summary>
/// Puts the meshes of a resource object back to the materials they had when it started, a tenth of a second after a
/// flick is asked for, so that whatever briefly lit them up goes out again.
/// </summary>
internal sealed class GameResourceFlicker : Component
{
    private const float FlickSeconds = 0.1f;

    /// <summary>The meshes that flick, each listed once.</summary>
    internal List<MeshRenderer> meshRenderers = [];

    private AssetProvider? _assetProvider;
    private Dictionary<MeshRenderer, Material> _defaultsMaterials = [];

    /// <summary>Hands the flicker the asset provider; nothing registers one, and the flicker reads nothing from it.</summary>
    public void Construct(AssetProvider assetProvider) => _assetProvider = assetProvider;

    /// <summary>Flicks every mesh at once and returns at once.</summary>
    public void PlayFlick()
    {
        foreach (var meshRenderer in meshRenderers)
            Flick(meshRenderer).Forget();
    }

    /// <summary>Does nothing for a mesh whose object is switched off at the call, or whose material was never recorded.</summary>
    public async FrameTask Flick(MeshRenderer meshRenderer)
    {
        if (!meshRenderer.SceneObject.ActiveSelf || !_defaultsMaterials.TryGetValue(meshRenderer, out var material))
            return;

        await Wait.Seconds(FlickSeconds);
        if (this.Exists() && meshRenderer.Exists())
            meshRenderer.Material = material;
    }

    protected override void OnStart()
    {
        _defaultsMaterials = [];
        foreach (var meshRenderer in meshRenderers)
            _defaultsMaterials.TryAdd(meshRenderer, meshRenderer.Material);
    }
}
