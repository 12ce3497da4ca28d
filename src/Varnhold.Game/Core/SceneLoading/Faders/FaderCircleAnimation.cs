namespace Kavrel.SceneFader;

/// <summary>
/// A curtain of images that grow and fade in together, each on its own timing; some only flash on the way. The last
/// call wins: it ends the running sequence, whose callback then never comes.
/// </summary>
internal sealed class FaderCircleAnimation : BaseSceneFaderAnimation
{
    internal AnimationData[] animationItems = [];

    /// <summary>Shrunk away by an immediate show; it comes back with the next animated show if it is an item too.</summary>
    internal required Image logo;

    private Tween animationSequence;

    public override void Show(Action? callback)
    {
        animationSequence.Kill();
        var sequence = Tweens.Sequence(this);
        foreach (var item in animationItems)
        {
            sequence.Join(item.image.Transform.TweenScale(item.showScaleSize, item.showScaleDuration).Eased(item.scaleEase));
            var fade = item.showFadeOut
                ? item.image.Fade(1f, item.showFadeDuration / 2f).Loops(2, LoopMode.Yoyo)
                : item.image.Fade(1f, item.showFadeDuration);
            sequence.Join(fade.Eased(item.fadeEase));
        }

        animationSequence = sequence.OnComplete(callback);
    }

    public override void Hide(Action? callback)
    {
        animationSequence.Kill();
        var sequence = Tweens.Sequence(this);
        foreach (var item in animationItems)
        {
            sequence.Join(item.image.Transform.TweenScale(item.hideScaleSize, item.hideScaleDuration)
                .From(new Vector3(item.showScaleSize))
                .Eased(item.scaleEase));
            sequence.Join(item.image.Fade(0f, item.hideFadeDuration).Eased(item.fadeEase));
        }

        animationSequence = sequence.OnComplete(() =>
        {
            callback?.Invoke();
            Put(0f, 0f);
        });
    }

    public override void ShowImmediately()
    {
        this.SetActive();
        foreach (var item in animationItems)
            Put(item, item.showScaleSize, 1f);
        logo.Transform.LocalScale = Vector3.Zero;
    }

    public override void HideImmediately()
    {
        this.SetInactive();
        Put(0f, 0f);
    }

    private static void Put(AnimationData item, float scale, float alpha)
    {
        item.image.Transform.LocalScale = new Vector3(scale);
        item.image.Alpha = alpha;
    }

    private void Put(float scale, float alpha)
    {
        foreach (var item in animationItems)
            Put(item, scale, alpha);
    }

    /// <summary>How one image of the curtain comes and goes.</summary>
    internal sealed class AnimationData
    {
        public required Image image;
        public float showScaleSize;
        public float hideScaleSize;
        public float showScaleDuration;
        public float hideScaleDuration;
        public float showFadeDuration;
        public float hideFadeDuration;

        /// <summary>Flashes on the way in: up to full over half the fade, and back out over the other half.</summary>
        public bool showFadeOut;

        public Ease scaleEase;
        public Ease fadeEase;
    }
}
