using Kavrel.UI;

namespace Varnhold.UI;

/// <summary>The hero's health as a bar and a count; the bar pulses on a hit.</summary>
internal sealed class PlayerHealthUI : BaseUIBehaviour
{
    internal required Label hpText;
    internal required Image fill;

    /// <summary>{0} is the current health, {1} the maximum.</summary>
    internal string format = "{0}/{1}";

    internal required Transform bar;
    internal float impulseScale = 1.15f;
    internal float impulseDuration = 0.12f;
    internal Ease impulseEase = Ease.OutQuad;

    /// <param name="withImpulse">After a hit or a heal to full, but not when the stats change.</param>
    public void UpdateBar(int currentHP, int maxHP, bool withImpulse)
    {
        fill.Fill = maxHP > 0 ? (float)currentHP / maxHP : 0f;
        hpText.SetFormatted(format, currentHP, maxHP);
        if (withImpulse)
            bar.Pulse(impulseScale, impulseDuration, impulseEase);
    }
}
