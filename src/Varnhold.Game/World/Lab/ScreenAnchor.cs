namespace Varnhold.Interactable;

/// <summary>
/// Keeps a widget of a screen-space canvas over a point of the level, as the main camera sees it, so that a button
/// that belongs to a building stands on it and still takes the touch before the joystick does.
/// </summary>
internal sealed class ScreenAnchor : Component
{
    internal required Transform target;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        var seen = camera.WorldToScreenPoint(target.Position);
        Transform.Position = seen with { Z = 0f };
    }
}
