/*
 * Walks a settings card through closed, opening, open, switched and closed again, calling the
 * panel's own click handlers in place of real presses. Init comes before any of them.
 */
using Kavrel.UI;
using SaveLoadSystem;
using Varnhold.Content.Interface.Persistent;

namespace Varnhold.Harness.Gallery.Pieces.Library;

/// <summary>The settings on a card of their own: opened by its gear, with vibration switched off, then closed.</summary>
internal sealed class SettingsPanelPiece : GalleryPiece
{
    public override string Name => "settings-panel";

    public override IEnumerable<GalleryStep> Play(GalleryStage stage)
    {
        World.Find<TutorialController>()?.HideTutorial();
        var panel = stage.AddToOverlay(SettingsCard.Template);
        panel.Init();
        yield return Wait(0.1f);
        yield return Shot("closed");

        panel.OnSettingsButtonClicked();
        yield return Wait(0.15f);
        yield return Shot("opening");
        yield return Wait(0.4f);
        yield return Shot("open");

        // The stored value is read first, so the shot shows its opposite whichever way it was set,
        // and the same value is put back afterwards.
        bool vibration = World.PersistentScene.Container.Resolve<ISaveLoadSystem>().SettingsData.VibrationEnabled;
        panel.SetVibration(!vibration);
        yield return Wait(0.1f);
        yield return Shot("vibration-switched");
        panel.SetVibration(vibration);

        panel.OnCloseSettingsButtonClicked();
        yield return Wait(0.6f);
        yield return Shot("closed-again");
    }
}
