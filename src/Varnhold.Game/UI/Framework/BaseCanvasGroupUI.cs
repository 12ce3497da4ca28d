namespace Kavrel.UI;

/// <summary>A screen that fades its canvas group in as it shows and out before it hides.</summary>
internal abstract class BaseCanvasGroupUI : BaseUIBehaviour
{
    internal CanvasGroup? canvasGroup;
    internal float fadeTime = 0.5f;

    private CanvasGroup Group => canvasGroup ??= SceneObject.Require<CanvasGroup>();

    public override void Init()
    {
        if (hideOnInit)
            HideInstant();
        Group.Alpha = 0f;
    }

    public override void Show()
    {
        base.Show();
        FadeTo(1f);
    }

    /// <summary>The content stays active, and the hide is not announced, until the fade has finished.</summary>
    public override void Hide() => FadeTo(0f).OnComplete(base.Hide);

    /// <summary>Hides at once, also in the middle of a fade out, which then announces nothing more.</summary>
    public void Close()
    {
        Group.KillTweens();
        HideInstant();
    }

    protected override void OnValidate() => canvasGroup = SceneObject.Get<CanvasGroup>();

    /// <summary>Ends the fade before, or a show during a fade-out would be hidden again when that one completed.</summary>
    private Tween FadeTo(float alpha)
    {
        Group.KillTweens();
        return Tweens.Value(Group, () => Group.Alpha, value => Group.Alpha = value, alpha, fadeTime).From(1f - alpha);
    }
}
