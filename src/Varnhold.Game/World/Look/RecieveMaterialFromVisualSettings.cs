/// <summary>Takes the shared objects material of every level look applied while it lives.</summary>
internal sealed class RecieveMaterialFromVisualSettings : Component
{
    internal MeshRenderer? meshRenderer;

    private VisualSettingChanger? _visualSettingChanger;

    [Inject]
    public void Inject(VisualSettingChanger visualSettingChanger) => _visualSettingChanger = visualSettingChanger;

    public void SetMaterial(Material material) => meshRenderer?.Material = material;

    protected override void OnCreate() => meshRenderer ??= SceneObject.Get<MeshRenderer>();

    // The look of the level that holds the receiver was applied before the level's objects started.
    protected override void OnStart()
    {
        if (_visualSettingChanger is null)
            return;

        _visualSettingChanger.OnSettingsApply += SetMaterial;
        if (_visualSettingChanger.AppliedObjectsMaterial is { } applied)
            SetMaterial(applied);
    }

    protected override void OnDestroy() => _visualSettingChanger?.OnSettingsApply -= SetMaterial;
}
