using Installers;
using Varnhold.Content.Features;
using Varnhold.Content.Interface.Developer;
using Varnhold.Content.Interface.Persistent;
using Varnhold.Content.World;

namespace Varnhold.Content.Application;

/// <summary>
/// What lives for the whole run: the interface with the curtain, the input, the developer tools, quality and the look
/// changer. The tools come before the look, so that the performance tester has made its general widgets before the sun
/// and the post-processing register theirs.
/// </summary>
internal static class ApplicationRoot
{
    public static SceneObject Build()
    {
        var root = new SceneObject("Application");
        var ui = PersistentInterface.Build();
        root.AddChild(ui.Root);
        var developer = DeveloperInterface.Build(ui.Menu.settingsUI);
        root.AddChild(developer.Root);
        var quality = QualityPresets.Build();
        root.AddChild(quality.SceneObject);
        root.AddChild(LookChanger.Build());

        root.Add(new ApplicationInstaller
        {
            _menuUI = ui.Menu,
            _inputSystem = ui.Input,
            _swipeSystem = ui.Swipe,
            sceneFaderController = ui.Fader,
            _developerPanel = developer.Panel,
            _coinsAnimator = ui.Root.GetInChildren<CoinsAnimator>()!,
            _perfomanceTester = developer.Tester,
            _qaConsole = developer.Console,
            _adaptivePerformanceController = quality,
        });
        return root;
    }
}
