using Kavrel.DeveloperUtilities;
using Kavrel.UI;
using static Varnhold.Content.Interface.Persistent.Widgets;

namespace Varnhold.Content.Interface.Developer;

/// <summary>
/// The hidden developer tools, on a canvas of their own above everything, the curtain included, so that they stay in
/// reach through a level load. The way in is a five-second hold on the open settings card.
/// </summary>
internal static class DeveloperInterface
{
    private const int AboveTheCurtain = 200;

    public static DeveloperParts Build(BaseSettingsUI settings)
    {
        var root = new SceneObject("Developer", new RectTransform());
        root.Add(new WidgetCanvas { SortOrder = AboveTheCurtain });

        var fps = FpsCounter(root);
        var console = QAConsoleView.Build(root, fps);
        var tester = PerformanceTesterView.Build(root);
        var enabler = DebugConsoleView.Enabler(root);
        DebugConsoleView.Console(root);
        var access = AccessPanelView.Build(root);

        var panel = root.Add(new DeveloperPanel { accessPanel = access, developerTools = [console, tester, enabler] });
        HoldToOpen(settings);
        return new DeveloperParts(root, panel, console, tester);
    }

    /// <summary>The card behind the settings switches, which is clear while the settings are closed.</summary>
    private static void HoldToOpen(BaseSettingsUI settings)
    {
        var card = settings.background.SceneObject;
        var gate = card.Add(new CanvasGroup { BlocksInput = false });
        card.Add(new DeveloperPanelEnabler { _settingsUI = settings, pointerGate = gate });
    }

    /// <summary>In the gap between the restart button and the level caption, hidden until the QA console shows it.</summary>
    private static SceneObject FpsCounter(SceneObject root)
    {
        var label = Text(Box(root, "FPS Counter", new Vector2(0f, 1f), new Vector2(182f, -52f), new Vector2(130f, 60f)), "", 34f, Theme.Green);
        var counter = label.SceneObject.Add(new FPSCounter { fpsText = label });
        counter.SceneObject.SetActive(false);
        return counter.SceneObject;
    }
}
