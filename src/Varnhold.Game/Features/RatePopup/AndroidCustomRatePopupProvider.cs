namespace Kavrel.Features.RatePopup;

/// <summary>Shows the game's own rating dialog, which outlives scene loads.</summary>
internal sealed class AndroidCustomRatePopupProvider : IRatePopupProvider
{
    public const string ResourcePath = "CustomRatePopupUI";

    public void ShowRatePopup()
    {
        var template = Application.LoadAsset<Template>(ResourcePath) ?? throw new KeyNotFoundException($"There is no asset {ResourcePath}.");
        World.AddPersistent(template.BuildObject());
    }
}
