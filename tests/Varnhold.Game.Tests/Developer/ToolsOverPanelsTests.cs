/*
 * Opens the quest details, the upgrades and the lab in turn with the developer tools on screen,
 * and checks that a finger can reach each close button before pressing it.
 */
using Varnhold.Harness.Driving;

namespace Varnhold.Game.Tests.Developer;

/// <summary>The tools' buttons stay on top of everything, so they must leave the panels' own buttons free.</summary>
public sealed class ToolsOverPanelsTests
{
    [Fact]
    public void With_the_tools_shown_every_panel_can_still_be_closed()
    {
        using var stage = new DeveloperStage();
        stage.EnterTools();
        stage.Game.Click(stage.Settings.settingsButton);
        stage.Host.Run(0.5f);
        var menu = stage.Game.Menu;
        // Quest 1 is started first because its details are the first panel shown.
        World.PersistentScene.Container.Resolve<QuestController>().StartQuest(1);

        (string Name, Action Show, Button Close)[] panels =
        [
            ("the quest details", () => menu.QuestDetailsUI.Show(1), menu.QuestDetailsUI.closeButton),
            ("the upgrades", menu.UpgradesUI.Show, menu.UpgradesUI.closeButton),
            ("the lab", menu.LabUI.Show, menu.LabUI.closeButton),
        ];
        foreach (var (name, show, close) in panels)
        {
            show();
            stage.Host.Run(1f);
            // Checked before the click, so that a covered button fails by naming whatever lies
            // over its centre.
            Assert.True(ScriptedFinger.CanPress(close), $"{name}: its close is covered by {Ui.HitTest(Ui.ScreenRectOf(close.RectTransform).Center)}");
            stage.Game.Click(close);
            // The closed panel gets a second to go away, or it could cover the next one.
            stage.Host.Run(1f);
        }
    }
}
