/*
 * Keeps each enabled light in the current scene's list and takes it out when disabled.
 * RenderScene.Sun reads the last entry, so the latest enabled wins.
 */
namespace Varnhold.Engine.Rendering;

public enum ShadowMode
{
    None,
    Hard,
    Soft,
}

/// <summary>The sun; it shines along its object's forward axis.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    public ShadowMode Shadows { get; set; } = ShadowMode.Soft;

    protected override void OnEnable() => RenderScene.Current.Lights.Add(this);

    protected override void OnDisable() => RenderScene.Current.Lights.Remove(this);
}
