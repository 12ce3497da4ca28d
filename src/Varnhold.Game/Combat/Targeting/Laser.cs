/*
 * Shows a beam between SetTarget and DisableLaser, which switch its object on and off; it starts
 * hidden. While a target exists, the beam's end is moved to it in the late update, after the
 * ordinary updates have run.
 */
namespace Varnhold;

/// <summary>The hero's beam: its end stays on the target's hit point, and it fades in on every new target.</summary>
internal sealed class Laser : Component
{
    internal const string alphaField = Material.AlphaValue;

    internal required Transform laser;
    internal float laserAlphaBlendDuration = 0.25f;
    internal required Renderer render;
    internal SoundClip? fireSound;

    private Transform? target;
    private Tween showLaser;

    public Transform? Target => target;

    public void SetTarget(Transform target)
    {
        this.target = target;
        SceneObject.SetActive(true);
        Sound.Play(fireSound);
        // An earlier fade still running would write over the zero alpha set next.
        showLaser.Kill();
        render.SetFloat(alphaField, 0f);
        showLaser = render.TweenFloat(alphaField, 1f, laserAlphaBlendDuration).From(0f);
    }

    public void DisableLaser()
    {
        target = null;
        SceneObject.SetActive(false);
    }

    protected override void OnStart() => DisableLaser();

    protected override void OnLateUpdate() => UpdateLaser();

    private void UpdateLaser()
    {
        if (target.Exists())
            laser.Position = target.Position;
    }
}
