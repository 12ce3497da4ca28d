namespace Kavrel.UI;

/// <summary>A fading screen that pops its elements in one after another while it comes.</summary>
internal abstract class AnimatedPanelsScreenUI : BaseCanvasGroupUI
{
    internal List<UIElementAppearData> panels = [];

    public override void Show()
    {
        base.Show();
        StartRoutine(AppearRoutine());
    }

    public override void Hide()
    {
        KillElementsTweens();
        base.Hide();
    }

    public override void HideInstant()
    {
        KillElementsTweens();
        base.HideInstant();
        foreach (var panel in panels)
            panel.elementTransform.LocalScale = Vector3.Zero;
    }

    /// <summary>
    /// The waits are in real time, so the elements come also while the game is paused, though their tweens then stand
    /// still. A hide does not end the routine: elements still due start on the hidden content.
    /// </summary>
    public IEnumerator<Wait> AppearRoutine()
    {
        KillElementsTweens();
        foreach (var panel in panels)
            panel.elementTransform.LocalScale = Vector3.Zero;

        foreach (var panel in panels)
        {
            yield return Wait.RealSeconds(panel.appearElementDelay);
            panel.elementTransform.TweenScale(panel.endValue, panel.appearElementTime)
                .From(new Vector3(panel.startValue))
                .Eased(panel.appearElementEase);
        }
    }

    public void KillElementsTweens()
    {
        foreach (var panel in panels)
            panel.elementTransform.KillTweens();
    }
}
