/// <summary>
/// Gives each level its look once it has loaded. It outlives the levels, with the sun and the water it tints,
/// so it is listening before the first level loads.
/// </summary>
internal sealed class VisualSettingChanger : Component
{
    internal Light? directionalLight;
    internal MeshRenderer? waterMeshRenderer;
    internal bool randomSettings;
    internal List<LevelVisualSettings> levelsVisualSettings = [];

    [Inject]
    private SceneLoader _sceneLoader = null!;

    /// <summary>Raised with the level's shared objects material when a look is applied.</summary>
    public event Action<Material>? OnSettingsApply;

    /// <summary>The shared objects material of the look applied last, for receivers that start after it; none if it had none.</summary>
    public Material? AppliedObjectsMaterial { get; private set; }

    public LevelVisualSettings? GetSettings(int sceneId)
    {
        int count = levelsVisualSettings.Count;
        if (count == 0)
            return null;

        int index = randomSettings ? Rng.Range(0, count) : ((sceneId - 1) % count + count) % count;
        return levelsVisualSettings[index];
    }

    public void SetVisualSettings()
    {
        if (GetSettings(_sceneLoader.CurrentScene) is not { } settings)
            return;

        var render = RenderSettings.Current;
        if (settings.skyboxMaterial is not null)
            render.Skybox = settings.skyboxMaterial;
        render.ShadowColor = settings.shadowColor;
        render.FogEnabled = settings.enableFog;
        if (settings.enableFog)
        {
            render.FogColor = settings.fogColor;
            render.FogDensity = settings.fogDensity;
            render.FogStartDistance = settings.fogStartDistance;
            render.FogEndDistance = settings.fogEndDistance;
        }

        if (directionalLight is not null)
        {
            directionalLight.Color = settings.lightColor;
            directionalLight.Intensity = settings.lightIntensity;
        }

        if (settings.waterMaterial is not null && waterMeshRenderer is not null)
            waterMeshRenderer.Material = settings.waterMaterial;

        // A look without a material leaves every receiver, late ones too, with its own.
        AppliedObjectsMaterial = settings.objectsMaterial;
        if (settings.objectsMaterial is not null)
            OnSettingsApply?.Invoke(settings.objectsMaterial);
    }

    protected override void OnStart() => _sceneLoader.OnLevelLoaded += SetVisualSettings;

    protected override void OnDestroy() => _sceneLoader.OnLevelLoaded -= SetVisualSettings;
}
