using Installers;
using Varnhold.Content.Features;
using Varnhold.Content.Interface.Persistent;
using Varnhold.Content.World;

namespace Varnhold.Content.Application;

/// <summary>What lives for the whole run: the interface with the curtain, the input, the look changer and quality.</summary>
internal static class ApplicationRoot
{
    public static SceneObject Build()
    {
        var root = new SceneObject("Application");
        var ui = PersistentInterface.Build();
        root.AddChild(ui.Root);
        var quality = QualityPresets.Build();
        root.AddChild(quality.SceneObject);
        root.AddChild(LookChanger.Build());

        root.Add(new ApplicationInstaller
        {
            _menuUI = ui.Menu,
            _inputSystem = ui.Input,
            _swipeSystem = ui.Swipe,
            sceneFaderController = ui.Fader,
            _adaptivePerformanceController = quality,
            _coinsAnimator = ui.Root.GetInChildren<CoinsAnimator>()!,
        });
        return root;
    }
}
