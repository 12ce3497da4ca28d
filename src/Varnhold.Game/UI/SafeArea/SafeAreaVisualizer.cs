namespace Kavrel.Helpers;

/// <summary>Lays out three panels every frame: above the usable area, the area itself, and the strip below it.</summary>
internal sealed class SafeAreaVisualizer : Component
{
    internal required RectTransform safeAreaPanel;
    internal required RectTransform topPanel;
    internal required RectTransform bottomPanel;

    public void ApplySafeArea()
    {
        SafeArea.Refresh();
        topPanel.AnchorMin = new Vector2(0f, SafeArea.AnchorMax.Y);
        topPanel.AnchorMax = Vector2.One;
        safeAreaPanel.AnchorMin = SafeArea.AnchorMin;
        safeAreaPanel.AnchorMax = SafeArea.AnchorMax;
        bottomPanel.AnchorMin = Vector2.Zero;
        bottomPanel.AnchorMax = new Vector2(1f, SafeArea.AnchorMin.Y);
    }

    protected override void OnUpdate() => ApplySafeArea();
}
