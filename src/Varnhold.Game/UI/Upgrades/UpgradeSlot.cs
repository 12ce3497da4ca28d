using System.Globalization;
using Varnhold.Characters;
using Varnhold.Data;

namespace Varnhold.UI;

/// <summary>A price in one currency, and whether the player's total covers it.</summary>
internal readonly record struct PricePart(int Price, bool Affordable);

/// <summary>The price of one level in DNA, ore and artifacts, in that order.</summary>
internal readonly record struct PriceParts(PricePart Dna, PricePart Ore, PricePart Artifacts)
{
    public bool AllAffordable => Dna.Affordable && Ore.Affordable && Artifacts.Affordable;
}

/// <summary>One upgrade row: the stat it raises, its level, its value now and one level up, and what that level costs.</summary>
internal sealed class UpgradeSlot : Component
{
    internal int maxUpgradeLevel;
    internal required Label levelText;
    internal required Label descriptionText;
    internal required Label priceText;
    internal required Label priceText2;
    internal required Label priceText3;

    /// <summary>{0} is the level, {1} the last one.</summary>
    internal string levelFormat = "Level {0}/{1}";

    /// <summary>{0} is the value now, {1} the upgrade colour, {2} the value one level up.</summary>
    internal string descriptionFormat = "DESCRIPTION from {0} to <color={1}>{2}</color>";

    /// <summary>{0} is the upgrade colour.</summary>
    internal string descriptionMax = "DESCRIPTION <color={0}>(MAX)</color>";

    /// <summary>{0} is the colour that tells whether the price is covered, {1} the price.</summary>
    internal string priceFormat = "<sprite=0><color={0}> {1}</color>";

    internal Color enoughColor = Color.White;
    internal Color notEnoughColor = Color.Hex(0xFF4D66);
    internal Color upgradeTextColor = Color.Hex(0x6BF05A);
    internal required Image icon;
    internal float impuseDuration = 0.15f;
    internal float impuseScale = 1.25f;
    internal Ease impuseEase = Ease.OutQuad;

    internal string enoughColorHex = "";
    internal string notEnoughColorHex = "";
    internal string upgradeTextColorHex = "";

    private bool _colorsReady;

    public required StatType Stat { get; init; }

    public required Button Button { get; init; }

    /// <summary>Gives the buy button this one purchase handler, however often it is called.</summary>
    public void SellThrough(Action<UpgradeSlot> buy)
    {
        Button.ClearClickHandlers();
        Button.Clicked += () => buy(this);
    }

    public required UpgradeBuyInfo BuyInfo { get; init; }

    /// <summary>
    /// Fills the row. A level at or beyond the last counts as the last: the row reads as complete, and its button is
    /// hidden and locked, so that it neither sells a level nor lights the badge.
    /// </summary>
    public void UpdateAllText(int currentUpgradeLevel, float currentValue, float nextValue, PriceParts prices)
    {
        PrepareColors();
        bool complete = currentUpgradeLevel >= maxUpgradeLevel;
        levelText.SetFormatted(levelFormat, Math.Min(currentUpgradeLevel, maxUpgradeLevel), maxUpgradeLevel);
        UpdatePriceText(prices);

        if (complete)
        {
            Button.SceneObject.SetActive(false);
            Button.Interactable = false;
            descriptionText.SetFormatted(descriptionMax, upgradeTextColorHex);
            return;
        }

        descriptionText.Text = string.Format(CultureInfo.CurrentCulture, descriptionFormat, currentValue, upgradeTextColorHex, nextValue);
        Button.Interactable = prices.AllAffordable;
    }

    /// <summary>The DNA price always shows; an ore or artifact price of 0 is left out.</summary>
    public void UpdatePriceText(PriceParts prices)
    {
        PrepareColors();
        Fill(priceText, prices.Dna, shown: true);
        Fill(priceText2, prices.Ore, shown: prices.Ore.Price != 0);
        Fill(priceText3, prices.Artifacts, shown: prices.Artifacts.Price != 0);
    }

    /// <summary>Every pulse starts from rest, so a purchase during a pulse still ends at the icon's resting size.</summary>
    public void ImpulseIcon()
    {
        icon.Transform.KillTweens();
        icon.Transform.Pulse(impuseScale, impuseDuration, impuseEase);
    }

    protected override void OnEnable() => PrepareColors();

    private void PrepareColors()
    {
        if (_colorsReady)
            return;

        _colorsReady = true;
        enoughColorHex = enoughColor.ToHexText();
        notEnoughColorHex = notEnoughColor.ToHexText();
        upgradeTextColorHex = upgradeTextColor.ToHexText();
    }

    private void Fill(Label label, PricePart part, bool shown)
    {
        label.SceneObject.SetActive(shown);
        label.SetFormatted(priceFormat, part.Affordable ? enoughColorHex : notEnoughColorHex, NumScaler.IntToText(part.Price));
    }
}
