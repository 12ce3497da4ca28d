namespace Varnhold.Canvas;

/// <summary>Keeps a world-space bar square to the main camera, however its owner turns.</summary>
internal sealed class FacesCamera : Component
{
    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
            Transform.Rotation = camera.Transform.Rotation;
    }
}
