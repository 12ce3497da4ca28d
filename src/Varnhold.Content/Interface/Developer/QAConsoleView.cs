/*
 * Assembles the QA tool's canvas and hands its working parts to one QAConsole component, which is
 * returned. Build first makes the canvas with its toggle and card, then the card's notes and rows
 * of buttons, and last the component, which takes the finished widgets by reference. No click gets
 * a handler here, so a button added to a row must also be passed to the component.
 */
using Kavrel.DeveloperUtilities;
using static Varnhold.Content.Interface.Developer.DeveloperWidgets;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Interface.Developer;

/// <summary>The QA console's card: what is running, the level jump, the cheats in pairs and the switch that hides the interface.</summary>
internal static class QAConsoleView
{
    /// <summary>
    /// The counter is made by the caller and only passed through to the component, beside the
    /// button that goes with it.
    /// </summary>
    public static QAConsole Build(SceneObject parent, SceneObject fpsCounter)
    {
        var tool = ToolCanvas(parent, "QA Console", out var canvas);
        var toggle = Toggle(tool, "QA Toggle", "QA", 0, Theme.VioletButton);
        var card = Card(tool, "Content", "QA console");

        var version = Note(card, "Build Version", "BUILD VERSION: -");
        var sceneName = Note(card, "Scene Name", "SCENE NAME: no second scene");
        var sceneNumber = Note(card, "Scene Number", "SCENE NUMBER IN BUILD: no second scene");

        var jump = SplitRow(card, "Jump");
        var levelField = Field(jump, "Level Field", "Level", masked: false, maxLength: 6);
        var load = FaceButton(jump, "Load Level", Theme.BlueButton, "Load level");

        var coins = SplitRow(card, "Coins");
        // The captions here and on the experience button are plain text, while the amounts are set
        // separately below as coinAmount 1000 and xpAmount 50. Change each pair together, or a
        // button will promise a sum it does not give.
        var addCoins = FaceButton(coins, "Add DNA", Theme.GreenButton, "+1000 DNA");
        var clearCoins = FaceButton(coins, "Clear DNA", Theme.RedButton, "Clear DNA");

        var progress = SplitRow(card, "Progress");
        var addExperience = FaceButton(progress, "Add Experience", Theme.VioletButton, "+50 XP");
        var fps = FaceButton(progress, "Show FPS", Theme.GreyButton, "FPS");

        var outcome = SplitRow(card, "Outcome");
        var win = FaceButton(outcome, "Win Level", Theme.GreenButton, "Win");
        var lose = FaceButton(outcome, "Lose Level", Theme.RedButton, "Lose");

        // Only the button comes back, so its label is looked up among its children below. The
        // lookup is asserted to be non-null: a face without a Label would pass null on.
        var hide = FaceButton(SplitRow(card, "Interface"), "Hide UI", Theme.AmberButton, "Hide UI");

        return tool.Add(new QAConsole
        {
            content = card.Transform,
            canvas = canvas,
            toggleConsole = toggle,
            levelInputField = levelField,
            loadLevelButton = load,
            levelNameText = sceneName,
            levelNumberText = sceneNumber,
            buildVersionText = version,
            addCoinsButton = addCoins,
            removeCoinsButton = clearCoins,
            coinAmount = 1000,
            addExpButton = addExperience,
            xpAmount = 50,
            showFPSButton = fps,
            FPSCounter = fpsCounter,
            winLevelButton = win,
            loseLevelButton = lose,
            toggleMenuUIButton = hide,
            toggleMenuUIText = hide.SceneObject.GetInChildren<Label>()!,
        });
    }
}
