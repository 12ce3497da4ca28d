using Kavrel.UI;

namespace Varnhold.UI;

/// <summary>
/// The red flash of a hit. The vignette lies outside the content, so that it can fade out after the content is off;
/// it starts clear and takes no input.
/// </summary>
internal sealed class FlickUI : BaseUIBehaviour
{
    internal required Image vingete;
    internal float fadeDuration = 0.15f;
    internal Ease fadeEase = Ease.OutQuad;

    /// <summary>A hit during a flash fades in again from where the vignette stands.</summary>
    public override void Show()
    {
        base.Show();
        FadeTo(1f).OnComplete(Hide);
    }

    public override void Hide()
    {
        base.Hide();
        FadeTo(0f);
    }

    private Tween FadeTo(float alpha)
    {
        vingete.KillTweens();
        return Tweens.Value(vingete, () => vingete.Alpha, value => vingete.Alpha = value, alpha, fadeDuration).Eased(fadeEase);
    }
}
