namespace Varnhold.Interactable;

/// <summary>
/// Keeps a widget of a screen-space canvas over a point of the level, as the main camera sees it, so that a button
/// that belongs to a building stands by it and still takes the touch before the joystick does. Near an edge of the
/// screen the widget stays whole inside it.
/// </summary>
internal sealed class ScreenAnchor : Component
{
    internal required Transform target;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        var seen = camera.WorldToScreenPoint(target.Position).XY;
        var half = ((RectTransform)Transform).Rect.Size * WidgetCanvas.OverlayScale / 2f;
        var least = Vector2.Min(half, Screen.Size / 2f);
        Transform.Position = new Vector3(Vector2.Clamp(seen, least, Vector2.Max(least, Screen.Size - half)), 0f);
    }
}
