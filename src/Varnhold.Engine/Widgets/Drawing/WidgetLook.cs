namespace Varnhold.Engine.Widgets;

/// <summary>What a widget inherits from the canvases, groups, clip areas and buttons above it.</summary>
/// <param name="IsOverlay">Whether its world positions are screen pixels.</param>
/// <param name="Distance">From the camera to the root of a tree in the world.</param>
internal readonly record struct WidgetLook(bool IsOverlay, float Distance)
{
    public int SortOrder { get; init; }

    public float Alpha { get; init; } = 1f;

    public RectTransform? Clip { get; init; }

    public bool IsGrey { get; init; }

    /// <summary>The centre of the pressed button that the widget belongs to.</summary>
    public Vector3? PressedAbout { get; init; }
}
