namespace Kavrel.Features.RatePopup;

/// <summary>Puts a rating dialog on screen.</summary>
internal interface IRatePopupProvider
{
    void ShowRatePopup();
}
