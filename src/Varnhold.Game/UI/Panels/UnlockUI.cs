using Kavrel.UI;

namespace Varnhold.UI;

/// <summary>The popup shown while the camera presents something newly opened; whoever shows it wires its button.</summary>
internal sealed class UnlockUI : BaseUIBehaviour
{
    internal required Transform title;
    internal float impulseDuration = 0.45f;
    internal float impulseScale = 1.1f;
    internal Ease impulseEase = Ease.InOutSine;

    [Inject]
    private SceneLoader _sceneLoader = null!;

    public required Button Button { get; init; }

    /// <summary>Each show pulses from the resting scale, however the last one was cut off.</summary>
    public override void Show()
    {
        base.Show();
        title.LocalScale = Vector3.One;
        title.TweenScale(impulseScale, impulseDuration).Eased(impulseEase).Loops(Tween.Forever, LoopMode.Yoyo);
    }

    public override void Hide()
    {
        base.Hide();
        title.KillTweens();
    }

    protected override void OnCreate() => _sceneLoader.OnLevelStartLoading += CloseWithLevel;

    protected override void OnDestroy() => _sceneLoader.OnLevelStartLoading -= CloseWithLevel;

    /// <summary>The popup belongs to what the level's camera presents, so it goes with the level.</summary>
    private void CloseWithLevel()
    {
        if (IsShown)
            Hide();
    }
}
