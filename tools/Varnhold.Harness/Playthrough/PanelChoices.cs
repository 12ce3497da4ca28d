using Varnhold.Characters;
using Varnhold.Harness.Driving;
using Varnhold.UI;

namespace Varnhold.Harness.Playthrough;

/// <summary>What the bot presses on a screen or panel that is open, read from what the screen shows.</summary>
internal static class PanelChoices
{
    /// <summary>The button of a screen that stops play until it is answered: a fall, a newly opened place, a won level.</summary>
    public static Button? Waiting(MenuUI menu) =>
        new[] { menu.loseUI.restartButton, menu.UnlockUI.Button, menu.winUI.continueButton }
            .FirstOrDefault(button => button.IsOperable && ScriptedFinger.CanPress(button));

    /// <summary>Whether such a screen is on its way in: it takes no press yet, and covers what lies under it.</summary>
    public static bool Coming(MenuUI menu) => menu.loseUI.IsShown || menu.UnlockUI.IsShown || menu.winUI.IsShown;

    /// <summary>The cheapest row it can afford, one a look, or the close button when nothing is left.</summary>
    public static Button Purchase(UpgradesUI panel)
    {
        var affordable = panel.slots
            .Where(slot => slot.Button.Interactable && ScriptedFinger.IsShown(slot.Button))
            .OrderBy(slot => slot.BuyInfo.Prices[Math.Min(LevelOf(slot.Stat), slot.BuyInfo.Prices.Count - 1)].DNAPrice)
            .FirstOrDefault();
        return affordable is null ? panel.closeButton : affordable.Button;
    }

    /// <summary>
    /// In the lab: its stock, if the bot came to fetch it; else a slot it can buy; else the lab's next level while
    /// the ore lasts; else the close button.
    /// </summary>
    public static Button InLab(LabUI lab, bool fetching, int ores) =>
        new[] { lab.collectButton }
            .Concat(lab.slots.Select(slot => slot.Button))
            .Concat(ores >= 60 ? [lab.levelUpButton] : [])
            .FirstOrDefault(button => button.IsOperable && button.Interactable && ScriptedFinger.CanPress(button) && (button != lab.collectButton || fetching))
        ?? lab.closeButton;

    /// <summary>Whether a press in the lab bought something.</summary>
    public static bool IsPurchase(LabUI lab, Button pressed) => pressed == lab.levelUpButton || lab.slots.Exists(slot => slot.Button == pressed);

    /// <summary>A quest's reward, once it is there to collect; else the close button.</summary>
    public static Button InQuestDetails(QuestDetailsUI details) =>
        details.collectButton is { IsOperable: true } collect && ScriptedFinger.IsShown(collect) ? collect : details.closeButton;

    private static int LevelOf(StatType stat) => World.Find<PlayerStatsController>()?.GetCurrentUpgradeLevel(stat).CurrentLevel ?? 0;
}
