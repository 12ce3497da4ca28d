namespace Kavrel.Helpers;

/// <summary>Fits its rectangle to the usable part of the screen once, when it is created.</summary>
internal sealed class SafeAreaLayout : Component
{
    internal RectTransform? safeContent;

    public void ApplySafeArea()
    {
        safeContent!.AnchorMin = SafeArea.AnchorMin;
        safeContent.AnchorMax = SafeArea.AnchorMax;
    }

    protected override void OnCreate()
    {
        safeContent = (RectTransform)Transform;
        ApplySafeArea();
    }
}
