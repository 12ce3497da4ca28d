namespace Kavrel.DeveloperUtilities;

/// <summary>
/// Lets a tester change what a frame costs while watching it: the render resolution, the DPI factor, the sky, and the
/// shadows and post-processing of the objects that register themselves. Switches are green while on, red while off.
/// </summary>
internal sealed class PerfomanceTester : BaseDeveloperTool
{
    internal required Transform holder;
    internal required Template<PerfomanceTesterButton> perfomanceTesterButtonTemplate;
    internal required Template<PerfomanceTesterSlider> perfomanceTesterSliderTemplate;
    internal Vector2 initialScreenResolution;
    internal Material? skyboxMaterial;

    /// <summary>Kept for testers found by name; nothing fills it yet.</summary>
    internal Dictionary<string, SceneObject> testers = [];

    private readonly Dictionary<Component, List<PerfomanceTesterButton>> _registeredButtons = [];

    /// <summary>The sky to bring back; opening with the sky off keeps the one known before rather than forgetting it.</summary>
    public override void TogglePanel()
    {
        base.TogglePanel();
        if (isOpened)
            skyboxMaterial = RenderSettings.Current.Skybox ?? skyboxMaterial;
    }

    /// <summary>The factor always applies to the size the screen had when the tester started.</summary>
    public void SetupScreenResolution()
    {
        initialScreenResolution = Screen.Size;
        perfomanceTesterSliderTemplate.Instantiate(holder).Init("Resolution: ", "{0:0.0}", 1f, factor =>
            Screen.Current.SetResolution((int)(initialScreenResolution.X * factor), (int)(initialScreenResolution.Y * factor)));
    }

    public void SetupDPIFactor() =>
        perfomanceTesterSliderTemplate.Instantiate(holder).Init("DPI: ", "{0:0.0}", 1f, factor => Screen.Current.DpiScale = factor);

    public void SetupSkybox() =>
        perfomanceTesterButtonTemplate.Instantiate(holder).Init("Skybox", () => RenderSettings.Current.Skybox is not null, SetSkybox);

    /// <summary>Switched back on, shadows are soft, whatever they were before.</summary>
    public void SetupDirectionalLight(Light? directionalLight)
    {
        if (!directionalLight.Exists())
            return;

        AddButton(directionalLight, holder, "Shadows",
            () => directionalLight.Shadows != ShadowMode.None,
            on => directionalLight.Shadows = on ? ShadowMode.Soft : ShadowMode.None);
    }

    /// <summary>A switch for the volume, and one in the content for each of its effects that is on now.</summary>
    public void SetupVolume(PostVolume? volume)
    {
        if (!volume.Exists())
            return;

        AddButton(volume, holder, "Post Processing", () => volume.Enabled, on => volume.Enabled = on);
        foreach (var effect in volume.Effects)
        {
            if (effect.Active)
                AddButton(volume, content ?? holder, effect.Name.Replace("(Clone)", ""), () => effect.Active, on => effect.Active = on);
        }
    }

    /// <summary>Takes away the switches of an object that is going, so that none of them is left to reach it.</summary>
    public void RemoveButtons(Component owner)
    {
        if (!_registeredButtons.Remove(owner, out var buttons))
            return;

        foreach (var button in buttons.Where(button => button.Exists()))
        {
            button.SceneObject.SetActive(false);
            button.SceneObject.Destroy();
        }
    }

    protected override void InitInternal()
    {
        SetupScreenResolution();
        SetupDPIFactor();
        SetupSkybox();
    }

    private void SetSkybox(bool on)
    {
        var settings = RenderSettings.Current;
        if (!on)
            skyboxMaterial = settings.Skybox ?? skyboxMaterial;
        settings.Skybox = on ? skyboxMaterial : null;
    }

    private void AddButton(Component owner, Transform parent, string caption, Func<bool> predicate, Action<bool> execute)
    {
        var button = perfomanceTesterButtonTemplate.Instantiate(parent);
        button.Init(caption, () => owner.Exists() && predicate(), on =>
        {
            if (owner.Exists())
                execute(on);
        });

        if (!_registeredButtons.TryGetValue(owner, out var buttons))
            _registeredButtons[owner] = buttons = [];
        buttons.Add(button);
    }
}
