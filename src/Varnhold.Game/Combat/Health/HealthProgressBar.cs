using System.Globalization;
using Varnhold.Characters;

namespace Varnhold.Canvas;

/// <summary>
/// An enemy's health and the bar over its head in one: the fill, 0 to 1, is the health. Under attack it drains at the
/// attacker's damage per second; released, it refills. The bar also lists what the enemy drops.
/// </summary>
internal sealed class HealthProgressBar : Component
{
    internal required CanvasGroup visual;
    internal required Image fill;
    internal required Label textHP;
    internal bool textInFullFormat;
    internal string percentageFormat = "{0}%";
    internal string fullFormat = "HP: {0}/{1}";
    internal float healDuration = 1f;
    internal float fadeDuration = 0.2f;
    internal required Template<RectTransform> resourceTemplate;
    internal required Transform resourcesGrid;

    private CharacterStatsInfo stats = new();
    private DropInfo drop = new();
    private Tween _fade;
    private Tween _fillTween;
    private (float Left, int Of) _shown = (float.NaN, 0);

    /// <summary>The drain reached nothing.</summary>
    public event Action? OnZeroHealth;

    /// <summary>The fill, at every change of the text.</summary>
    public event Action<float>? OnHealthUpdate;

    public float FillAmount => fill.Fill;

    public void Init(CharacterStatsInfo stats, DropInfo drop)
    {
        this.stats = stats;
        this.drop = drop;

        // A drain left running would empty the fresh bar and report a death that no attack dealt.
        _fillTween.Kill();
        fill.Fill = 1f;
        UpdateHealthText();
        HideImmediately();
        InitResources();
    }

    /// <summary>Drains what is left at the attacker's damage per second, from wherever the fill stands.</summary>
    public void StartAttack(CharacterStatsInfo attackerStats)
    {
        FadeTo(1f);
        _fillTween.Kill();

        float seconds = fill.Fill * (float)stats.Vitality.Health / (float)attackerStats.Combat.AttackDamage;
        _fillTween = Tweens.Value(this, () => fill.Fill, value => fill.Fill = value, 0f, seconds)
            .Eased(Ease.Linear)
            .OnUpdate(UpdateHealthText)
            .OnComplete(() =>
            {
                OnZeroHealth?.Invoke();
                FadeTo(0f);
            });
    }

    /// <summary>Refills in the same time from any fill; a running drain ends without a death.</summary>
    public void StartHeal()
    {
        _fillTween.Kill();
        _fillTween = Tweens.Value(this, () => fill.Fill, value => fill.Fill = value, 1f, healDuration)
            .Eased(Ease.Linear)
            .OnUpdate(UpdateHealthText)
            .OnComplete(Hide);
    }

    public void Hide() => FadeTo(0f);

    public void Show() => FadeTo(1f);

    public void ChangeVisualState(bool visible) => FadeTo(visible ? 1f : 0f);

    public void HideImmediately()
    {
        _fade.Kill();
        visual.Alpha = 0f;
    }

    private void FadeTo(float alpha)
    {
        _fade.Kill();
        _fade = Tweens.Value(this, () => visual.Alpha, value => visual.Alpha = value, alpha, fadeDuration);
    }

    internal void UpdateHealthText()
    {
        float amount = fill.Fill;
        OnHealthUpdate?.Invoke(amount);
        int health = stats.Vitality.Health;

        // A drain updates every frame, but the text changes far less often; formatting it anew each time would
        // make a string a frame.
        var shown = textInFullFormat ? (Left: amount * health, Of: health) : (Left: MathF.Ceiling(amount * 100f), Of: 0);
        if (shown == _shown)
            return;

        _shown = shown;
        textHP.Text = textInFullFormat
            ? string.Format(CultureInfo.InvariantCulture, fullFormat, amount * health, health)
            : string.Format(CultureInfo.InvariantCulture, percentageFormat, (int)shown.Left);
    }

    private void InitResources()
    {
        for (int count = resourcesGrid.ChildCount; count > 0; count--)
            ObjectPool.Despawn(resourcesGrid.GetChild(0));

        foreach (var resource in drop.Resources)
        {
            var entry = ObjectPool.Spawn(resourceTemplate, resourcesGrid);
            entry.SceneObject.GetInChildren<Image>()!.Sprite = resource.Data.Icon;
            entry.SceneObject.GetInChildren<Label>()!.Text = NumScaler.IntToText(resource.Amount);
        }
    }
}
