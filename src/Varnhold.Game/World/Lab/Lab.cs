using Varnhold.Characters;
using Varnhold.Data;
using Varnhold.UI;

namespace Varnhold.Interactable;

/// <summary>
/// The lab: it brews DNA up to a cap, also while the game is closed, because its stock is worked out from the saved
/// start time rather than kept. Walking up to it shows its button, which opens the lab panel.
/// </summary>
internal sealed class Lab : Component, ITriggerListener
{
    internal required Image fillCircle;
    internal required Button button;
    internal required CanvasGroup buttonCanvas;
    internal float buttonFadeDuration = 0.25f;
    internal required Image buttonFillProgress;
    internal required Label buttonTextProgress;

    /// <summary>{0} is the stock, {1} the cap.</summary>
    internal string buttonTextFormat = "{0}/{1}";

    internal float buttonImpulseScale = 1.15f;
    internal float buttonImpulseDuration = 0.1f;
    internal Ease buttonImpulseEase = Ease.OutQuad;

    [Inject]
    private GameResourcesController resourcesController = null!;

    [Inject]
    private GameProgressController progressController = null!;

    [Inject]
    private MenuUI menuUI = null!;

    [Inject]
    private CoinsAnimator coinsAnimator = null!;

    private Tween filling;
    private PlayerStatsController? _stats;

    /// <summary>DNA brewed and not yet collected. It may stand below 0 while the device's clock is behind the start time.</summary>
    public float CurrentResources { get; private set; }

    /// <summary>DNA a second: the stat's rate, once more for every lab level.</summary>
    public float IncomePerSecond
    {
        get
        {
            float ips = Stats.PlayerStats.Lab.IncomePerSecond;
            return ips + (ips * progressController.CurrentLabLevel);
        }
    }

    /// <summary>The stat's cap, once more for every lab level; a product past the whole numbers stops at the largest.</summary>
    public float MaxResources =>
        Math.Clamp((long)Stats.PlayerStats.Lab.MaxIncome * ((long)progressController.CurrentLabLevel + 1), int.MinValue, int.MaxValue);

    /// <summary>What a collection pays now: the whole units of the stock, none while it stands below one.</summary>
    public int Collectable => CurrentResources >= 1f ? (int)MathF.Min(MathF.Floor(CurrentResources), int.MaxValue) : 0;

    private PlayerStatsController Stats => _stats ??= PlayerStatsController.Instance;

    /// <summary>The last moment of the calendar on the lab's clock.</summary>
    private static readonly double CalendarEnd = (DateTime.MaxValue - DateTime.MinValue).TotalSeconds;

    /// <summary>Seconds from 0001-01-01 to now on the device's local clock.</summary>
    public static double GetCurrentSec() => (Time.LocalNow - DateTime.MinValue).TotalSeconds;

    /// <summary>
    /// Pays the whole units of the stock through a coin volley from the panel's collect button, and brews anew from now.
    /// The new start time and the pay go into one save, though the DNA total shows the pay only when the coins land, so
    /// that a game ended in between has either the stock still to collect or the DNA.
    /// </summary>
    public void TakeIncome()
    {
        filling.Kill();
        int income = Collectable;
        if (income >= 1)
            coinsAnimator.Animate(menuUI.LabUI.CollectButtonTransform.Position, resourcesController.Pledge(ResourceType.DNA, income));

        CurrentResources = 0f;
        progressController.UpdateLabStartTime(GetCurrentSec());
        StartFilling();
    }

    /// <summary>The lab's own upgrades work the stock out again from the start time, at the new rate and towards the new cap.</summary>
    public void OnUpgradeChanged(StatType type)
    {
        if (type is not (StatType.IncomeSpeed or StatType.IncomeCapacity))
            return;

        filling.Kill();
        StartFilling();
    }

    public void OnButtonPressed()
    {
        button.Transform.KillTweens();
        button.Transform.Pulse(buttonImpulseScale, buttonImpulseDuration, buttonImpulseEase);
        menuUI.LabUI.Show();
    }

    public void ShowButton() => ChangeButtonState(true);

    public void HideButton() => ChangeButtonState(false);

    public void ChangeButtonState(bool shown) => buttonCanvas.FadeButton(shown, buttonFadeDuration);

    void ITriggerListener.OnTriggerEnter(Collider other) => ShowButton();

    void ITriggerListener.OnTriggerExit(Collider other) => HideButton();

    /// <summary>
    /// Works the stock out from the saved start time, or starts the clock on a lab that never ran, and fills on towards
    /// the cap in game time. A start time that is no time at all, or lies past the calendar's last day, starts the clock
    /// anew as well; one before its first day counts from that day, which fills the lab to its cap. However long the lab
    /// stood, its stock stops at the cap at once, so that nothing shows or pays more before the fill's first step.
    /// </summary>
    public void StartFilling()
    {
        double now = GetCurrentSec(), start = progressController.LabStartTime;
        float cap = MaxResources, rate = IncomePerSecond;
        float stock = 0f;
        if (start == 0d || !(start <= CalendarEnd))
            progressController.UpdateLabStartTime(now);
        else
            stock = (float)Math.Min(Math.Max((now - Math.Max(start, 0d)) * rate, -float.MaxValue), cap);

        CurrentResources = stock;
        float seconds = rate > 0f ? (cap - stock) / rate : stock >= cap ? 0f : float.PositiveInfinity;
        filling = Tweens.Value(this, () => CurrentResources, value => CurrentResources = value, cap, seconds)
            .From(stock)
            .Eased(Ease.Linear)
            .OnUpdate(VisualUpdate);
    }

    public void VisualUpdate()
    {
        float cap = MaxResources;
        fillCircle.Fill = CurrentResources / cap;
        buttonFillProgress.Fill = CurrentResources / cap;
        buttonTextProgress.SetFormatted(buttonTextFormat, Collectable, cap);
    }

    protected override void OnStart()
    {
        menuUI.LabUI.SetLabReference(this);
        button.Clicked += OnButtonPressed;
        HideButton();
        StartFilling();
        Stats.OnUpgradeChanged += OnUpgradeChanged;
        Application.Resumed += OnResumed;
    }

    protected override void OnDestroy()
    {
        Application.Resumed -= OnResumed;
        if (menuUI.Exists())
            menuUI.LabUI.ForgetLabReference(this);
        if (_stats.Exists())
            _stats.OnUpgradeChanged -= OnUpgradeChanged;
    }

    // The game clock does not run while the loop stands still, so a fill would lose that time; the saved start time has it.
    private void OnResumed()
    {
        filling.Kill();
        StartFilling();
    }
}
