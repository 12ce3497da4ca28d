/*
 * Waits 180 seconds of unscaled time on a persistent object, then asks RatePopupController for the
 * prompt. The controller's shown event destroys the object, whichever caller brought the prompt
 * up. No object is created once the stored flag says the prompt was shown.
 */
namespace Kavrel.Features.RatePopup;

/// <summary>Brings up the rating prompt after three minutes of a launch, and then removes itself.</summary>
internal sealed class RatePopupAutoShower : Component
{
    private const int RatePopupShowDelay = 180;

    public static void Initialize()
    {
        if (!RatePopupController.IsRatePopupShown)
            World.AddPersistent(new SceneObject("[RatePopupAutoShower]")).Add(new RatePopupAutoShower());
    }

    protected override void OnEnable() => RatePopupController.OnRatePopupShown += RatePopupController_OnRatePopupShown;

    protected override void OnDisable() => RatePopupController.OnRatePopupShown -= RatePopupController_OnRatePopupShown;

    protected override void OnStart() => this.WaitAndDoUnscaled(RatePopupShowDelay, RatePopupController.ShowRatePopup);

    private void RatePopupController_OnRatePopupShown() => SceneObject.Destroy();
}
